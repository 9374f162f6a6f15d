namespace Corvantis.Lexorra.Platform;

/// <summary>
/// Shows the device's dialogs over the game, one at a time; the game has no focus and no input meanwhile, and the back
/// key goes to the dialog on screen alone.
/// </summary>
public sealed class SystemDialogs(Stage stage)
{
    private readonly Queue<Func<DialogPanel>> _waiting = [];
    private (Node Cover, IDisposable InputBlock)? _open;

    public bool IsOpen => _open is not null;

    /// <summary>Shows the dialog on a later frame, after those that were asked for earlier.</summary>
    public void Show(SystemDialog dialog) =>
        Show(() =>
            new DialogPanel(
                SystemDialogLayout.Build(dialog, choice => Close(choice.Chosen)),
                () => Close(dialog.Cancel?.Chosen)
            )
        );

    /// <summary>Shows a panel of the caller's own making, which stays until <see cref="Close"/>.</summary>
    internal void Show(Func<DialogPanel> buildPanel)
    {
        _waiting.Enqueue(buildPanel);
        stage.Post(OpenNext);
    }

    internal void Close(Action? outcome = null)
    {
        if (_open is not var (cover, inputBlock))
            return;
        _open = null;
        cover.Destroy();
        inputBlock.Dispose();

        // The outcome goes first: whoever looks again on regaining the focus must find its effect.
        outcome.Raise();
        stage.SetCovered(false);
        stage.Post(OpenNext);
    }

    private void OpenNext()
    {
        if (IsOpen || !_waiting.TryDequeue(out var buildPanel))
            return;
        var (panel, back) = buildPanel();
        var cover = SystemDialogLayout.Cover(panel);
        cover.SetParent(stage.Root);
        cover.SurvivesSceneChange = true;
        _open = (cover, Input.Block(back));
        stage.SetCovered(true);
    }
}

/// <summary>A panel for <see cref="SystemDialogs"/> to show.</summary>
/// <param name="Back">What the back key does while the panel is up: close it, as one of its buttons does.</param>
internal sealed record DialogPanel(IElement Panel, Action Back);
