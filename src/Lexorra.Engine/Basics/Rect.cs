namespace Corvantis.Lexorra.Engine;

/// <summary>An upright rectangle; y points up, so <see cref="Min"/> is its bottom-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var rising = Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        var falling = Between(
            Vector2.Transform(new(Min.X, Max.Y), matrix),
            Vector2.Transform(new(Max.X, Min.Y), matrix)
        );
        return Between(Vector2.Min(rising.Min, falling.Min), Vector2.Max(rising.Max, falling.Max));
    }
}
