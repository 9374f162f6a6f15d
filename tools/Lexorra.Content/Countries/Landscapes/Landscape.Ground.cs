/*
 * Paints everything from the horizon down, either as inland slopes or as a sea with a beach. Both
 * routes work from far to near, since each slope covers what was painted before it, and both put
 * the landmark in between. PaintSlope fills the area under a line and picks its surface pattern
 * from the country's ground and a nearness between 0 and 1. Random values come from one generator
 * seeded by the country code, so adding or moving a draw changes everything painted after it.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Content;

internal sealed partial class Landscape
{
    private void PaintInland()
    {
        var behind = Wave(HorizonY + 8, 22);
        _brush.Fill(Below(behind), Palette.Mix(_palette.Land(0.45f), _palette.Haze, 0.2f));
        PlantTrees(behind, size: 0.36f, count: 10, clearing: 170);
        PaintLandmark();
        // Level under the landmark, rolling further out.
        var wave = Wave(0, 26);
        // The wave is switched off within 230 pixels of the landmark and reaches full swing at
        // 630; at 430 it has half. The flat part lies at 1067, 3 pixels above the landmark's foot,
        // so the slope hides its lower edge.
        float Terrace(float x) => LandmarkY - 3 + wave(x) * Math.Clamp((MathF.Abs(x - _landmarkX) - 230) / 400, 0, 1);
        PaintSlope(Terrace, 0.1f);
        PlantTrees(Terrace, size: 0.7f, count: 5, clearing: 290);
        PaintForeground(1185, 0.36f, treeSize: 1.05f);
        PaintForeground(1325, 0.62f, treeSize: 1.5f);
        PaintSlope(Wave(1480, 34, 220), 0.88f);
    }

    private void PaintShore()
    {
        _brush.Fade(
            Below(_ => HorizonY),
            HorizonY,
            1420,
            Palette.Mix(_palette.Water, _palette.Haze, 0.6f),
            _palette.Water,
            Palette.Mix(_palette.Water, _palette.Zenith, 0.6f)
        );
        // The negative scale flips the landmark around its foot to make a reflection. It comes
        // first so that glints and the islet cover it.
        PaintLandmark(scaleY: -0.6f, alpha: 56);
        for (var glint = 0; glint < 46; glint++)
        {
            // Every third glint falls near the sun's column; the rest spread over the whole width.
            var x = glint % 3 == 0 ? _sunX + Between(-90, 30) : Between(0, Width);
            _brush.Stroke($"M{x} {Between(HorizonY + 12, 1340)}h{Between(24, 90)}", _palette.Haze.WithAlpha(90), 4);
        }
        _brush.Fill(
            $"M{_landmarkX - 330} {LandmarkY + 6}q40-30 120-26h420q80-4 120 26q-330 20-660 0z",
            _palette.Land(0.2f)
        );
        PaintLandmark();
        var wave = Wave(1370, 16);
        // The parabola lifts the beach towards the sides, by about 165 pixels at the left edge,
        // which leaves a bay in the middle.
        float Beach(float x) => wave(x) - (x - Middle) * (x - Middle) / 2300;
        // The slope painted next covers the lower half of this line, leaving about 15 pixels of
        // surf.
        _brush.Stroke(Trace(Beach), _palette.Haze.WithAlpha(110), 30);
        PaintSlope(Beach, 0.3f);
        PlantTrees(Beach, size: 1.5f, count: 5, clearing: 290);
        PaintSlope(Wave(1480, 30, 220), 0.75f);
    }

    private void PaintForeground(float y, float nearness, float treeSize)
    {
        var line = Wave(y, 36, 200);
        PaintSlope(line, nearness);
        PlantTrees(line, treeSize, count: 3, clearing: 330);
    }

    private void PaintSlope(Func<float, float> line, float nearness)
    {
        var outline = Below(line);
        var top = line(Middle);
        _brush.Fade(outline, top - 30, top + 190, _palette.Land(nearness - 0.06f), _palette.Land(nearness + 0.12f));
        _brush.Within(
            outline,
            () =>
            {
                // Fields get rows at nearness 0.1 and 0.36 but specks at 0.62 and 0.88. The beach,
                // at exactly 0.3, stays bare.
                if (_country.Ground == GroundKind.Fields && nearness < 0.5f)
                    PaintRows(top, nearness);
                else if (_country.Ground == GroundKind.Dunes)
                    PaintDuneShade(line, nearness);
                else if (nearness > 0.3f)
                    PaintSpecks(line, nearness);
            }
        );
    }

    private void PaintRows(float top, float nearness)
    {
        var color = _palette.Lit(Palette.Mix(_palette.Crop, _palette.Land(1), nearness * 0.2f)).WithAlpha(220);
        var vanishing = Middle + Between(-400, 400);
        for (var row = -30; row <= 30; row++)
        {
            // Strips widen from 16 to 76 pixels and their spacing from 36 to 150 over 400 pixels,
            // which gives the perspective. The vanishing x lies between 216 and 1016, so 30 rows
            // each way reach past both edges even at the far end.
            var (near, far) = (vanishing + row * 150, vanishing + row * 36);
            _brush.Fill($"M{far} {top - 100}h16L{near + 76} {top + 300}h-76z", color);
        }
    }

    private void PaintDuneShade(Func<float, float> line, float nearness) =>
        Repeat(
            620,
            x =>
                _brush.Fade(
                    $"M{x} {line(x) - 10}c60 50-130 80-40 230h560q-120-200-360-300z",
                    line(x),
                    line(x) + 200,
                    _palette.Land(1).WithAlpha((byte)(40 + nearness * 40)),
                    _palette.Land(1).WithAlpha(0)
                )
        );

    private void PaintSpecks(Func<float, float> line, float nearness) =>
        Repeat(
            70,
            x =>
                _brush.Stroke(
                    $"M{x} {line(x) + Between(30, 120)}l-5-10m10 10v-14m5 14l5-10",
                    _palette.Land(nearness - 0.24f),
                    3
                )
        );
}
