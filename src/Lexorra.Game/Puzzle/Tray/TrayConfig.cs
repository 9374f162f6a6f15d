namespace Corvantis.Lexorra.Puzzle;

/// <summary>How large the letters of a tray are, and how far from its middle.</summary>
public readonly record struct TrayConfig(int Lettercount, float Scale, int Radius)
{
    public const int FewestLetters = 3;
    public const int MostLetters = 8;

    // Up to seven letters, a straight stroke between any two passes clear of all the others.
    private static readonly TrayConfig[] _trayConfig =
    [
        new(3, 1.1f, 98),
        new(4, 1.05f, 108),
        new(5, 1, 114),
        new(6, 0.92f, 120),
        new(7, 0.82f, 127),
        new(8, 0.76f, 130),
    ];

    public float LetterScale => Scale * UiManager.ScaleMultiplier;

    /// <summary>All zero for a count that no tray can hold.</summary>
    public static TrayConfig For(int letterCount) =>
        Array.Find(_trayConfig, config => config.Lettercount == letterCount);

    /// <summary>The first letter sits at the top and the others follow anticlockwise.</summary>
    public Vector2 PositionOf(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 + index * 360f / Lettercount));
        return new Vector2(cos, sin) * Radius * UiManager.ScaleMultiplier;
    }
}
