namespace Corvantis.Lexorra.Content;

/// <summary>A well-known word. Its commonness runs from about 1 (OBOE) to 6 (THE); a plural is only ever a bonus word.</summary>
internal sealed record FamiliarWord(string Text, double Commonness, bool IsInflected, bool IsPlural)
{
    /// <summary>The letters in alphabetical order, which anagrams share.</summary>
    public string Letters { get; } = string.Concat(Text.Order());
}
