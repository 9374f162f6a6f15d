/*
 * Applies fixed scaler settings on waking, and again only when Apply is called, since it does not
 * watch the screen's ratio.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Adjusts a canvas once for very squat and very tall screens.</summary>
public sealed class ScaleCanvas(CanvasScaler scaler) : Component
{
    private const float IPhoneXMatchValue = 0.181f;
    private const float IPadMatchValue = 1;
    private static readonly Vector2 IPAdReferenceResolution = new(800, 1400);

    public void Apply()
    {
        // Ratios above 1.5 and up to 1.8 match neither branch and leave the scaler as it was set.
        if (Utils.ScreenRatio <= 1.5f)
            (scaler.ReferenceResolution, scaler.Match) = (IPAdReferenceResolution, IPadMatchValue);
        else if (Utils.ScreenRatio > 1.8f)
            scaler.Match = IPhoneXMatchValue;
    }

    protected override void OnWake() => Apply();
}
