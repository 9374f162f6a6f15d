namespace Corvantis.Lexorra.Backend;

/// <summary>One puzzle: its letters, and its answers and bonus words, comma-joined.</summary>
internal sealed record LevelRecord(int? Id, int? Level, string? Maxword, string? Answers, string? Bonus);
