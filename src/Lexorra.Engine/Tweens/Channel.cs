namespace Corvantis.Lexorra.Engine;

/// <summary>The properties of a target that a tween writes.</summary>
[Flags]
internal enum Channel
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    ScaleX = 4,
    ScaleY = 8,
    Scale = ScaleX | ScaleY,
    Rotation = 16,
    Size = 32,
    Alpha = 64,
    Color = Alpha | 128,
    Value = 256,
}
