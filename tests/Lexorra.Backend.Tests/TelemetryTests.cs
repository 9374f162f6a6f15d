/*
 * Posts tracking events, install campaigns and feedback, then reads the SQLite tables directly to
 * see what was kept. Each test has a back end of its own, so the tables start empty and the
 * queries need no filter.
 */
namespace Corvantis.Lexorra.Backend.Tests;

public sealed class TelemetryTests : IDisposable
{
    private const string Events = "/api/v1/tracking/events";
    private const string Feedback = "/api/v1/user-feedback/save";

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task Events_are_filed_under_the_session_and_not_the_id_they_claim()
    {
        var player = await backend.Player();

        (await backend.Guest().Post(Events, """{"data":[{"user_id":"1","k":"app_launch"}]}""")).AssertSuccess();
        (await player.Post(Events, """{"data":[{"user_id":"0","k":"app_launch"}]}""")).AssertSuccess();
        (await player.Post(Events, """{"data":[{"k":"session"},5]}""")).AssertRefused(400);

        // A guest's row has a null player_id, which group_concat would skip without the coalesce.
        // The refused batch must leave nothing, not even its valid first item, or a second 1 would
        // follow.
        Assert.Equal(
            "guest,1",
            backend.Stored("SELECT group_concat(coalesce(player_id, 'guest')) FROM tracking_events")
        );
    }

    [Fact]
    public async Task Only_the_newest_events_are_kept()
    {
        var player = await backend.Player();
        var full = string.Join(
            ',',
            Enumerable.Range(1, TelemetryApi.MaxTrackingEvents).Select(number => $$"""{"c":{{number}}}""")
        );

        await player.Post(Events, $$"""{"data":[{{full}}]}""");
        // Two events beyond the full table push out numbers 1 and 2, so the oldest one left is 3.
        // SQLite returns the count as a long, hence the cast below.
        await player.Post(Events, """{"data":[{},{}]}""");

        Assert.Equal((long)TelemetryApi.MaxTrackingEvents, backend.Stored("SELECT count(*) FROM tracking_events"));
        Assert.Equal("""{"c":3}""", backend.Stored("SELECT json FROM tracking_events ORDER BY id LIMIT 1"));
    }

    [Fact]
    public async Task Campaigns_and_valid_feedback_are_kept()
    {
        var player = await backend.Player();

        (
            await player.Post("/api/v1/user/save-install-campaign", """{"data":{"media_source":"poster"}}""")
        ).AssertSuccess();
        (
            await player.Post(
                Feedback,
                """{"data":{"user_id":1,"feedback_type":"review","feedback":"It's fun","stars_count":4}}"""
            )
        ).AssertSuccess();
        (
            await player.Post(Feedback, """{"data":{"user_id":1,"feedback_type":"review","stars_count":6}}""")
        ).AssertRefused(400);

        // A campaign is stored as the content of its data object, feedback as the whole body, so
        // the text is looked up at two depths.
        Assert.Equal(
            "poster,It's fun",
            backend.Stored(
                "SELECT group_concat(coalesce(json ->> 'media_source', json ->> '$.data.feedback')) FROM reports"
            )
        );
    }
}
