namespace Corvantis.Lexorra.Puzzle;

/// <summary>One word of the content API's meanings reply.</summary>
public sealed class WordEntry
{
    public string? word;
    public List<Meaning>? meanings;
}

/// <summary>One sense of a word.</summary>
public sealed class Meaning
{
    public string? part_of_speech;
    public string? definition;
    public string? example;
}
