/*
 * Covers the timers from their saved form to the text on screen. The first two tests run a game
 * and follow timers through restarts, damaged records and removal, and the other two call the
 * target and text calculations directly with fixed times.
 */
using static Corvantis.Lexorra.Timers.TimerTypeEnum;

namespace Corvantis.Lexorra.Tests.Core;

public class TimerTests
{
    [Fact]
    public void A_timer_outlives_a_restart_fires_once_and_stays_until_it_is_removed()
    {
        using var game = TestGame.Start(level: 1);
        game.Do(() => TimerService.Instance.RegisterTimer(REWARD_2X_WORD_SPRINT, "0.5", true));
        game.Restart(TimeSpan.FromSeconds(1790));

        var calls = new List<string>();
        // "0.5" is in hours, so 1790 of 1800 seconds are gone. Registering again must keep the
        // saved target and only attach the callback, which can't outlive a restart: nothing fires
        // after 5 seconds, and it fires once within the next 10.
        game.Do(() => TimerService.Instance.RegisterTimer(REWARD_2X_WORD_SPRINT, "0.5", true, () => calls.Add("done")));
        game.Wait(5);
        Assert.Empty(calls);
        game.Wait(10);
        Assert.Single(calls);
        Assert.Equal("0m:0s", game.Read(() => TimerService.Instance.GetTimer(REWARD_2X_WORD_SPRINT)));

        game.Do(() => TimerService.Instance.DeRegisterTimer(REWARD_2X_WORD_SPRINT));
        game.Restart();
        Assert.False(game.Read(() => TimerService.Instance.DoesTimerExists(REWARD_2X_WORD_SPRINT)));
    }

    [Fact]
    public void Damaged_saved_timers_are_skipped_and_the_shop_card_runs_to_midnight()
    {
        // The list holds a null, an entry without a target, two entries for one type and a shop
        // entry whose target has passed. The first of the two wins, since the later one would
        // leave over nine days.
        const string saved = """
            [null, {"timer_type":"leaderboard"},
             {"timer_type":"2xRewardWordSprint","target_time":"2026-03-10T11:30:30","is_local_time_dependent":true},
             {"timer_type":"2xRewardWordSprint","target_time":"2026-03-20T00:00:00","is_local_time_dependent":true},
             {"timer_type":"iap_special_offer_segment_timer_shop_ui","target_time":"2026-03-01T00:00:00","is_local_time_dependent":true}]
            """;
        using var game = TestGame.Start(new TestSetup { Level = 1, Prefs = { ["active_timers"] = saved } });
        game.Wait(2);

        Assert.Null(game.Read(() => TimerService.Instance.GetTimer(LEADERBOARD)));
        Assert.Equal("2h:30m", game.Read(() => TimerService.Instance.GetTimer(REWARD_2X_WORD_SPRINT)));
        Assert.Equal(
            "14h:59m",
            game.Read(() => TimerService.Instance.GetTimer(IAP_SPECIAL_OFFER_SEGMENT_TIMER_SHOP_UI))
        );
    }

    [Theory]
    [InlineData(DAILY_CHALLENGE, 24, "2026-03-11 00:00")]
    [InlineData(DAILY_CHALLENGE, 8.99999999, "2026-03-11 00:00")]
    [InlineData(DAILY_CHALLENGE, 8.99, "2026-03-10 00:00")]
    [InlineData(AD_REWARD_SHOP, 24, "2026-03-11 15:00")]
    public void The_saved_target_is_cut_to_its_day_except_for_the_short_timers(
        TimerTypeEnum type,
        double hours,
        string expected
    ) =>
        Assert.Equal(
            DateTime.Parse(expected),
            TimerService.GetTargetTime(type, new DateTime(2026, 3, 10, 15, 0, 0), hours)
        );

    [Theory]
    [InlineData("2.05:03:09", "2d:05h", "02 05", "02d 05h", "02:05:03:09", "02d:05h")]
    [InlineData("1.00:00:00", "1d:00h", "01 00", "24h 00m ", "24:00:00", "24h:00m")]
    [InlineData("05:03:09", "5h:03m", "05 03", "05h 03m ", "05:03:09", "05h:03m")]
    [InlineData("00:03:09", "3m:09s", "03 09", "00h 03m ", "00:03:09", "03m:09s")]
    [InlineData("-00:02:00", "0m:0s", "00 00", "00h 00m ", "00:00:00", "00m:00s")]
    public void Remaining_times_are_written_in_each_form(string span, params string[] expected)
    {
        var left = TimeSpan.Parse(span);

        // The order must match the expected columns. Exactly one day is "1d" in the first form but
        // 24 hours in the last three, and a negative span is written as zero.
        string[] texts =
        [
            TimerText.TwoUnits(left, true, ':'),
            TimerText.TwoUnits(left, false, ' '),
            TimerText.QuestTask(left, true),
            TimerText.Full(left, false),
            TimerText.WithoutZeroHours(left),
        ];

        Assert.Equal(expected, texts);
    }
}
