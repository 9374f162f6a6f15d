namespace Corvantis.Lexorra.Engine;

/// <summary>The direction in which a view scrolls; its number is the index into a vector.</summary>
public enum ScrollAxis
{
    Horizontal = 0,
    Vertical = 1,
}
