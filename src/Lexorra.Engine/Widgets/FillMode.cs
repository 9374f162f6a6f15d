namespace Corvantis.Lexorra.Engine;

/// <summary>The way in which a partly filled graphic is uncovered. The radial ways begin at the top.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
