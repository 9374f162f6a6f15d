/*
 * Tests which analytics events go out, with which values, and how often. The tests read them from
 * game.Events, from the device's attribution, analytics and product analytics records, or from
 * requests to the server. Some events belong to one moment in a player's life, such as a first
 * open, a first completion or a retention day, so tests repeat the trigger and check that nothing
 * is sent again. Complete stands in for playing a level: it raises the completion event with a
 * LevelAnalytics listening.
 */
namespace Corvantis.Lexorra.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void A_first_start_reports_the_open_with_the_common_facts()
    {
        using var game = TestGame.Start();
        game.Wait(1);

        var open = game.Events("AppOp")[0].Values;
        // The comparison is exact, so a value added to or removed from the open event has to be
        // changed here too.
        Assert.Equal(
            [
                "app_ver",
                "currency",
                "device_id",
                "gliders",
                "hints",
                "is_first_open",
                "is_notification_enabled",
                "lens",
                "platform",
                "time_stamp",
                "user_id",
            ],
            open.Keys.Order()
        );
        Assert.Equal(
            ("true", "true", "Android"),
            (open["is_first_open"], open["is_notification_enabled"], open["platform"])
        );
        Assert.Equal(game.Prefs.GetString("user_id"), open["user_id"]);
        Assert.Equal("0", open["hints"]);
        Assert.Single(game.Events("lx_first_open_validate"));
        Assert.Single(game.Device.Records.Attribution.Named("lx_first_open_validate"));
        Assert.NotEmpty(game.Device.Records.ProductAnalytics.Named("AppOp"));

        // The events recorded start afresh with the new run, so index 0 is the second open and the
        // first-open event must be absent.
        game.Restart();
        Assert.Equal("false", game.Events("AppOp")[0].Values["is_first_open"]);
        Assert.Empty(game.Events("lx_first_open_validate"));
    }

    [Fact]
    public void Events_carry_the_first_campaign_and_leave_out_what_is_not_set()
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 5,
                PowerUps = 4,
                Settings = settings =>
                    settings with
                    {
                        DeepLink = "lexorra://open?campaign=spring&campaign_id=x&sub2=two",
                    },
            }
        );
        game.Wait(1);

        // Nulls stand for values that are not set. The 2 belongs to the bulb and comes out as
        // rwd_hints_count.
        game.Do(() => AnalyticsManager.Instance.LogRewardEvent("Gift", "Bulb", null, 2, null, null, "Chest"));

        var reward = game.Events("Rwd")[^1].Values;
        Assert.Equal(("spring", "two", "2"), (reward["camp_name"], reward["af_sub_2"], reward["rwd_hints_count"]));
        // These are the stock the player holds, apart from the 2 just rewarded.
        Assert.Equal(("4", "0"), (reward["hints"], reward["lens"]));
        // Keys without a value are left out entirely, not sent empty: the link has no first sub
        // value, and no coins were passed.
        Assert.Empty(reward.Keys.Intersect(["camp_id", "af_sub_1", "match_type", "rwd_coins_count"]));
        game.Restart();
        game.Wait(1);
        // After the restart exactly one save request is on record, and its body carries the
        // campaign.
        Assert.Contains("spring", Assert.Single(game.Server.Requests("save-install-campaign")).Body);
    }

    [Fact]
    public void Levels_are_reported_as_played_and_milestones_only_on_a_first_completion()
    {
        // The first country ends with level 5.
        using var game = TestGame.Start(level: 4);

        // Two advancing completions bring progress to level 6. Then come a repeat of 5, a daily
        // challenge on 6, and level 6 completed twice.
        Complete(game, 4, advance: true);
        Complete(game, 5, advance: true);
        Complete(game, 5, advance: false);
        Complete(game, 6, advance: false, isChallenge: true);
        Complete(game, 6, advance: false);
        Complete(game, 6, advance: false);

        Assert.Equal(
            ["4 false false", "5 true false", "5 true false", "6 false true", "6 false false", "6 false false"],
            game.Events("LvlCo")
                .Select(e => $"{e.Values["lvl_num"]} {e.Values["is_country_comp"]} {e.Values["is_daily_challenge"]}")
        );
        Assert.Equal("true", game.Events("LvlSt")[0].Values["first_lvl_day"]);
        Assert.Equal("false", game.Events("LvlSt")[1].Values["first_lvl_day"]);
        Assert.Single(game.Events("Level_5_Completed"));
        // The value is the completed level plus one: 4, 5 and 6 give 5, 6 and 7. The repeat of 5,
        // the challenge and the second 6 add nothing, even though progress stays at 6 between the
        // last two.
        Assert.Equal(
            ["5", "6", "7"],
            game.Device.Records.Attribution.Named("af_level_achieved").Select(e => e.Values["lvl"])
        );
    }

    /// <summary>
    /// Level 1 opens by itself on a start, so that case waits for the start event; level 3 has to
    /// be opened from home.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Opening_a_level_reports_one_start_with_its_attempt_counted_once(int level, bool openedByHand)
    {
        using var game = TestGame.Start(level: level);
        if (openedByHand)
            game.OpenLevel();
        else
            game.WaitUntil(() => game.Events("LvlSt").Count > 0);
        // Leaves time for a second start event to turn up, which Assert.Single would then catch.
        game.Wait(1);

        var start = Assert.Single(game.Events("LvlSt")).Values;
        Assert.Equal(($"{level}", "1"), (start["lvl_num"], start["attempts"]));
        Assert.Single(game.Events("PgV"), view => view.Values.GetValueOrDefault("page_name") == "LevelPage");
    }

    [Fact]
    public void Retention_milestones_go_out_on_their_day_and_only_once()
    {
        // Level, open count and ad count are set high enough for the day 1 and day 3 milestones to
        // be met as soon as their day is announced.
        using var game = TestGame.Start(
            new TestSetup { Level = 11, Prefs = { ["app_open_count"] = 4, ["rewarded_ad_frequency_shown"] = 9 } }
        );

        // Day 1 is announced twice and sends its two events once; day 3 sends one. No day, day 2
        // and day 7 send none with this prefix.
        game.Do(() => Array.ForEach<int?>([null, 2, 1, 1, 3, 7], GameEvents.InvokeOnDayRetentionEvent));

        Assert.Equal(
            ["lx_d1retention_level10", "lx_d1_session_3", "lx_d3retention_5RV"],
            game.Device.Records.Analytics.Entries.Select(e => e.Name).Where(name => name.StartsWith("lx_d"))
        );
    }

    private static void Complete(TestGame game, int level, bool advance, bool isChallenge = false) =>
        game.Do(() =>
        {
            // The listener gets a fixed level, so the reported number does not depend on the
            // player's progress.
            var analytics = new LevelAnalytics(() => new PlayedLevel(level, isChallenge));
            Scene.Root.Add(analytics);
            // Progress moves on before the event is raised, so listeners see the next level as the
            // current one.
            if (advance)
                ProgressManager.Instance.CurrentLevelId++;
            GameEvents.InvokeOnLevelComplete();
            // Without this the listener would still be there for the next call and report that
            // completion as well.
            analytics.Node.Destroy();
        });
}
