namespace Corvantis.Lexorra.Content;

/// <summary>One puzzle as the game and the back end read it; the two word lists are joined by commas.</summary>
internal sealed record LevelRecord(int Id, int Level, string Maxword, string Answers, string Bonus);
