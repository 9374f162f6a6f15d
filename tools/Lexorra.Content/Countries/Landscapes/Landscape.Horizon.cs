/*
 * Paints the distant scenery as two ranges, a taller far one and then a lower near one in front.
 * PaintRange picks the shape from the country's horizon, and Repeat places copies of it across the
 * width at uneven gaps. Most shapes end in PaintDistant, which fades them into the haze. Their
 * feet reach below the horizon, where the ground or water painted afterwards covers them.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Content;

internal sealed partial class Landscape
{
    private void PaintHorizon()
    {
        PaintRange(Palette.Mix(_palette.Distance, _palette.Haze, 0.42f), far: true);
        PaintRange(Palette.Mix(_palette.Distance, _palette.Land(0.3f), 0.25f), far: false);
    }

    private void PaintRange(SKColor color, bool far)
    {
        var height = far ? 230 : 130;
        switch (_country.Horizon)
        {
            case HorizonKind.Sea:
                break;
            case HorizonKind.Peaks or HorizonKind.SnowPeaks:
                Repeat(
                    far ? 250 : 210,
                    x =>
                        PaintPeak(
                            x,
                            height * Between(0.85f, 1.35f),
                            color,
                            far && _country.Horizon == HorizonKind.SnowPeaks
                        )
                );
                break;
            // The volcano stands only in the far range; the near pass falls through to the rolling
            // hills of the default case.
            case HorizonKind.Volcano when far:
                PaintVolcano();
                break;
            case HorizonKind.Karst:
                Repeat(150, x => PaintDistant(Karst(x, height * Between(0.6f, 1.3f)), color));
                break;
            case HorizonKind.Mesas:
                Repeat(380, x => PaintDistant(Mesa(x, height * Between(0.65f, 1)), color));
                break;
            case HorizonKind.Skyline:
                Repeat(62, x => PaintBuilding(x, height * Between(0.3f, 0.8f), color));
                break;
            default:
                // The far hills roll around 143 pixels above the horizon with a swing of 46, the
                // near ones around 81 with a swing of 26.
                PaintDistant(Below(Wave(HorizonY - height * 0.62f, height * 0.2f, far ? 150 : 120)), color);
                break;
        }
    }

    private void Repeat(float gap, Action<float> paint)
    {
        // Starting up to one gap left of the picture and ending one gap past it keeps the edges
        // filled. The callback may draw random numbers too, so its draws alternate with those for
        // the gaps.
        for (var x = -Between(0, gap); x < Width + gap; x += gap * Between(0.8f, 1.2f))
            paint(x);
    }

    /// <summary>
    /// The fade runs between fixed heights, 800 and 1040, not over each shape, so neighbours of
    /// different height are equally hazy at the same level.
    /// </summary>
    private void PaintDistant(string outline, SKColor color) =>
        _brush.Fade(outline, HorizonY - 200, HorizonY + 40, color, Palette.Mix(color, _palette.Haze, 0.45f));

    /// <summary>
    /// The outline reaches half the peak's height below the horizon: a peak 300 high ends at 1150.
    /// The clip cuts it at 1070.
    /// </summary>
    private void PaintPeak(float x, float height, SKColor color, bool snowy) =>
        _brush.Within(
            $"M0 0H{Width}V{LandmarkY}H0z",
            () =>
            {
                var (top, unit) = (HorizonY - height, height / 10);
                var outline =
                    $"M{x} {top}l{unit * 4} {unit * 4}l{unit * 2} {unit}l{unit * 10} {unit * 10}h{unit * -31}l{unit * 9} {unit * -9}l{unit * 2} {-unit}z";
                PaintDistant(outline, color);
                if (snowy)
                    PaintSnow(outline, x, top + unit * 3.6f, unit);
                // Covers the right face only, bounded on its left by a bent ridge line.
                var shadow =
                    $"M{x} {top}l{unit * 4} {unit * 4}l{unit * 2} {unit}l{unit * 10} {unit * 10}H{x + unit * 3}l{unit * -3} {unit * -8}l{unit} {unit * -3}z";
                _brush.Fade(shadow, top, HorizonY, _palette.Zenith.WithAlpha(56), _palette.Zenith.WithAlpha(0));
            }
        );

    private void PaintVolcano()
    {
        // Stands 66 pixels off the middle towards the sun, and so away from the landmark on the
        // other side.
        var x = float.Lerp(Middle, _sunX, 0.3f);
        var outline = $"M{x - 620} {HorizonY + 30}q400-90 575-330q45 10 90 0q175 240 575 330z";
        PaintDistant(outline, _palette.Distance);
        if (_country.Land is not (LandKind.Jungle or LandKind.Sand))
            PaintSnow(outline, x, HorizonY - 205, 24);
    }

    private void PaintSnow(string mountain, float x, float snowLine, float tooth)
    {
        // Fifteen points form the ragged lower edge: even steps lie on the snow line, odd ones
        // hang 0.4 to 1.2 teeth below it. The shape then runs up to the top of the picture, and
        // the clip trims it to the mountain.
        var edge = string.Join(
            ' ',
            Enumerable
                .Range(-7, 15)
                .Select(step => $"{x + step * tooth} {snowLine + (step % 2 == 0 ? 0 : Between(0.4f, 1.2f) * tooth)}")
        );
        _brush.Within(
            mountain,
            () =>
                _brush.Fill(
                    $"M{edge}V0H{x - 7 * tooth}z",
                    Palette.Mix(_palette.Lit(SKColors.White), SKColors.White, 0.4f)
                )
        );
    }

    /// <summary>
    /// The top lies exactly the given height above the horizon, and the foot 40 pixels below it.
    /// </summary>
    private static string Karst(float x, float height) =>
        $"M{x - 95} {HorizonY + 40}c40-40 20 {-height - 40} 90 {-height - 40}s50 {height} 100 {height + 40}z";

    /// <summary>
    /// The three rises add up to the full height (0.55, 0.4 and 0.05), as do the three drops (0.16,
    /// 0.3 and 0.54); keep both sums at 1 or the foot tilts.
    /// </summary>
    private string Mesa(float x, float height) =>
        $"M{x - 200} {HorizonY + 40}l110 {-height * 0.55f - 40}l12 {-height * 0.4f}l14 {-height * 0.05f}h{Between(60, 170)}l10 {height * 0.16f}h24l12 {height * 0.3f}l120 {height * 0.54f + 40}z";

    private void PaintBuilding(float x, float height, SKColor color)
    {
        var top = HorizonY - height;
        // Each roof must advance 56 pixels and end at its starting height, or the right wall goes
        // astray. Two of the four numbers give a flat roof.
        var roof = _chance.Next(4) switch
        {
            0 => "l28-30l28 30",
            1 => "h12v-16h32v16h12",
            _ => "h56",
        };
        PaintDistant($"M{x} {HorizonY + 40}V{top}{roof}V{HorizonY + 40}z", color);
        // One lit window per 22-pixel floor, in one of three columns that start 10, 24 or 38
        // pixels from the left wall.
        for (var y = top + 16; y < HorizonY - 10; y += 22)
            _brush.Fill($"M{x + 10 + _chance.Next(3) * 14} {y}h8v10h-8z", Palette.Rgb(0xFFF0C0).WithAlpha(90));
    }
}
