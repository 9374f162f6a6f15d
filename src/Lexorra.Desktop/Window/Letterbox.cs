namespace Corvantis.Lexorra.Desktop;

/// <summary>The part of the window that the game fills, in pixels from the top-left corner.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    // Height over width, from a tablet to the tallest phone.
    private const double Squattest = 1.3;
    private const double Tallest = 20.0 / 9;

    public SKRect Bounds => SKRect.Create(Left, Top, Width, Height);

    public static Letterbox Within(SKSizeI window)
    {
        var width = Math.Min(window.Width, (int)Math.Round(window.Height / Squattest));
        var height = Math.Min(window.Height, (int)Math.Round(window.Width * Tallest));
        return new((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>From window pixels to the stage's, whose y points up.</summary>
    public Vector2 ToStage(Vector2 pixels) => new(pixels.X - Left, Top + Height - pixels.Y);
}
