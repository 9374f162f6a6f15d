namespace Corvantis.Lexorra.Backend;

/// <summary>The players' scores in each event.</summary>
internal sealed class ScoreStore(Database database)
{
    private const int ListedRanks = 100;

    /// <summary>Adds to the player's score, entering the player first if need be, and returns the total.</summary>
    public int Add(WeeklyEvent week, long player, long increment) =>
        database
            .Query(
                """
                INSERT INTO scores (event_id, player_id, score) VALUES ($1, $2, $3)
                ON CONFLICT DO UPDATE SET score = min(score + $3, $4)
                RETURNING score
                """,
                row => row.GetInt32(0),
                week.Id,
                player,
                increment,
                int.MaxValue
            )
            .Single();

    /// <summary>The leaders, best first, and the given player wherever they stand.</summary>
    public List<RankRow> Ranks(WeeklyEvent week, long player) =>
        database.Query(
            """
            SELECT * FROM (
                SELECT id, fantasy_name, full_name, avatar, score, row_number() OVER (ORDER BY score DESC, id) AS place
                FROM scores JOIN players ON id = player_id
                WHERE event_id = $1)
            WHERE place <= $3 OR id = $2
            ORDER BY place
            """,
            row => new RankRow(
                row.GetInt64(0).ToString(),
                row.GetString(1),
                row.GetStringOrNull(2),
                row.GetStringOrNull(3),
                row.GetInt32(4),
                row.GetInt32(5)
            ),
            week.Id,
            player,
            ListedRanks
        );
}
