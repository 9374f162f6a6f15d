namespace Corvantis.Lexorra.Engine;

/// <summary>A component that paints its node's rectangle.</summary>
public abstract class Graphic : Component, ITintable
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>How far outside its rectangle the graphic is still hit.</summary>
    public float HitPadding { get; set; }

    /// <summary>How far outside its rectangle the graphic may paint; it is culled only beyond that.</summary>
    protected internal virtual float Overhang => 0;

    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Starts, on other threads, what the next <see cref="Draw"/> would otherwise wait for. The painter is placed as
    /// for drawing, but its canvas keeps nothing.
    /// </summary>
    protected internal virtual void Prepare(Painter painter) { }

    /// <summary>Stores a value and, if it is a new one, asks for a new picture.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Invalidate();
        return true;
    }
}
