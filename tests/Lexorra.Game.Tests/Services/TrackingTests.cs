/*
 * Follows tracked events from the game to the server and checks that none is lost or doubled.
 * Track adds an event named test whose label arrives in field p, and Posted lists those labels in
 * posting order. Events collect into batches, so a test waits at least one Batch before it looks.
 * Undelivered events can also be kept in the cachedEventsKey preference, which has to survive a
 * restart and be gone after delivery.
 */
using System.Net;
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Services;

public class TrackingTests
{
    /// <summary>
    /// Seconds that reach past one batch post; twice this leaves room for a second one.
    /// </summary>
    private const float Batch = 11.1f;

    [Fact]
    public void An_event_is_stamped_with_the_player_and_both_clocks()
    {
        using var game = TestGame.Start(new TestSetup { UtcOffset = 2 });
        Track(game, "one");
        game.Wait(Batch);

        var sent = Assert.Single(game.PostedEvents("test"));
        Assert.Equal(game.Prefs.GetString("user_id"), (string?)sent["user_id"]);
        Assert.Equal("2026-03-10", (string?)sent["date_field"]);
        // The two clocks differ by the offset of 2 hours, 7200 seconds, with a little slack for
        // rounding.
        Assert.InRange((long)sent["cs"]! - (long)sent["cc"]!, 7199, 7202);
        Assert.Null(sent["g"]);
        Assert.False(game.Prefs.HasKey("cachedEventsKey"));
    }

    [Fact]
    public void Going_offline_pausing_and_quitting_deliver_each_event_exactly_once()
    {
        using var game = TestGame.Start(level: 3);
        Track(game, "before");
        game.Wait(Batch);

        game.Offline = true;
        Track(game, "offline");
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Idle(TimeSpan.FromSeconds(35));
        game.Offline = false;
        game.Idle(TimeSpan.FromSeconds(12));

        game.PauseFor(TimeSpan.FromMinutes(1));
        // One event a second for 30 seconds spreads them over several batches, so some are tracked
        // close to a post.
        for (var second = 0; second < 30; second++)
        {
            Track(game, $"{second:00}");
            game.Idle(TimeSpan.FromSeconds(1));
        }
        // Restarting at once leaves no time for a batch, so this event has to be delivered by the
        // next run or on the way out.
        Track(game, "quit");
        game.Restart();
        game.Wait(Batch);

        string[] expected = [.. Enumerable.Range(0, 30).Select(second => $"{second:00}"), "before", "offline", "quit"];
        // Sorting makes this a check of exact counts, not of order: a lost or repeated event
        // changes the list.
        Assert.Equal(expected, Posted(game).Order());
        Assert.Equal(
            ["app_pause", "app_pause", "end"],
            game.PostedEvents("session").Where(sent => (string?)sent["p"] == "end").Select(sent => (string?)sent["c"])
        );
    }

    [Fact]
    public void A_failed_batch_goes_again_in_front_of_newer_events()
    {
        using var game = TestGame.Start();
        game.Server.Intercept = CoreProbes.Answer("/tracking", "{}", HttpStatusCode.InternalServerError);
        Track(game, "first");
        game.Wait(Batch);

        game.Server.Intercept = null;
        Track(game, "second");
        game.Wait(2 * Batch);

        // The server records the refused post too, so first appears twice: once refused, and once
        // ahead of second.
        Assert.Equal(["first", "first", "second"], Posted(game));
    }

    [Fact]
    public void A_reply_removes_only_the_events_that_its_post_carried()
    {
        using var game = TestGame.Start();
        // Done in a single step so that meanwhile is tracked after the batch was sent and before
        // its reply is handled. If the reply cleared the whole queue, meanwhile would vanish; if
        // it cleared nothing, carried would arrive twice.
        game.Do(() =>
        {
            GameManager.Instance.Track(new VariableEventData("test", "carried"));
            TrackingEventHandler.Instance.SendBatchedEvent((_, _, _, _) => { });
            GameManager.Instance.Track(new VariableEventData("test", "meanwhile"));
            TrackingEventHandler.Instance.CacheEvents();
        });
        game.Wait(2 * Batch);

        Assert.Equal(["carried", "meanwhile"], Posted(game));
    }

    [Fact]
    public void An_unreadable_cache_is_dropped_without_costing_the_pending_events()
    {
        using var game = TestGame.Start(new TestSetup { Level = 1, Prefs = { ["cachedEventsKey"] = "{broken" } });
        Track(game, "kept");
        game.Wait(2 * Batch);

        Assert.Equal(["kept"], Posted(game));
    }

    private static void Track(TestGame game, string name) =>
        game.Do(() => GameManager.Instance.Track(new VariableEventData("test", name)));

    private static IEnumerable<string?> Posted(TestGame game) =>
        game.PostedEvents("test").Select(sent => (string?)sent["p"]);
}
