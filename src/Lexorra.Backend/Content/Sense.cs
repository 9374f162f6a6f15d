namespace Corvantis.Lexorra.Backend;

/// <summary>One meaning of a word, with its part of speech.</summary>
internal sealed record Sense(string Pos, string Definition);
