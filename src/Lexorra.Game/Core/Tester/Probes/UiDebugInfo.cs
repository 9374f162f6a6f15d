/*
 * Refreshes a frame-rate label and the shared FPS value about once per second, and moves the label
 * with a drag.
 */
namespace Tallbrook.Debugging;

/// <summary>A frame-rate label that can be dragged out of the way.</summary>
public sealed class UiDebugInfo(Label _Text) : Component, IDragHandler
{
    private const float _hudRefreshRate = 1;

    private double mTimer;

    public static int FPS { get; private set; }

    public static void Exception() => Logger.LogException(new InvalidOperationException("Test Exception: Ignore"));

    public void OnDrag(PointerEvent stroke) => _Text.Floating().Node.CanvasPosition = stroke.Position;

    protected override void OnUpdate()
    {
        if (Time.RealElapsed <= mTimer || Time.RealDelta <= 0)
            return;
        mTimer = Time.RealElapsed + _hudRefreshRate;
        // Taken from the latest frame alone, not an average: 0.02 seconds gives 50. The check
        // above rules out division by zero.
        FPS = (int)(1 / Time.RealDelta);
        _Text.Text = $"FPS : {FPS}\n";
    }
}
