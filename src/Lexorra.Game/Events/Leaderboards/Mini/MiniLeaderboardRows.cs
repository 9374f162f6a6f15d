namespace Corvantis.Lexorra.Events;

/// <summary>The rows of the strip in the order in which they start, and the slot that the player then slides to.</summary>
public sealed record MiniLeaderboardRows(IReadOnlyList<LeaderboardDataVO> Rows, int? IndexToReach)
{
    /// <param name="ranks">The whole list, best first.</param>
    /// <param name="place">The player's index in it.</param>
    /// <param name="lastRank">The player's rank before the level; 0 if there was none.</param>
    public static MiniLeaderboardRows Choose(IReadOnlyList<LeaderboardDataVO> ranks, int place, int lastRank)
    {
        var rankDifference = Math.Abs(lastRank - ranks[place].Rank);
        var ahead = place - 1;
        IEnumerable<int> places = rankDifference switch
        {
            0 => Enumerable.Range(Math.Max(0, Math.Min(ahead, ranks.Count - 3)), 3),
            1 when place == 0 => [1, 0, 2],
            1 => [ahead, place + 1, place],
            _ => [ahead, .. Passed(), place],
        };
        return new MiniLeaderboardRows(
            [.. places.Select(ranks.ElementAtOrDefault).OfType<LeaderboardDataVO>()],
            rankDifference == 0 ? null : Math.Min(place, 1)
        );

        IEnumerable<int> Passed() => Enumerable.Range(0, lastRank == 0 ? ranks.Count : lastRank).Skip(place + 1);
    }
}
