/*
 * Builds the tree of the sprint's popup and hands the parts that change to WordSprintPopup. The
 * constants divide the content width into thirds, halves or one whole, with ArrowRoom between
 * neighbours, and Rewards and Arrows place their elements by them, so a changed size moves both
 * alike. Positions are centres, measured from the middle of the path.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The sprint's popup: a path that winds down over three rows, its nodes growing towards the big prize.</summary>
internal static class WordSprintLayout
{
    private const float ArrowRoom = 62;
    private const float Width = Theme.ContentWidth;
    /// <summary>
    /// Three nodes and two gaps fill the row: 3 × Third + 2 × ArrowRoom = Width. Half does the same
    /// with two nodes and one gap.
    /// </summary>
    private const float Third = (Width - 2 * ArrowRoom) / 3;
    private const float Half = (Width - ArrowRoom) / 2;
    private const float ThirdStep = Third + ArrowRoom;
    private const float HalfStep = Half + ArrowRoom;
    private const float RowStep = WordSprintRewardUI.Height + ArrowRoom;

    public static WordSprintPopup Build(LevelCompletePopup levelComplete)
    {
        var multiplierCountdown = Kit.Strong("", Theme.SmallText, Theme.White);
        var multiplierTag = MultiplierTag(multiplierCountdown);
        var countdown = Kit.Pill("", height: 56, icon: Art.Stopwatch);
        var infoButton = Kit.RoundButton("InfoButton", Art.HelpGlyph, Theme.Sky, Theme.MinHitSize);
        var status = new Node("Status")
            .Sized(Width, Theme.MinHitSize)
            .Add(multiplierTag, countdown, infoButton.Docked(Anchor.Right));

        var heading = Kit.Paragraph("").Sized(Width, 96);
        var (rewards, arrows) = (Rewards(), Arrows());
        // Three rows have only two gaps between them, so one ArrowRoom is taken off again.
        var path = new Node("Path").Sized(Width, 3 * RowStep - ArrowRoom).Add(arrows).Add(rewards);
        var (introduction, info) = (WordSprintExplainerLayout.Introduction(), WordSprintExplainerLayout.Info());
        var play = Kit.PrimaryButton("Play Now").Named("SprintPlayButton");
        // The introduction is added to the column of heading and path, so it covers those and
        // leaves the status row and the play button outside.
        var panel = Kit.Popup("Word Sprint", status, Kit.Column(heading, path).Add(introduction), play)
            .Named("WordSprintPopup")
            .Hidden();

        return new WordSprintPopup(
            panel.Node,
            heading,
            countdown,
            multiplierTag.Node,
            multiplierCountdown,
            rewards,
            arrows,
            infoButton,
            panel.Close,
            play,
            introduction,
            info,
            levelComplete
        )
            .Named("WordSprint")
            .Stretched()
            .Add(panel, info);
    }

    private static RowLayout MultiplierTag(Label countdown) =>
        Kit.Row(Kit.Strong("2x", Theme.BodyText, Theme.White), countdown)
            .Spaced(Theme.SmallGap)
            .Backed(Theme.Alert, Shape.Round)
            .Named("MultiplierTag")
            .Sized(190, 56)
            .Docked(Anchor.Left)
            .Hidden();

    /// <summary>
    /// The order is that of the tiers, as the popup finds a node's element by its index; there must
    /// be WordSprintHandler.NodeCount of them. The second row runs from right to left, so the
    /// fourth node stands on the right, below the third.
    /// </summary>
    private static WordSprintRewardUI[] Rewards() =>
        [
            new WordSprintRewardUI(Third).At(-ThirdStep, RowStep),
            new WordSprintRewardUI(Third).At(0, RowStep),
            new WordSprintRewardUI(Third).At(ThirdStep, RowStep),
            new WordSprintRewardUI(Half).At(HalfStep / 2, 0),
            new WordSprintRewardUI(Half).At(-HalfStep / 2, 0),
            new WordSprintRewardUI(Width).At(0, -RowStep),
        ];

    /// <summary>
    /// The arrow at index i leads from node i to node i + 1, so six nodes need five arrows. A down
    /// arrow sits half a RowStep below the row it leaves, at the x of that row's last node.
    /// </summary>
    private static WordSprintArrowUI[] Arrows() =>
        [
            new WordSprintArrowUI(Art.ChevronRightGlyph).At(-ThirdStep / 2, RowStep),
            new WordSprintArrowUI(Art.ChevronRightGlyph).At(ThirdStep / 2, RowStep),
            new WordSprintArrowUI(Art.ChevronDownGlyph).At(ThirdStep, RowStep / 2),
            new WordSprintArrowUI(Art.ChevronLeftGlyph).At(0, 0),
            new WordSprintArrowUI(Art.ChevronDownGlyph).At(-HalfStep / 2, -RowStep / 2),
        ];
}
