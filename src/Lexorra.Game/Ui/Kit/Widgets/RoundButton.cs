/*
 * Lays a glyph on a disc, which gets no lip when its colour is translucent.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A glyph on a disc.</summary>
public sealed class RoundButton : ButtonWidget
{
    public RoundButton(string name, Picture glyph, Color color, float size)
        : base(name)
    {
        Disc = new Shape(color) { Radius = Shape.Round, Lip = color.A < 1 ? 0 : Theme.SmallLip };
        Glyph = new Image(glyph).Stretched(size * 0.22f);
        Face.With(Disc).Add(Glyph);
        this.Sized(size);
        // Brings a small button's clickable area up to MinHitSize: a size of 48 gets 12 a side, 84
        // gets none.
        Node.Get<HitArea>()!.HitPadding = Math.Max(0, Theme.MinHitSize - size) / 2;
    }

    public Shape Disc { get; }
    public Image Glyph { get; }
}
