namespace Corvantis.Lexorra.Puzzle;

/// <summary>The upper-case words that the game accepts, and the version of that list.</summary>
public sealed class ClientWordListVO
{
    public string? version;
    public string[]? words;
}
