/*
 * Assembles the leaderboard popup and hands its parts to LeaderBoardHandler, which fills them
 * later. The podium cards are made by TopThree and passed in, and they must come best first,
 * because the handler matches them to the ranks by index.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The leaderboard popup: a countdown, the podium and the list of everyone else.</summary>
internal static class LeaderboardLayout
{
    private const float PodiumHeight = 310;

    public static LeaderBoardHandler Build(IReadOnlyList<LeaderboardCard> topThree)
    {
        var nextEvent = Kit.Caption("Next event in").Hidden();
        var timer = Kit.Pill("", Theme.Ink, 56, Art.ClockGlyph);
        var infoButton = Kit.RoundButton("InfoButton", Art.InfoGlyph, Theme.Sky, Theme.MinHitSize);
        var top = new Node("Countdown")
            .Sized(Theme.ContentWidth, Theme.MinHitSize)
            .Add(Kit.Row(nextEvent, timer).Spaced(Theme.SmallGap), infoButton.Docked(Anchor.Left));

        var podium = new Node("Podium").Sized(Theme.ContentWidth, PodiumHeight).Add(topThree);
        var sticky = new StickyScrollView();
        // Room for five rows of 96 and the four gaps between them; further rows are reached by
        // scrolling.
        var list = Kit.ScrollList(5 * LeaderboardCardLayout.RowHeight + 4 * Theme.SmallGap).With(sticky);
        list.Rows.Spacing = Theme.SmallGap;
        var play = Kit.PrimaryButton("Play Now");
        var popup = Kit.Popup("Weekly Score", top, podium, list, play).Named("LeaderboardPopup").Hidden();
        var info = LeaderboardInfoLayout.Build();

        // The popup and the explanation are hidden children of the handler, while the handler's
        // own node stays on. That keeps its event subscriptions and its timer poll running when
        // nothing is on screen.
        return new LeaderBoardHandler(
            popup.Node,
            info,
            popup.Close,
            infoButton,
            play,
            popup.Title,
            timer.Label,
            nextEvent,
            topThree,
            list.Rows.Node,
            list.View,
            sticky
        )
            .Named("Leaderboard")
            .Stretched()
            .Add(popup, info);
    }

    /// <summary>The cards of the first three, best first.</summary>
    public static LeaderboardCard[] TopThree() =>
        [
            LeaderboardCardLayout.Podium(Art.GoldMedal, PodiumHeight).Docked(Anchor.Bottom).Hidden(),
            LeaderboardCardLayout.Podium(Art.SilverMedal, PodiumHeight - 24).Docked(Anchor.BottomLeft).Hidden(),
            LeaderboardCardLayout.Podium(Art.BronzeMedal, PodiumHeight - 38).Docked(Anchor.BottomRight).Hidden(),
        ];
}
