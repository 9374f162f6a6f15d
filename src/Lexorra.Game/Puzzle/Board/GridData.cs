namespace Corvantis.Lexorra.Puzzle;

/// <summary>The tile side and the gaps for a board that is so many tiles wide and so many rows high.</summary>
public sealed record GridData(int letterCount, int wordCount, float tileScale, float columnGap, float rowGap)
{
    public string gridName => $"{letterCount}x{wordCount}";
}
