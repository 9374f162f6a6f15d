/*
 * Turns the screen's ratio into a reference resolution and hands it to the canvas scaler. The
 * scaler is found, or added, on attaching; the ratio is then checked on enabling and on every
 * update, so the canvas follows a screen that changes shape.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Chooses a canvas's reference resolution by the screen's shape: narrow when tall, wide when squat.</summary>
public sealed class CanvasScreenSizeFit : Component
{
    private static readonly Vector2Range ReferenceResolution = new(new(720, 1600), new(1080, 1600));
    /// <summary>
    /// Min is the larger number on purpose: it pairs the tall ratio 1.8 with the narrow 720
    /// resolution, and 1.3 with 1080.
    /// </summary>
    private static readonly FloatRange RatioRange = new(1.8f, 1.3f);

    private CanvasScaler canvasScaler = null!;
    private float lastRatio;

    public static Vector2 GetCurrentReferenceResolution(float ratio)
    {
        // Both differences are negative for ratios in between, so 1.55 gives -0.25 / -0.5 = 0.5
        // and a width of 900. Ratios beyond either end are clamped to it.
        var share = Math.Clamp((ratio - RatioRange.Min) / (RatioRange.Max - RatioRange.Min), 0, 1);
        return Vector2.Lerp(ReferenceResolution.Min, ReferenceResolution.Max, share);
    }

    protected override void OnAttached() => canvasScaler = Node.Get<CanvasScaler>() ?? Node.Attach(new CanvasScaler());

    protected override void OnEnable() => SetSize();

    protected override void OnUpdate() => SetSize();

    private void SetSize()
    {
        if (Utils.ScreenRatio == lastRatio)
            return;
        lastRatio = Utils.ScreenRatio;
        canvasScaler.ReferenceResolution = GetCurrentReferenceResolution(lastRatio);
    }

    private readonly record struct Vector2Range(Vector2 Min, Vector2 Max);

    private readonly record struct FloatRange(float Min, float Max);
}
