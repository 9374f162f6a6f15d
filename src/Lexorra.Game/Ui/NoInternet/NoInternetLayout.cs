/*
 * Builds the no-internet popup, hidden and with OK in place of a close button; the view attached
 * to it then opens and closes it through the popup stack.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The look of the no-internet popup.</summary>
internal static class NoInternetLayout
{
    public static NoInternetView Build()
    {
        var ok = Kit.PrimaryButton("OK");
        var view = new NoInternetView(ok);
        Kit.Popup(
                "No Internet",
                Kit.Picture(Art.Offline, 220),
                Kit.Paragraph("Check your connection and try again."),
                ok
            )
            .WithoutClose()
            .Named("NoInternetPopup")
            .With(view)
            .Hidden();
        return view;
    }
}
