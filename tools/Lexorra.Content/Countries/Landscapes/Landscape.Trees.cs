/*
 * Places the country's one kind of tree along a ground line and draws each from simple shapes.
 * PlantTrees chooses position, size and leaf colour, then calls PaintTree inside a moved and
 * scaled canvas. The drawings therefore have their foot at the origin, and negative y points up.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Content;

internal sealed partial class Landscape
{
    private SKColor Bark => _palette.Lit(Palette.Rgb(0x6E4A3C));

    /// <summary>Plants trees along a line, either side of a clearing around the landmark.</summary>
    private void PlantTrees(Func<float, float> ground, float size, int count, float clearing)
    {
        // Small trees count as distant and take on haze: 0.276 at size 0.36 and 0.14 at 0.7, but
        // none from 1.05 upwards.
        var leaves = Palette.Mix(_palette.Lit(LeafColor()), _palette.Haze, Math.Max(0, 0.42f - size * 0.4f));
        for (var index = 0; index < count; index++)
        {
            // Even indexes go left and odd ones right, so an odd count puts the extra tree on the
            // left.
            var side = index % 2 * 2 - 1;
            // Each pair gets its own stretch beyond the clearing. With 5 trees and a clearing of
            // 290 the stretch is 152, so the first stands 290 to 396 pixels away and the fifth 594
            // to 700.
            var x = _landmarkX + side * (clearing + (index / 2 + Between(0, 0.7f)) * 760 / count);
            var scale = size * Between(0.8f, 1.15f);
            // The foot sits a little below the line, on the slope and not on its edge. Trees on
            // the right are mirrored, so leaning ones such as the palm bend towards the landmark
            // on both sides.
            _brush.At(x, ground(x) + 14 * size, -side * scale, scale, () => PaintTree(leaves));
        }
    }

    private SKColor LeafColor() =>
        Palette.Rgb(
            _country switch
            {
                { Trees: TreeKind.Blossom } => 0xFFA8C8u,
                { Trees: TreeKind.Round, Land: LandKind.Autumn } => 0xDC5C38u,
                { Trees: TreeKind.Pine or TreeKind.Cypress } => 0x1C7058u,
                { Trees: TreeKind.Acacia } => 0x58803Cu,
                _ => 0x24925Cu,
            }
        );

    private void PaintTree(SKColor leaves)
    {
        var shade = Palette.Mix(leaves, Palette.Rgb(0x282860), 0.2f);
        // Later shapes cover earlier ones, so the order within each case matters. A kind without a
        // case would paint nothing.
        switch (_country.Trees)
        {
            case TreeKind.Round or TreeKind.Blossom:
                _brush.Stroke("M0 0v-60", Bark, 9);
                _brush.Disc(24, -58, 27, shade);
                _brush.Disc(-24, -60, 28, leaves);
                _brush.Disc(2, -86, 34, leaves);
                _brush.Disc(-8, -96, 15, Palette.Mix(leaves, SKColors.White, 0.16f));
                break;
            case TreeKind.Pine:
                _brush.Stroke("M0 0v-20", Bark, 8);
                _brush.Fill("M0-140l24 46h-10l22 40h-11l21 40h-92l21-40h-11l22-40h-10z", leaves);
                // Repeats the right half of the outline above; change both together.
                _brush.Fill("M0-140l24 46h-10l22 40h-11l21 40H0z", shade);
                break;
            case TreeKind.Cypress:
                _brush.Fill("M0 0c-30-10-20-90 0-140c20 50 30 130 0 140z", leaves);
                _brush.Fill("M0-140c20 50 30 130 0 140z", shade);
                break;
            case TreeKind.Palm:
                // The trunk ends at (18, -124), where both sets of fronds begin.
                _brush.Stroke("M0 0q-4-70 18-124", Bark, 8);
                _brush.Fill("M18-124q-44-8-56 40q22-28 56-40q48-4 52 44q-18-30-52-44q-4-34 22-46q-6 24-22 46z", shade);
                _brush.Fill("M18-124q-40-34-72 4q36-12 72-4q42-36 72 6q-36-14-72-6q-14-42-50-34q30 12 50 34z", leaves);
                break;
            case TreeKind.Acacia:
                _brush.Stroke("M0 0l3-44l-30-38m30 38l30-42m-30 42l-2-46", Bark, 6);
                _brush.Fill("M-72-80q14-22 74-22t74 20q-74 12-148 2z", shade);
                _brush.Fill("M-50-96q14-20 52-20t50 20z", leaves);
                break;
            case TreeKind.Cactus:
                // The arms come first so that the wider trunk hides their joints.
                _brush.Stroke("M0-34h-14q-12 0-12-14v-20M0-48h14q12 0 12-14v-18", shade, 13);
                _brush.Stroke("M0-4v-92", leaves, 19);
                break;
        }
    }
}
