namespace Corvantis.Lexorra.Platform;

/// <summary>The device's passing notice at the foot of the screen; a new one replaces the last.</summary>
internal sealed class SystemToast(Stage stage)
{
    private const float LongSeconds = 3.5f;

    private Node? _shown;

    public void Show(string message)
    {
        _shown?.Destroy();
        var toast = _shown = SystemLook
            .Panel(SystemLook.Text(message, 28, SystemLook.Ink))
            .Named("SystemToast")
            .Docked(Anchor.Bottom, 0, 120);
        toast.SortingOrder = int.MaxValue;
        toast.SetParent(stage.Root);
        Tween.After(LongSeconds, toast.Destroy).RealTime().For(toast);
    }
}
