/*
 * Holds a colour as four floats and derives new ones by parsing, mixing or replacing alpha.
 * Nothing clamps the channels until ToByte does.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (
            text.Length is not (6 or 8)
            || !uint.TryParse(text, System.Globalization.NumberStyles.HexNumber, null, out var value)
        )
            return false;
        // With eight digits the last two are alpha: "FF800080" gives Rgb(0xFF8000) and an alpha of
        // 128/255, about 0.5.
        color = text.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// An amount outside 0 to 1 extrapolates, since float.Lerp does not clamp.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes this colour's alpha first, so the mix changes only red, green and blue.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>
    /// Clamping first keeps the cast in range: 1.2 gives 255, and 0.5 gives 127.5, rounded to 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
