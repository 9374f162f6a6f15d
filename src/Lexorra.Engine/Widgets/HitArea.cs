namespace Corvantis.Lexorra.Engine;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => (Color, BlocksInput) = (Color.Clear, true);

    protected internal override void Draw(Painter painter) { }
}
