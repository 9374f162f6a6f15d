namespace Corvantis.Lexorra.Puzzle;

/// <summary>The rows of the board in play, in the order of its answers.</summary>
public sealed class WordsRuntimeSet : RuntimeSet<Words>;
