/*
 * Checks the weekly leaderboard: when events turn over, how scores add up and rank, and what a row
 * shows. The tests move the backend's clock instead of waiting, and each has a backend of its own,
 * so player ids start at 1. Add and Ranks return the raw reply, so a test can expect a refusal,
 * and Rows reduces a good one to id, score and rank.
 */
namespace Corvantis.Lexorra.Backend.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private const string Board = "/api/v1/recurring-leaderboard";

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Four Mondays bound three events in a row. One millisecond before 9 March the current event
    /// is still 2 to 9 March; at midnight UTC it is 9 to 16 March.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08T23:59:59.999Z", "02-23", "03-02", "03-09", "03-16")]
    [InlineData("2026-03-09T00:00:00Z", "03-02", "03-09", "03-16", "03-23")]
    public async Task Events_turn_over_at_the_start_of_Monday(string now, params string[] mondays)
    {
        backend.Clock.SetUtcNow(DateTimeOffset.Parse(now));

        var events = (await (await backend.Player()).Get($"{Board}/recent-events?data[product_id]=1")).Data;

        foreach (var (index, name) in new[] { "last_event", "current_event", "upcoming_event" }.Index())
        {
            Assert.NotEmpty((string)events[name]!["id"]!);
            Assert.Equal($"2026-{mondays[index]}T00:00:00Z", (string?)events[name]!["starts_at"]);
            Assert.Equal($"2026-{mondays[index + 1]}T00:00:00Z", (string?)events[name]!["ends_at"]);
        }
    }

    [Fact]
    public async Task Scores_add_up_for_a_week_and_then_become_the_last_event()
    {
        // Ann logs in first, so she is "1" in the rows below and Bob is "2".
        var (ann, bob) = (await backend.Player("ann"), await backend.Player("bob"));
        (await Add(bob, 20)).AssertSuccess();
        (await Add(ann, -5)).AssertRefused(400);
        (await Ranks(ann, "current")).AssertRefused(404, code: 1011);

        // Until now Ann had no score, and her refused -5 left none, so the current ranks were a
        // 404 for her. Adding 0 is enough to enter the event.
        await Add(ann, 0);
        Assert.Equal([("2", 20, 1), ("1", 0, 2)], Rows(await Ranks(ann, "current")));
        // The ten additions run at once, so a lost update would leave less than 10 * 3 = 30.
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Add(ann, 3)));
        Assert.Equal([("1", 30, 1), ("2", 20, 2)], Rows(await Ranks(ann, "current")));
        // A last event without scores gives an empty list and not the 404 of the current one.
        Assert.Empty(Rows(await Ranks(ann, "last")));

        // Seven days lead from any moment into the following week, so the event with the scores
        // becomes the last one.
        backend.Clock.Advance(TimeSpan.FromDays(7));
        (await Ranks(ann, "current")).AssertRefused(404, code: 1011);
        Assert.Equal([("1", 30, 1), ("2", 20, 2)], Rows(await Ranks(ann, "last")));
    }

    [Fact]
    public async Task A_row_shows_the_profile_and_a_score_that_cannot_overflow()
    {
        var ann = await backend.Player();
        await Add(ann, int.MaxValue);
        // The sum would pass 2,147,483,647, and the score must stay at that value instead of
        // wrapping to a negative one.
        await Add(ann, 1);
        // The profile is changed after the scoring, so the row must show the later name and
        // picture.
        await ann.PostForm("/api/v1/user/profile", ("user_id", ann.Id), ("full_name", "Ann"), ("client_image_id", 4));

        var row = (await Ranks(ann, "current")).Data[0]!;

        Assert.Equal(
            ("Ann", "4", int.MaxValue),
            ((string?)row["full_name"], (string?)row["client_image_id"], (int)row["score"]!)
        );
        Assert.NotEmpty((string)row["fantasy_name"]!);
    }

    private static Task<Reply> Add(Client player, int score) =>
        player.PostForm(
            $"{Board}/increment-user-score",
            ("user_id", player.Id),
            ("increment", score),
            ("product_id", 1)
        );

    private static Task<Reply> Ranks(Client player, string which) =>
        player.Get($"{Board}/{which}-event-ranks?data[user_id]={player.Id}&data[product_id]=1");

    /// <summary>
    /// The rows keep the order in which they were served, so the comparisons check the sorting too.
    /// The id is a JSON string here, unlike the number that a login returns.
    /// </summary>
    private static IEnumerable<(string, int, int)> Rows(Reply reply) =>
        reply.Data.AsArray().Select(row => ((string)row!["user_id"]!, (int)row["score"]!, (int)row["rank"]!));
}
