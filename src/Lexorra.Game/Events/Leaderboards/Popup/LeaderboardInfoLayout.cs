/*
 * Builds the explanation popup, hidden at first, from three captioned pictures that are revealed
 * in turn. The component sits on the popup's own node, so switching that node on starts the
 * reveal.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The look and the words of the leaderboard's explanation.</summary>
internal static class LeaderboardInfoLayout
{
    public static LeaderBoardInfoPopup Build()
    {
        var (column, steps) = ExplainerLayout.Steps(
            captionWidth: 420,
            (Kit.Picture(Art.Books, ExplainerLayout.PictureSize), "Solve levels and daily challenges"),
            (Kit.Picture(Art.Experience, ExplainerLayout.PictureSize), "Each feather you earn adds to your score"),
            (Kit.Picture(Art.Trophy, ExplainerLayout.PictureSize), "Climb the ranks before the week is over!")
        );
        var next = Kit.PrimaryButton("Continue");
        var popup = Kit.Popup("How It Works", column, next).Named("LeaderboardInfo").Hidden();
        var info = popup.Node.Attach(new LeaderBoardInfoPopup(popup.Card, steps, next, popup.Close));
        // The back key raises the same request as the close button, so both end in the handler
        // that listens to it.
        return info.With(new BackKeyCatcher(info.RequestClose));
    }
}
