namespace Corvantis.Lexorra.Platform;

/// <summary>Shows the device's dialogs over the game, one at a time; the game has no focus meanwhile.</summary>
public sealed class SystemDialogs(Stage stage)
{
    private readonly Queue<SystemDialog> _waiting = [];

    /// <summary>The dialog on screen, if any.</summary>
    public SystemDialog? Current { get; private set; }

    public bool IsOpen => Current is not null;

    /// <summary>Shows the dialog on a later frame, after those that were asked for earlier.</summary>
    public void Show(SystemDialog dialog)
    {
        _waiting.Enqueue(dialog);
        stage.Post(OpenNext);
    }

    private void OpenNext()
    {
        if (IsOpen || !_waiting.TryDequeue(out var dialog))
            return;
        Current = dialog;
        stage.SetCovered(true);
    }

    /// <summary>Closes the dialog with one of its choices.</summary>
    internal void Choose(DialogChoice choice)
    {
        Current = null;
        // The choice goes first: whoever looks again on regaining focus must find its effect.
        choice.Chosen.Raise();
        stage.SetCovered(false);
        stage.Post(OpenNext);
    }
}
