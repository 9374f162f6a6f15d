/*
 * Builds the milestone card and the MilestoneRewardView that drives it. The boxes are not made at
 * once: the view gets a factory and calls it for each milestone key when it is set up. The two
 * countdown labels passed in sit elsewhere in the quest centre and go to the same view, which
 * updates them together with the card's own timer.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The card at the top of the quest centre: gift boxes along a bar, and the time left to reach them.</summary>
internal static class MilestoneBarLayout
{
    private const float BarWidth = 576;
    private const float BarLeft = 36;
    private const float BoxSize = 104;

    public static (Node Card, MilestoneRewardView View) Build(
        MilestoneRewardPopupView rewardBox,
        IElement infoButton,
        Label dailyTimer,
        Label nextDeal
    )
    {
        var timeLeft = Kit.Pill("", Theme.Title, 48, Art.ClockGlyph);
        var heading = Kit.Row(Kit.Heading("Milestones"), Kit.Spring(), timeLeft, infoButton)
            .Spaced(Theme.SmallGap)
            .Padded(Theme.Gap, 0)
            .Band(Anchor.Top, 104);
        var bubble = Kit.Pill("", Theme.Amber, 48);
        var bar = Kit.ProgressBar(BarWidth, 28).Docked(Anchor.BottomLeft, BarLeft, 64).Add(bubble);
        // Same left edge and width as the bar, so one fraction puts a box and the bubble over the
        // same point of it.
        var boxes = new Node("Boxes").Sized(BarWidth, BoxSize).Docked(Anchor.BottomLeft, BarLeft, 104);
        var card = new Node("Milestones")
            .Sized(Theme.ContentWidth, 320)
            .With(Kit.Raised(Theme.Paper, Theme.Radius))
            .Add(heading, bar, boxes);
        return (
            card,
            new MilestoneRewardView(
                bar,
                bubble,
                boxes,
                key => Box(key, rewardBox),
                dailyTimer,
                nextDeal,
                timeLeft.Label
            )
        );
    }

    /// <summary>
    /// Stacks the locked, claimable and claimed pictures in one button; SwitchStatusTo on the
    /// returned view must run to leave just one of them visible.
    /// </summary>
    private static MilestoneItemView Box(int key, MilestoneRewardPopupView rewardBox)
    {
        var locked = Kit.Picture(Art.Gift, 80);
        var claimable = Kit.Showcase(Kit.Picture(Art.Gift, 96).Add(Kit.RedDot()), BoxSize);
        var claimed = Kit.CheckMark();
        var button = Kit.BareButton($"Milestone{key}").Sized(BoxSize).Add(locked, claimable, claimed);
        var milestoneTargetText = Kit.Strong($"Day {key}", Theme.SmallText, Theme.Muted).At(0, -122);
        return new MilestoneItemView(key, button, locked.Node, claimable, claimed.Node, rewardBox).Add(
            button,
            milestoneTargetText
        );
    }
}
