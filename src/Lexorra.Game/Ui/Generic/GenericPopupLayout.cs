/*
 * Assembles the popup's controls and passes them to GenericPopup as one Parts record, so the
 * component never has to search for them. The root is returned hidden, and GenericPopup.Create
 * shows it once it is in the scene.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The look of the generic popup. Its picture and buttons stay hidden until they are given.</summary>
internal static class GenericPopupLayout
{
    /// <summary>
    /// Two buttons and the gap between them fill ContentWidth exactly.
    /// </summary>
    private const float ButtonWidth = (Theme.ContentWidth - Theme.Gap) / 2;

    public static GenericPopup Build()
    {
        var picture = Kit.Picture(null, 190).Hidden();
        var medallion = Kit.Circle(Theme.Inset, 280).Bordered(Theme.PaperEdge).Add(picture).Hidden();
        var message = Kit.Heading("");
        var cancel = Kit.SecondaryButton("Cancel").Sized(ButtonWidth, Theme.ButtonHeight);
        var confirm = Kit.PrimaryButton("Confirm").Sized(ButtonWidth, Theme.ButtonHeight);
        var buttons = Kit.Row(cancel, confirm).Hidden();
        var popup = Kit.Popup("Notice", medallion, message, buttons);
        // The backdrop gets a button of its own, which GenericPopup wires to CloseClicked, so a
        // tap outside the card closes it.
        var outside = popup.Backdrop.Node.Attach(new Button());

        var view = new GenericPopup(
            new(
                outside,
                popup.Close,
                cancel,
                confirm,
                buttons.Node,
                popup.Ribbon.Node,
                message,
                medallion.Node,
                picture,
                confirm.Icon
            )
        );
        popup.Named("GenericPopup").With(view).Hidden();
        return view;
    }
}
