namespace Corvantis.Lexorra.Events;

/// <summary>The look and the words of the leaderboard's explanation.</summary>
internal static class LeaderboardInfoLayout
{
    public static LeaderBoardInfoPopup Build()
    {
        LeaderBoardInfoPopup.Step[] steps =
        [
            Step(Art.Books, "Solve levels and daily challenges", Arrow()),
            Step(Art.Experience, "Each feather you earn adds to your score", Arrow()),
            Step(Art.Trophy, "Climb the ranks before the week is over!", null),
        ];
        var list = Kit.Column().Spaced(Theme.SmallGap);
        foreach (var step in steps)
        {
            list.Add(Kit.Inset(Kit.Row(step.Picture, step.Text)));
            if (step.Arrow is not null)
                list.Add(step.Arrow);
        }

        var next = Kit.PrimaryButton("Continue");
        var popup = Kit.Popup("How It Works", list, next).Named("LeaderboardInfo");
        var info = new LeaderBoardInfoPopup(popup.Card, steps);
        next.Clicked += info.OnClickContinueBTN;
        popup.Close.Clicked += info.RequestClose;
        popup.With(info, new BackKeyCatcher(info.RequestClose)).Hidden();
        return info;
    }

    private static LeaderBoardInfoPopup.Step Step(Picture picture, string text, IElement? arrow) =>
        new(Kit.Picture(picture, 130), Kit.Paragraph(text).Aligned(Anchor.Left).Sized(460, 130), arrow);

    private static Image Arrow() => Kit.Glyph(Art.ChevronDownGlyph, 56, Theme.Title);
}
