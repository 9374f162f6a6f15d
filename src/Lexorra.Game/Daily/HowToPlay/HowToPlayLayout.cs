/*
 * Builds the header's medal badge and the tutorial popup that refers to it. Badge comes first,
 * because Popup takes its node, hangs the pointing hand on it and hands both to
 * DailyChallengeTutorial. The popup holds the first step and the table side by side, and the
 * tutorial switches between them when it opens.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The look of the header's medal badge and of the two steps that explain it.</summary>
internal static class HowToPlayLayout
{
    /// <summary>
    /// The headings and each row use the same two x positions, so that the captions stand over
    /// their columns.
    /// </summary>
    private const float RowHeight = 104;
    private const float MovesX = 60;
    private const float BonusX = 240;

    /// <summary>
    /// Stores the picture and the move count in the header's own fields, through which the header
    /// can update them after the badge is built.
    /// </summary>
    public static Node Badge(HeaderController header)
    {
        var medal = Kit.Picture(null, 88).At(Anchor.Left, 34);
        var moves = Kit.Strong("0", Theme.HeadingText, Theme.White).At(34, 12);
        var badgeButton = Kit.BareButton("MedalBadge")
            .Sized(180, Theme.RoundButtonSize)
            .Add(
                Kit.Panel(Theme.Glass, Shape.Round).Stretched(),
                medal,
                moves,
                Kit.Text("Moves", Theme.SmallText, Theme.White).At(34, -22)
            );
        (header._bagdeImg, header._moveCountText) = (medal, moves);
        badgeButton.Clicked += header.OpenDailyChallengeTutorial;
        return badgeButton.Node;
    }

    public static DailyChallengeTutorial Popup(Node badge)
    {
        var hand = Kit.Picture(Art.Hand, 130).At(0, -110);
        var pointer = new Node("Pointer").Add(hand).With(new PointerBob(hand)).Hidden();
        // The pointer is a child of the badge, not of the popup, so it rises with the badge when
        // the tutorial changes the badge's sorting order.
        badge.Add(pointer);

        var gotIt = Kit.PrimaryButton("Got It");
        var firstStep = Kit.Popup(
                "Daily Challenge",
                Kit.Row(Enum.GetValues<Medal>().Select(medal => Kit.Picture(medal.Icon(), 120))),
                Kit.Paragraph("Every word you try is a move. Fewer moves win a better medal."),
                Kit.Caption("Tap the badge to see how you are doing."),
                gotIt
            )
            .WithoutClose();

        var moves = Kit.Strong("0", Theme.TitleText, Theme.Title);
        // The list is built once because it is used twice, in the column and by the tutorial. A
        // lazy query would create new rows on each pass, and the tutorial would fill rows that are
        // not on screen.
        var rows = Enum.GetValues<Medal>().Select(Row).ToList();
        var continueButton = Kit.PrimaryButton("Continue");
        var table = Kit.Popup(
            "How To Play",
            Kit.Paragraph("Fill the board in as few moves as you can. Bonus words are free!"),
            Kit.Row(Kit.Strong("Your moves:"), moves),
            Kit.Column([Headings(), .. rows]).Spaced(Theme.SmallGap),
            continueButton
        );

        var view = new DailyChallengeTutorial(table.Node, firstStep.Node, pointer, badge, moves, rows);
        // Each button passes its own node, whose name goes into the click report.
        foreach (var button in (ButtonWidget[])[gotIt, continueButton, table.Close])
            button.Clicked += () => view.CloseBy(button.Node);
        return view.Named("HowToPlayPopup").Stretched().Add(table, firstStep).Hidden();
    }

    private static Node Headings() =>
        new Node("Headings")
            .Sized(Theme.ContentWidth, 36)
            .Add(Kit.Caption("Moves").At(MovesX, 0), Kit.Caption("Bonus").At(BonusX, 0));

    private static DailyChallengeTutorialItem Row(Medal medal)
    {
        var moves = Kit.Strong("").At(MovesX, 0);
        var bonus = Kit.InlineReward(Art.Coin, "").At(BonusX, 0);
        return new DailyChallengeTutorialItem(medal, moves, bonus.Amount)
            .Sized(Theme.ContentWidth, RowHeight)
            .With(Kit.Panel(Theme.Inset))
            .Add(
                Kit.Picture(medal.Icon(), 88).At(Anchor.Left, 62),
                Kit.Strong($"{medal}").Pivoted(Anchor.Left).At(Anchor.Left, 120),
                moves,
                bonus
            );
    }

    /// <summary>
    /// Bobs the hand for as long as the pointer is active, between y -110 and -140 with half a
    /// second each way.
    /// </summary>
    private sealed class PointerBob(IElement hand) : Component
    {
        protected override void OnEnable() =>
            hand.MoveAnchoredYTo(-140, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopMode.Yoyo).Ambient();

        /// <summary>
        /// The loop is endless, so it has to be killed here. Putting the hand back at its built
        /// position makes the next bob start from -110 and not from where this one stopped.
        /// </summary>
        protected override void OnDisable() => hand.At(0, -110).KillTweens();
    }
}
