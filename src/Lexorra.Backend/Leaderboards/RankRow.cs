namespace Corvantis.Lexorra.Backend;

/// <summary>One player's place in an event.</summary>
internal sealed record RankRow(
    string UserId,
    string FantasyName,
    string? FullName,
    string? ClientImageId,
    int Score,
    int Rank
);
