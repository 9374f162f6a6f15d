/*
 * Builds the update popup around two buttons shared by its row and its PushUpdatePopup component,
 * and returns that component still hidden, so the caller has to initialize it and then open it.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The look of the update popup.</summary>
internal static class PushUpdateLayout
{
    public static PushUpdatePopup Build()
    {
        var skip = Kit.SecondaryButton("Later").Sized(280, Theme.ButtonHeight);
        var update = Kit.PrimaryButton("Update").Sized(340, Theme.ButtonHeight);
        var view = new PushUpdatePopup(skip, update);
        Kit.Popup(
                "New Version",
                Kit.Picture(Art.Rocket, 220),
                Kit.Paragraph("A new version of Lexorra is ready."),
                Kit.Row(skip, update)
            )
            .WithoutClose()
            .Named("UpdatePopup")
            .With(view)
            .Hidden();
        // This has to follow the chain above, since the view has a node to sort only once With has
        // attached it.
        view.Node.SortingOrder = Layers.AppUpdate;
        return view;
    }
}
