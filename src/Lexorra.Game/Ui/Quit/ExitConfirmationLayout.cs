/*
 * Assembles the quit popup's frame and buttons and ties them to the ExitConfirmationPopup that
 * handles their clicks.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The look of the quit confirmation.</summary>
internal static class ExitConfirmationLayout
{
    public static ExitConfirmationPopup Build()
    {
        var stay = Kit.PrimaryButton("Continue");
        var quit = Kit.DangerButton("Quit").Sized(280, 88);
        var popup = Kit.Popup(
            "Leaving?",
            Kit.Picture(Art.Globe, 200),
            Kit.Paragraph("Your journey will wait for you."),
            stay,
            quit
        );
        // The frame's own close button goes in as well, since the view treats it like Continue.
        var view = new ExitConfirmationPopup(stay, quit, popup.Close);
        popup.Named("QuitPopup").With(view).Hidden();
        return view;
    }
}
