namespace Corvantis.Lexorra.Puzzle;

/// <summary>The meanings that ship with the game.</summary>
public sealed class MyDict
{
    public string? version;
    public WordVO[] words = [];
}

/// <summary>A word and its senses, joined by <see cref="MeaningText.Separator"/>.</summary>
public sealed class WordVO
{
    public string Word = "";
    public string? Defination;
}
