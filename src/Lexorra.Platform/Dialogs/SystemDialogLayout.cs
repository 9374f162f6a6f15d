/*
 * Turns a SystemDialog into nodes: Build makes the panel of texts and buttons, and Cover wraps a
 * finished panel in the scrim that SystemDialogs puts on the stage. A clicked button only hands
 * its choice to the callback; closing is left to the caller.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>Builds the nodes of a system dialog.</summary>
internal static class SystemDialogLayout
{
    /// <summary>Lays the panel over everything else, on a scrim that swallows clicks.</summary>
    public static Node Cover(IElement panel)
    {
        var cover = new Shape(SystemLook.Scrim) { BlocksInput = true }
            .Named("SystemDialog")
            .Stretched()
            .Add(panel)
            .Node;
        cover.SortingOrder = int.MaxValue;
        return cover;
    }

    public static Node Build(SystemDialog dialog, Action<DialogChoice> choose)
    {
        // Choices[^1] is read once per choice, so a dialog without choices gets an empty row, not
        // an index error.
        var buttons = dialog.Choices.Select(choice =>
            SystemLook.Button(choice.Label, highlighted: choice == dialog.Choices[^1], () => choose(choice)).Flexible()
        );
        var note = SystemLook.Text(dialog.Note ?? "", 24, SystemLook.Muted);
        note.SetActive(dialog.Note is not null);

        return SystemLook.Panel(
            SystemLook.Text("SYSTEM", 20, SystemLook.Muted),
            SystemLook.Text(dialog.Title, 40, SystemLook.Ink),
            SystemLook.Text(dialog.Message, 30, SystemLook.Ink),
            note,
            new RowLayout(spacing: 20) { Padding = new Insets(0, 16, 0, 0) }
                .Sized(SystemLook.TextWidth, 0)
                .Add(buttons)
        );
    }
}
