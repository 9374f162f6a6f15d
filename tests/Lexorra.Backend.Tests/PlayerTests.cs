/*
 * Drives the player endpoints through a test back end: login by device, saved progress, its
 * deletion and the profile. xUnit builds a new instance of the class for each test, so each has
 * its own back end and empty database, and the first device to log in becomes player 1. Tests send
 * JSON or form posts through a client, then log in again or read the reply to see what was stored.
 * Those about existing progress begin with PlayerWithProgress, and whole replies are compared by
 * AssertJson.
 */
using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Backend.Tests;

public sealed class PlayerTests : IDisposable
{
    private const string ProgressPath = "/api/v1/user/progress";
    private const string ProfilePath = "/api/v1/user/profile";
    /// <summary>
    /// Lists travel here as comma-separated strings, and the lens and gliders counts are left out.
    /// The user_id of 1 fits the first player of a fresh back end.
    /// </summary>
    private const string Saved = """
        {"user_id":1,"fantasy_name":"Ann","product_id":"1","client_last_save_time":"639082296001234567",
         "current_level":12,"experience":340,"currency":{"hard":75,"soft":0},"powerups":{"hints":-2,"firfly":1},
         "bonus_words":"","quest_progress":{"activeQuests":[]},"level_state":"CAT:CAT,DOG:D*G","ad_removed":true,"ticket_count":4}
        """;

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task A_new_device_gets_a_new_player_with_nothing()
    {
        var fresh = await backend.Guest().LogIn("first");

        AssertJson(
            """
            {"user_id":1,"product_id":"1","client_last_save_time":"","current_level":1,"experience":0,
             "currency":{"hard":0,"soft":0},"powerups":{"hints":0,"lens":0,"gliders":0,"firfly":0},
             "bonus_words":[],"level_state":[],"ad_removed":false,"ticket_count":0}
            """,
            fresh
        );
        // A second device gets the next number, while the first device logging in again finds its
        // old player instead of making a third.
        Assert.Equal(2, (await backend.Player("second")).Id);
        Assert.Equal(1, (await backend.Player("first")).Id);
    }

    [Fact]
    public async Task Progress_returns_as_it_was_sent_but_with_arrays()
    {
        var player = await PlayerWithProgress();
        // The new host opens the same data folder, so what comes back below was read from disk and
        // not from the old host's memory.
        backend.Restart();

        // The first replacement hits any empty string in Saved, which is just bonus_words; another
        // empty field added there would turn into an array too.
        var expected = Saved.Replace("\"\"", "[]").Replace("\"CAT:CAT,DOG:D*G\"", """["CAT:CAT","DOG:D*G"]""");
        AssertJson(expected, await player.LogIn());
        AssertJson(expected, (await player.Post(ProgressPath, """{"data":{"user_id":1}}""")).Data["user_data"]);
    }

    [Theory]
    [InlineData("""{"dailyChallengeYearProgress":[{"Key":2026,"Value":{"monthProgress":[]}}]}""", 200)]
    [InlineData("""{"rewardData":{"3":1},"claimedMilestones":{"3":[7,14]}}""", 200)]
    [InlineData("""{"data":{"user_id":1,"product_id":"1"}}""", 200)]
    [InlineData("""{"data":{}}""", 400)]
    [InlineData("""{"data":{"current_level":0}}""", 400)]
    [InlineData("""{"data":{"current_level":"two"}}""", 400)]
    [InlineData("""{"data":{"current_level":2,"bonus_words":5}}""", 400)]
    [InlineData("""{"data":{"current_level":2,"client_last_save_time":"yesterday"}}""", 400)]
    public async Task Other_posts_leave_the_progress_alone(string body, int status)
    {
        var player = await PlayerWithProgress();
        // The state is taken from a login before the post, so a refused body that was stored in
        // part, such as level 2 in place of 12, would show up below.
        var before = await player.LogIn();

        Assert.Equal(status, (await player.Post(ProgressPath, body)).Status);
        AssertJson(before.ToJsonString(), await player.LogIn());
    }

    [Fact]
    public async Task Deleting_starts_the_same_player_afresh()
    {
        var player = await PlayerWithProgress();

        (await player.Post("/api/v1/user/progress-delete", """{"user_id":1,"product_id":"1"}""")).AssertSuccess();

        Assert.Equal(1, (int)(await player.LogIn())["current_level"]!);
        Assert.Equal(1, player.Id);
    }

    [Fact]
    public async Task A_profile_has_no_name_or_avatar_until_valid_ones_are_sent()
    {
        var player = await backend.Player();
        // Each pair breaks one rule: an empty name, a space, 13 characters where 12 are allowed,
        // and an avatar that is not a number.
        foreach (var (name, avatar) in new[] { ("", "3"), ("Red Fox", "3"), ("ThirteenChars", "3"), ("Ann", "cat") })
            (
                await player.PostForm(ProfilePath, ("user_id", 1), ("full_name", name), ("client_image_id", avatar))
            ).AssertRefused(400);
        var before = (await player.Get(ProfilePath + "?data[user_id]=1")).Data;
        Assert.Null(before["full_name"]);
        Assert.Null(before["client_image_id"]);
        // Moves the clock from 10:00 to 11:00, so that updated_at can be told from created_at.
        backend.Clock.Advance(TimeSpan.FromHours(1));

        var after = await player.PostForm(
            ProfilePath,
            ("user_id", 1),
            ("full_name", "RedFox7"),
            ("client_image_id", 3)
        );

        // The generated fantasy_name is copied from the earlier reply, which shows that setting
        // full_name leaves it alone. The avatar is sent as the number 3 and returns as a string.
        AssertJson(
            $$"""
            {"id":"1","fantasy_name":"{{before[
                "fantasy_name"
            ]}}","full_name":"RedFox7","client_image_id":"3","is_active":true,
             "created_at":"2026-03-04T10:00:00Z","updated_at":"2026-03-04T11:00:00Z"}
            """,
            after.Data
        );
    }

    [Fact]
    public void Generated_names_differ_and_fit_the_name_field()
    {
        var names = Enumerable.Range(1, 12_870).Select(player => FantasyNames.For(player)).ToList();

        Assert.Distinct(names);
        Assert.All(names, name => Assert.Matches("^[a-zA-Z0-9]{1,12}$", name));
    }

    private async Task<Client> PlayerWithProgress()
    {
        var player = await backend.Player();
        (await player.Post(ProgressPath, $$"""{"data":{{Saved}}}""")).AssertSuccess();
        return player;
    }

    /// <summary>
    /// DeepEquals ignores white space and the order of properties but not the order of array items.
    /// On failure the actual JSON is the message.
    /// </summary>
    private static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual?.ToJsonString());
}
