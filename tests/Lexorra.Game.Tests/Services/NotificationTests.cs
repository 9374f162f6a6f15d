/*
 * Checks how notification messages become a timetable, and what the game reports about them later.
 * The first test calls the planner directly on a bare stage, while the others run a whole game and
 * read its timetable back from the preferences through Scheduled. Dates are built from Today,
 * which has to agree with the date at which the test game starts.
 */
namespace Corvantis.Lexorra.Tests.Services;

public class NotificationTests
{
    private static readonly DateTime Today = new(2026, 3, 10);

    /// <summary>
    /// A time of day is in minutes, so 600 is 10:00, and results are hours since midnight of Today.
    /// At 9:00 the three messages land at 10, 34 and 58. At 11:00 the first slot has passed and is
    /// dropped, not moved. With time 0 the first message goes 30 minutes from now, at 9.5, and the
    /// rest at the following midnights.
    /// </summary>
    [Theory]
    [InlineData(9, 600, new[] { 10.0, 34, 58 })]
    [InlineData(11, 600, new[] { 34.0, 58 })]
    [InlineData(9, 0, new[] { 9.5, 24, 48 })]
    public void Messages_of_one_time_of_day_go_out_on_consecutive_days(int hour, int timeOfDay, double[] expectedHours)
    {
        using var bare = new BareStage();
        var messages = Enumerable
            .Range(0, 3)
            .Select(_ => new NotificationVO { TimeOfDay = timeOfDay, FireAfterTime = 30 });

        // The appended null must be skipped without taking up a day.
        var plan = NotificationPlan.Make(messages.Append(null), Today.AddHours(hour));

        Assert.Equal(expectedHours, plan.Select(slot => (slot.LocalTime - Today).TotalHours));
        Assert.Distinct(plan.Select(slot => slot.Message));
    }

    [Fact]
    public void The_next_start_reports_what_was_delivered_and_tapped_and_schedules_afresh()
    {
        using var game = TestGame.Start(
            new TestSetup { UtcOffset = -5, Settings = settings => settings with { NotificationTap = 1 } }
        );
        game.Wait(1);
        var first = Scheduled(game);
        var evening = new DateTimeOffset(Today.AddHours(18.5), TimeSpan.FromHours(-5));
        Assert.Equal(
            Enumerable.Range(0, 5).Select(day => evening.AddDays(day).ToUnixTimeSeconds()),
            first.Values.Select(entry => entry.fireTime)
        );

        // Two days pass the 18:30 slots of days one and two, so ids 1 and 2 count as delivered,
        // and the setup taps id 1.
        game.Restart(TimeSpan.FromDays(2));
        game.Wait(1);

        Assert.Equal(["1", "2"], game.Events("NotifDlv").Select(e => e.Values["notif_id"]));
        Assert.Equal(first[1].title, Assert.Single(game.Events("NotifTap")).Values["notif_title"]);
        // New entries need fresh ids; a reused one could be mistaken for a message of the earlier
        // timetable.
        Assert.Empty(Scheduled(game).Keys.Intersect(first.Keys));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"is_enabled":false,"notif_list":[{"time_of_day":1200}]}""")]
    [InlineData("""{"is_enabled":true,"notif_list":[{"time_of_day":1e30}]}""")]
    public void Nothing_is_scheduled_from_a_useless_record(string record)
    {
        using var game = TestGame.Start(new TestSetup { Remote = { ["notification_data"] = record } });
        game.Wait(1);

        Assert.Empty(Scheduled(game));
    }

    [Fact]
    public void Opening_the_home_screen_reports_the_open_and_then_the_permission()
    {
        using var game = TestGame.Start(new TestSetup { Level = 2, NotificationsAllowed = false });
        game.Click("Don't allow");
        game.Wait(3);
        // Both counts are taken after the permission dialog is answered, so that the start's own
        // reports do not blur the comparison.
        var (opens, reports) = (game.Events("AppOp").Count, game.Events("NotifEnabled").Count);

        game.Click("MapButton");
        game.Click("MapHomeButton");
        game.WaitForHome();

        Assert.Contains(game.Events("Clk"), click => click.Values["element"] == "Map Button");
        Assert.Equal((opens + 1, reports), (game.Events("AppOp").Count, game.Events("NotifEnabled").Count));
        // The permission report comes later than the open, which is why the count was still
        // unchanged on arrival.
        game.Idle(TimeSpan.FromSeconds(15));
        Assert.Equal(reports + 1, game.Events("NotifEnabled").Count);
        Assert.Contains(game.Server.Requests("/tracking"), post => post.Body.Contains("no_permission"));
    }

    /// <summary>
    /// An absent or empty preference reads as an empty timetable.
    /// </summary>
    private static Dictionary<int, ScheduledNotifData> Scheduled(TestGame game) =>
        game.Prefs.GetString("scheduled_notifications").FromJson<Dictionary<int, ScheduledNotifData>>() ?? [];
}
