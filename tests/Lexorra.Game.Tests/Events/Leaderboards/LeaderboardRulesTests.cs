/*
 * Checks the leaderboard's calculations directly, without starting a game: which rows the strip
 * shows, how times, scores and names are written, and how substitutes are mixed into the received
 * ranks. Most tests are tables that pass plain values to one method and compare the result. The
 * last one keeps a single data system through several receipts, so its steps build on each other
 * and their order matters.
 */
namespace Corvantis.Lexorra.Tests.Events;

public sealed class LeaderboardRulesTests
{
    /// <summary>
    /// Reads as: of count players, the own one went from lastRank to rank. For 9 to 5 the strip is
    /// 4 6 7 8 9 5: the row above the new place, the four just passed, then the own card at the
    /// bottom, which has to reach index 1, right below 4. At rank 1 nobody is above, so the index
    /// is 0. An unchanged rank shows the neighbours and gives null, as nothing has to move.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 5, "4 5 6", null)]
    [InlineData(12, 1, 1, "1 2 3", null)]
    [InlineData(12, 12, 12, "10 11 12", null)]
    [InlineData(2, 2, 2, "1 2", null)]
    [InlineData(12, 6, 5, "4 6 5", 1)]
    [InlineData(12, 2, 1, "2 1 3", 0)]
    [InlineData(12, 5, 6, "5 7 6", 1)]
    [InlineData(12, 9, 5, "4 6 7 8 9 5", 1)]
    [InlineData(12, 4, 1, "2 3 4 1", 0)]
    [InlineData(7, 0, 3, "2 4 5 6 7 3", 1)]
    [InlineData(12, 2, 8, "7 8", 1)]
    public void The_strip_starts_the_player_below_those_passed(
        int count,
        int lastRank,
        int rank,
        string rows,
        int? slot
    )
    {
        var ranks = Enumerable.Range(1, count).Select(place => new LeaderboardDataVO { Rank = place }).ToList();

        // The method takes the player's position as a zero-based index but the last rank as a
        // one-based place.
        var choice = MiniLeaderboardRows.Choose(ranks, rank - 1, lastRank);

        Assert.Equal((rows, slot), (string.Join(' ', choice.Rows.Select(row => row.Rank)), choice.IndexToReach));
    }

    /// <summary>
    /// Zero hours after a day are still written, and single digits get no leading zero; seconds
    /// appear only when less than an hour is left.
    /// </summary>
    [Theory]
    [InlineData("1.00:00:00", "1d:0h")]
    [InlineData("03:07:00", "3h:7m")]
    [InlineData("00:59:59", "59m:59s")]
    public void A_countdown_shows_its_two_largest_units(string left, string text) =>
        Assert.Equal(text, TimerText.Unpadded(TimeSpan.Parse(left)));

    /// <summary>
    /// Shortening begins at exactly 10000. 12345 is 12.345 thousand and is rounded up to 12.35, not
    /// cut off.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10.00K")]
    [InlineData(12345, "12.35K")]
    public void Large_scores_are_shortened(int score, string text) =>
        Assert.Equal(text, LeaderboardCard.ScoreText(score));

    /// <summary>
    /// A name of the form user123 counts as not chosen, just like an empty one, and gives way to
    /// UserName.
    /// </summary>
    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("", "BraveOtter")]
    [InlineData("user123", "BraveOtter")]
    public void A_chosen_name_replaces_the_made_up_one(string chosen, string shown) =>
        Assert.Equal(shown, new LeaderboardDataVO { UserName = "BraveOtter", FullName = chosen }.DisplayName);

    /// <summary>
    /// The ids are equal here, yet the answer must be no: -1 marks a player without a login, and
    /// matching on it would hand them somebody else's row.
    /// </summary>
    [Fact]
    public void A_player_who_never_logged_in_owns_no_substitute() =>
        Assert.False(new LeaderboardDataVO { UserId = "-1" }.BelongsTo("-1"));

    [Fact]
    public void Substitutes_join_only_the_list_just_received_and_are_ranked_in_each_on_their_own()
    {
        var config = new LeaderboardConfigVO { SubNames = ["Sub"], MaxSubTickets = 1 };
        var lists = new LeaderboardDataSystem();
        lists.DummyUserData.Add(Row("Sub", 13));

        Receive(isLastEvent: false, Row("Low", 2));
        Receive(isLastEvent: true, Row("High", 40), Row("Tied", 13));
        Assert.Equal("1 Sub, 2 Low", Text(lists.CurrentData));
        // Sub and Tied both have 13 points; the received row stays ahead of the substitute.
        Assert.Equal("1 High, 2 Tied, 3 Sub", Text(lists.LastEventData));

        // Eleven received rows leave no room for a substitute, so the count stays 11. The other
        // list keeps its three rows, because a receipt touches only the list it names.
        Receive(isLastEvent: false, [.. Enumerable.Range(1, 11).Select(score => Row("Real", score))]);
        Assert.Equal((11, 3), (lists.CurrentData.Count, lists.LastEventData.Count));

        config.MaxSubTickets = 0;
        Receive(isLastEvent: false, Row("Alone", 2));
        Assert.Equal("1 Alone", Text(lists.CurrentData));

        void Receive(bool isLastEvent, params List<LeaderboardDataVO> rows)
        {
            // The order is fixed: the rows are stored, substitutes join them, and only then are
            // they sorted and numbered, since a rank follows from the place in the sorted list.
            if (isLastEvent)
                lists.SetLastEventData(rows);
            else
                lists.SetCurrentData(rows);
            lists.UpdateLeaderboardWithSubs(config, isLastEvent);
            lists.SortLeaderboard();
            lists.UpdateRankings();
        }

        static LeaderboardDataVO Row(string name, int score) => new() { UserName = name, ElementCount = score };
        static string Text(List<LeaderboardDataVO> rows) =>
            string.Join(", ", rows.Select(row => $"{row.Rank} {row.UserName}"));
    }
}
