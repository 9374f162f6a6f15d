namespace Corvantis.Lexorra.Engine;

/// <summary>Scales a node that fills the screen, so that what was laid out for another resolution fits it.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.MinCanvasWidth, Screen.CanvasHeight);

    /// <summary>From 0, where the reference's width fills the screen, to 1, where its height does.</summary>
    public float Match { get; set; } = 1;

    protected internal override void OnUpdate()
    {
        var fit = Screen.CanvasSize / ReferenceResolution;
        var scale = MathF.Pow(fit.X, 1 - Match) * MathF.Pow(fit.Y, Match);
        Node.Scale = new Vector2(scale);
        Node.Size = Screen.CanvasSize / scale;
    }
}
