/*
 * Lays out the calendar's milestone track and hands its parts to DailyChallengeRewardSystem, which
 * fills them. The box pictures and the lid offset are also used by the reward popup, so both
 * places draw the same box.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The look of a month's milestones: four boxes along a bar.</summary>
internal static class MilestoneTrackLayout
{
    private const float BarWidth = Theme.ContentWidth - 2 * Theme.LargeGap;
    private const float BoxSize = 72;

    /// <summary>
    /// The position in this list is the milestone's Index, here and in the reward popup.
    /// </summary>
    public static IReadOnlyList<(Picture Box, Picture Lid)> Boxes =>
        [
            (Art.MonthBox1, Art.MonthLid1),
            (Art.MonthBox2, Art.MonthLid2),
            (Art.MonthBox3, Art.MonthLid3),
            (Art.MonthBox4, Art.MonthLid4),
        ];

    public static DailyChallengeRewardSystem Build()
    {
        var bar = Kit.ProgressBar(BarWidth, 24, Theme.Go).At(0, -28);
        // Four boxes stand at 0.25, 0.5, 0.75 and 1 of the bar. The slider's maximum is the number
        // of boxes, so a value of 2 ends exactly at the second box.
        var boxes = Boxes
            .Select((art, index) => Box(art.Box, art.Lid).At(new Vector2((index + 1f) / Boxes.Count, 0.5f)))
            .ToList();
        var marker = Kit.Pill("", Theme.Go, 38);
        bar.Add(boxes).Add(marker);
        return new DailyChallengeRewardSystem(boxes, bar, marker)
            .Named("Milestones")
            .Sized(Theme.ContentWidth, 170)
            .Add(bar);
    }

    /// <summary>Both pictures are square, and fit when the lid lies this far above a box of the same size.</summary>
    public static float LidY(float size) => size * 0.55f;

    private static QuestBoxData Box(Picture body, Picture top)
    {
        var box = Kit.Picture(body, BoxSize).At(0, 46);
        // The lid must be placed before QuestBoxData is created, which takes this height, 46 +
        // 39.6, as the shut position.
        var lid = Kit.Picture(top, BoxSize).At(0, 46 + LidY(BoxSize));
        var check = Kit.CheckMark(44).At(0, 70);
        var days = Kit.Strong("", Theme.CaptionText).At(0, -36);
        return new QuestBoxData(box, lid, check.Node, days).Add(Kit.Circle(Theme.White, 14), box, lid, check, days);
    }
}
