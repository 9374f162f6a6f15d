using SkiaSharp;
using Svg.Skia;

namespace Corvantis.Lexorra.Content;

/// <summary>
/// Paints a country's background, back to front. It has the shape of the widest window; the narrowest shows only the
/// middle 720 pixels, so the landmark and the sun keep to those. The upper part, behind the board, is only sky.
/// </summary>
internal sealed partial class Landscape
{
    private const int Width = 1232;
    private const int Height = 1600;
    private const float Middle = Width / 2;
    private const float HorizonY = 1000;
    private const float LandmarkY = 1070;
    private const float LandmarkScale = 1.85f;

    private readonly Country _country;
    private readonly SKPicture _landmark;
    private readonly Brush _brush;
    private readonly Palette _palette;
    private readonly Random _chance;
    private readonly float _landmarkX;
    private readonly float _sunX;

    private Landscape(Country country, SKPicture landmark, SKCanvas canvas)
    {
        _country = country;
        _landmark = landmark;
        _brush = new(canvas);
        _palette = new(country.Sky, country.Land);
        _chance = new(Convert.ToInt32(Fingerprint.OfText(country.Code)[..7], 16));
        var side = _chance.Next(2) * 2 - 1;
        _landmarkX = Middle - side * 80;
        _sunX = Middle + side * 220;
    }

    public static byte[] ToJpeg(Country country, string landmarkSvg)
    {
        using var landmark = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        new Landscape(country, landmark.FromSvg(landmarkSvg)!, surface.Canvas).Paint();
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(
            new SKJpegEncoderOptions(93, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore)
        )!;
        return data.ToArray();
    }

    private void Paint()
    {
        PaintSky();
        PaintHorizon();
        if (_country.Ground == GroundKind.Shore)
            PaintShore();
        else
            PaintInland();
    }

    // Landmarks are drawn 700 by 280, standing on the point (350, 240).
    private void PaintLandmark(float scaleY = 1, byte alpha = 255) =>
        _brush.At(
            _landmarkX,
            LandmarkY,
            LandmarkScale,
            LandmarkScale * scaleY,
            () => _brush.Picture(_landmark, -350, -240, alpha)
        );

    private float Between(float low, float high) => float.Lerp(low, high, _chance.NextSingle());

    /// <summary>A rolling line: the height at each x.</summary>
    private Func<float, float> Wave(float y, float swing, float length = 170)
    {
        var (first, second) = (Between(0, MathF.Tau), Between(0, MathF.Tau));
        return x => y + swing * (MathF.Sin(x / length + first) + 0.3f * MathF.Sin(x / length * 2.1f + second));
    }

    private static string Trace(Func<float, float> line) =>
        "M" + string.Join(' ', Enumerable.Range(-1, Width / 8 + 3).Select(step => $"{step * 8} {line(step * 8):0.##}"));

    private static string Below(Func<float, float> line) => $"{Trace(line)}V{Height}H-8z";
}
