namespace Corvantis.Lexorra.Content;

/// <summary>What one place in a list asks for: the size of its tray and board, and a word if it is hand-picked.</summary>
internal sealed record LevelPlan(
    string List,
    int Number,
    int Letters,
    int FewestAnswers,
    int Answers,
    string? Word = null
);
