namespace Corvantis.Lexorra.Ui;

/// <summary>How a popup comes and goes: all of it fades, while its card grows from <paramref name="HiddenScale"/>.</summary>
public sealed record PopupMotion(float Seconds, float HiddenScale, Ease Curve)
{
    /// <summary>For a popup that leaves faster than it comes.</summary>
    public float? HideSeconds { get; init; }

    public static PopupMotion Standard { get; } = new(0.2f, 0.85f, Ease.OutBack);

    public static PopupMotion Fade(float seconds) => new(seconds, 1, Ease.InSine);

    public static PopupMotion Zoom(float seconds) => new(seconds, 0, Ease.InSine);
}
