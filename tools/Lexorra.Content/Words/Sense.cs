namespace Corvantis.Lexorra.Content;

/// <summary>One meaning of a word, as the back end serves it.</summary>
internal sealed record Sense(string Pos, string Definition);
