/*
 * Builds the daily-reward popup and gives its parts to DailyRewardPanel, which runs them. Build
 * makes four milestone stretches and seven day cards, then lays them out above a row shared by the
 * claim buttons and the countdown. The arrays passed to the panel are ordered by milestone or by
 * day, so an index means the same thing in each array of its kind. Texts start empty and are
 * filled in later.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The milestone chain above six small day cards and a wide seventh, and the buttons that claim.</summary>
internal static class DailyRewardLayout
{
    /// <summary>
    /// Three to a row in the grid, these make two rows; the card after them is the wide one.
    /// </summary>
    private const int SmallCards = 6;
    private const float CardHeight = 200;
    private const float BarWidth = 150;

    public static DailyRewardPanel Build()
    {
        Stretch[] chain =
        [
            Milestone(1, Art.GreenPresentShut, Art.GreenPresentOpen),
            Milestone(2, Art.BluePresentShut, Art.BluePresentOpen),
            Milestone(3, Art.RedPresentShut, Art.RedPresentOpen),
            Milestone(4, Art.PurplePresentShut, Art.PurplePresentOpen),
        ];
        var periodTimer = Kit.Pill("", Theme.Title, icon: Art.ClockGlyph);
        // Card number n stands at index n - 1, and the last is the wide card, which the popup
        // takes by cards[^1].
        DailyRewardButton[] cards = [.. Enumerable.Range(1, SmallCards).Select(SmallCard), WideCard()];

        var claim = Kit.PrimaryButton("Claim").Flexible();
        var claimDouble = Kit.GoldButton("Claim x2").WithIcon(Art.VideoGlyph).Named("DoubleClaimButton").Flexible();
        var countdown = Kit.Strong("", Theme.HeadingText);
        // Shares the row with both claim buttons and starts hidden, so that the buttons have the
        // space to themselves.
        var timerArea = Kit.Row(Kit.Text("Next reward in", color: Theme.Muted), countdown)
            .Spaced(Theme.SmallGap)
            .Hidden();

        var popup = Kit.Popup(
            "Daily Rewards",
            Chain(chain, periodTimer),
            Kit.Column(Kit.Grid(3, CardHeight, cards[..SmallCards]), cards[^1]).Spaced(Theme.CellGap),
            Kit.Row(claim, claimDouble, timerArea).Sized(Theme.TextWidth, Theme.ButtonHeight)
        );
        // The popup starts invisible, with its group at alpha 0 and its card at scale 0. The panel
        // receives both, as they must be raised before anything can be seen.
        var group = new Group { Alpha = 0 };
        var giftBox = GiftBoxLayout.Build(isPurchaseLadderShown: false);
        // The bars, gifts and previews come from the same chain, so index 2 is the third milestone
        // in all three arrays.
        var panel = new DailyRewardPanel
        {
            _canvasGroup = group,
            _popup = popup.Card.Scaled(0).Node,
            _dailyRewardButtons = cards,
            _claimBtn = claim,
            _doubleClaimBtn = claimDouble,
            _closeBtn = popup.Close,
            _timerArea = timerArea.Node,
            _nextRewardTimerText = countdown,
            _dailyRewardProgress = [.. chain.Select(stretch => stretch.Bar)],
            _giftBoxBtn = [.. chain.Select(stretch => stretch.Gift)],
            _unionObjects = [.. chain.Select(stretch => stretch.Preview)],
            _nextEventTimerText = periodTimer,
            _giftBox = giftBox,
        };
        popup.Named("DailyRewardPanel").With(group, new BackKeyCatcher(), panel).Add(giftBox);
        return panel;
    }

    private static DailyRewardButton SmallCard(int number)
    {
        var flair = Kit.Sunburst(CardHeight - Theme.Gap, Theme.Title.Lighter(0.55f)).Hidden();
        var cell = Kit.RewardCell("", null, "").Add(flair);
        // Moves the sunburst to the back, behind the cell's picture and texts.
        flair.Node.SiblingIndex = 0;
        return Card(number, cell, flair.Node, slots: null);
    }

    /// <summary>
    /// Has slots for several rewards where the small cards show one, and no sunburst, so only the
    /// cell's own highlight marks it.
    /// </summary>
    private static DailyRewardButton WideCard()
    {
        var cell = Kit.RewardCell("", Art.Gift, "");
        cell.Caption.At(Anchor.Left, 90, 0).Pivoted(Anchor.Center).Sized(140, 44);
        cell.Icon.At(Anchor.Center, -100, 0).Sized(116);
        cell.Check.At(0, 0);
        var slots = new RewardSlots(Kit.Row(), picture => Kit.Reward(picture, "", 76));
        return Card(SmallCards + 1, cell.Add(slots.At(150, 0)), flair: null, slots).Sized(Theme.ContentWidth, 150);
    }

    private static DailyRewardButton Card(int number, RewardCell cell, Node? flair, RewardSlots? slots)
    {
        // The number only names the node; the day that the card stands for is set through
        // SetDayText.
        var button = Kit.BareButton($"DayCard{number}").Add(cell.Stretched());
        return button.Node.Attach(new DailyRewardButton(button, cell, flair, slots));
    }

    private static Node Chain(Stretch[] chain, Pill periodTimer)
    {
        var track = Kit.Panel(Theme.Inset).Named("Milestones").Sized(Theme.ContentWidth, 246);
        track.Add(
            Kit.Strong("Collect days for gifts", Theme.CaptionText, Theme.Muted).Docked(Anchor.TopLeft, Theme.Gap, -18),
            periodTimer.Docked(Anchor.TopRight, -Theme.CellGap, -14)
        );

        // Each bar's end lies over the start of the next.
        foreach (var (index, stretch) in chain.Index().Reverse())
            track.Add(stretch.Bar.At(Anchor.BottomLeft, Theme.Gap + (index + 0.5f) * BarWidth, 62));
        // A separate pass after the bars, so that the previews lie over all of them. The fourth
        // would stand at Theme.Gap + 600 and is held at 520, which keeps it from running off to
        // the right.
        foreach (var (index, stretch) in chain.Index())
            track.Add(
                stretch.Preview.At(Anchor.TopLeft, Math.Min(Theme.Gap + (index + 1) * BarWidth, 520), -Theme.SmallGap)
            );
        return track.Node;
    }

    /// <summary>
    /// Expects the shut picture first and the open one second; the gift starts with the first, and
    /// the holder gets both.
    /// </summary>
    private static Stretch Milestone(int number, params Picture[] sprites)
    {
        var progress = Kit.ProgressBar(BarWidth, 32, Theme.Gold);
        var present = new Image(sprites[0]).Stretched();
        var gift = Kit.BareButton($"MilestoneGift{number}").Sized(92).At(Anchor.Right, 0, 78).Add(present);
        var count = Kit.Strong("", Theme.SmallText).OneLine(40);
        var claimed = Kit.CheckMark(54).Hidden();
        var knot = Kit.Circle(Theme.White, 54).Bordered(Theme.Gold, 4).At(Anchor.Right).Add(count, claimed);
        var days = Kit.Strong("", Theme.SmallText, Theme.Title).At(0, -38);
        var bar = new RewardSliderRefHolder(progress, days, count, claimed.Node, present, sprites)
            .Named($"Milestone{number}")
            .Sized(BarWidth, 32)
            .Add(progress, days, knot, gift);

        var bubble = Kit.Card(Kit.Row()).Padded(Theme.Gap, Theme.SmallGap).Named("MilestonePreview").Hidden();
        var slots = new RewardSlots(bubble, picture => Kit.Reward(picture, "", 60));
        // The holder sits on the bubble's own node, so placing or hiding the preview moves or
        // hides the whole bubble.
        return new Stretch(bar, gift, bubble.Node.Attach(new UnionObjectDataHolder(slots)));
    }

    /// <summary>
    /// Keeps one milestone's parts together although they hang in different places: the gift inside
    /// the bar, the preview directly on the track.
    /// </summary>
    private sealed record Stretch(RewardSliderRefHolder Bar, Button Gift, UnionObjectDataHolder Preview);
}
