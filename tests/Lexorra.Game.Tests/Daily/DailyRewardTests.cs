/*
 * Tests the daily reward panel: what each day pays, when the next reward falls due, the gift boxes
 * at milestones, and the 35 day period they belong to. Player writes a save with a number of
 * claims behind it, the game opens the panel by itself at the start, and a test claims and then
 * compares the stock or the saved values. Restart with a time span moves the clock between runs,
 * while MoveClock and Idle move it within one. The streak and the period progress are saved apart,
 * because a new period resets only the progress and the paid milestones.
 */
using System.Text.Json.Nodes;
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Daily;

public class DailyRewardTests
{
    private const string Panel = "DailyRewardPanel";
    private const string Claim = "DailyRewardPanel/ClaimButton";
    private const string Close = "DailyRewardPanel/CloseButton";
    private const string OpenBox = "GiftBox/ClaimButton";
    /// <summary>
    /// Holds the index of the last milestone paid, counted from 0; -1 or a missing key means that
    /// none is.
    /// </summary>
    private const string Paid = "daily_reward_milestone_achieved";
    /// <summary>
    /// The period runs for 840 hours, or 35 days, from this date, so a fresh one reads 34d:23h.
    /// </summary>
    private const string PeriodStart = "daily_reward_start_date";
    /// <summary>
    /// Number of the day to be claimed next, one more than the claims made. Unlike
    /// DailyRewardProgress it carries on when a period ends.
    /// </summary>
    private const string Streak = "DailyRewardStreakProgress";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Two_weeks_pay_both_tables_and_their_gift_boxes()
    {
        using var game = TestGame.Start(Player());
        var gains = new List<Stock>();
        for (var day = 1; day <= 14; day++)
        {
            // Before day 10 two days are missed, and the streak must still go on from day 10 and
            // not from day 1.
            if (day > 1)
                game.Restart(day == 10 ? 3 * Day : Day);
            var before = StockOf(game);
            game.WaitUntil(() => game.CanClick(Claim));
            // The double button is offered from day 4 on.
            Assert.Equal(day > 3, game.Shows("DoubleClaimButton"));
            Assert.Equal(day > 7, game.Sees("Day 9") || game.Sees("Day 10"));
            // Even days are claimed through the card and odd days through the button, so both ways
            // are shown to pay alike.
            game.Click(day % 2 == 0 ? "Today" : Claim);
            if (day is 3 or 7)
                game.Click(OpenBox);
            WaitUntilClosed(game);
            gains.Add(StockOf(game) - before);
            // The saved day goes round from 1 to 7: after day 6 it is 7, and after days 7 and 14
            // it is 1 again.
            Assert.Equal(day % 7 + 1, game.Prefs.GetInt("DailyReward"));
        }

        // Days 3 and 7 include their gift boxes. Day 7 alone is worth 100 coins, a bulb and a
        // glider, so its box adds 75 coins and a second bulb.
        Stock[] firstWeek = [new(25), new(30), new(50, Bulbs: 1), new(40), new(Lenses: 1), new(60), new(175, 2, 0, 1)];
        Stock[] secondWeek = [new(20), new(Bulbs: 1), new(25), new(30), new(Lenses: 1), new(35), new(50, Bulbs: 1)];
        Assert.Equal([.. firstWeek, .. secondWeek], gains);
        // Only the reports of the last run are listed. The closing one says 15 because the day has
        // already moved on when the panel closes.
        Assert.Equal(
            ["Open: Daily Reward Available For Day 14", "Close: Day 15 Reward Claimed"],
            game.PopupReports("Daily Reward Popup")
        );
    }

    /// <summary>
    /// Day 7 is due with both of its milestones already paid, so no gift box mixes in and the stock
    /// must grow by exactly the three items of the day.
    /// </summary>
    [Fact]
    public void A_kill_right_after_the_claim_keeps_every_item_of_the_day()
    {
        using var game = TestGame.Start(Player(claims: 6, paid: 1));
        var before = StockOf(game);
        game.Click(Claim);

        game.Kill();
        game.Reopen();

        Assert.Equal(new Stock(100, Bulbs: 1, Gliders: 1), StockOf(game) - before);
    }

    [Theory]
    [InlineData(2026, 3, 10, 9)]
    [InlineData(2026, 3, 10, -8)]
    [InlineData(2026, 4, 30, 9)]
    [InlineData(2026, 4, 30, -8)]
    [InlineData(2026, 12, 31, 9)]
    [InlineData(2026, 12, 31, -8)]
    public void The_reward_day_turns_at_the_devices_midnight(int year, int month, int day, int zone)
    {
        // From half past midnight to half past eleven, which takes in the midnight of UTC in either zone.
        var start = new DateTimeOffset(year, month, day, 0, 30, 0, TimeSpan.FromHours(zone));
        using var game = TestGame.Start(Player() with { Now = start.ToUniversalTime(), UtcOffset = zone });
        game.Click(Claim);
        // From 00:30 on the device there are 23 and a half hours to midnight, less the moments
        // already spent. After 23 hours 29 minutes are left, and 31 minutes more lead to 00:01 of
        // the next day.
        game.WaitForText("23h:29m");
        WaitUntilClosed(game);

        game.Restart(TimeSpan.FromHours(23));
        game.Click("DailyRewardButton");
        game.WaitForText("Next reward in 29m");
        Assert.False(game.Shows(Panel));

        game.Restart(TimeSpan.FromMinutes(31));
        game.Click(Claim);
        // Two claims pay 25 and 30 coins on top of 500, and the third day is next.
        Assert.Equal((555, 3), (game.Coins, game.Prefs.GetInt("DailyRewardProgress")));
    }

    [Fact]
    public void The_home_icon_opens_a_reward_that_came_due_during_the_run_and_only_later_runs_start_the_level()
    {
        using var game = TestGame.Start(Player() with { Offline = true });
        game.Click("DailyRewardButton");
        game.Click("OK");
        game.Offline = false;
        game.WaitUntilOnline();
        game.Click("DailyRewardButton");
        game.WaitUntil(() => game.CanClick(Claim));
        // Escape must leave the unclaimed panel open, since the claim button is clicked right
        // after it.
        game.Escape();
        game.Click(Claim);
        WaitUntilClosed(game);
        Assert.Equal((PageName.HomePage, false), (game.Page, game.Sees("Ready")));

        game.MoveClock(Day);
        // An open count of 2 makes the same process pass for a later run, in which claiming leads
        // on to the level instead of staying at home.
        game.Prefs.SetInt("app_open_count", 2);
        game.Click("Ready");
        game.Click(Claim);
        WaitUntilClosed(game);
        Assert.Equal((PageName.LevelPage, 555), (game.Page, game.Coins));
    }

    [Fact]
    public void A_new_player_is_offered_nothing_before_the_introduction_level()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        Assert.True(game.Prefs.HasKey("ShowDailyReward"));

        // Level 4 is the last one without the reward and level 5 the first with it. The restarts
        // are needed because the offer is made when the game starts.
        game.Do(() => ProgressManager.Instance.UpdateCurrentLevel(4, push: false));
        game.Restart();
        game.Wait(1);
        Assert.Equal((false, false), (game.Shows(Panel), game.Shows("DailyRewardButton")));

        game.Do(() => ProgressManager.Instance.UpdateCurrentLevel(5, push: false));
        game.Restart();
        game.Click(Claim);
    }

    [Fact]
    public void An_ad_doubles_the_claim_and_a_late_one_takes_no_second_day()
    {
        using var game = TestGame.Start(Player(claims: 3, paid: 0));
        game.WaitForAds();
        game.Click("DoubleClaimButton");
        game.WatchAd();
        game.WaitForText("Next reward in");
        // Calls the claim once more, as an ad that finishes late would. Day 4 pays 40 coins,
        // doubled to 80, so the stock must stay at 580 and the streak at 5.
        game.Do(() => Scene.Find<DailyRewardPanel>()!.OnRewardClick(true));
        game.Click(Close);
        WaitUntilClosed(game);

        Assert.Equal((new Stock(580), 5), (StockOf(game), game.Prefs.GetInt(Streak)));
        Assert.Single(game.Events("Rwd"), sent => sent.Values.Values.Contains("Day 4 Daily Reward Button"));
    }

    [Fact]
    public void The_double_offer_pays_the_day_again_and_a_card_shows_only_its_last_reward()
    {
        // Day 1 gets nine lenses after its 25 coins, so its card must show X9 alone. Claim and ad
        // each pay both rewards, which makes 50 coins and 18 lenses.
        var setup = Player();
        setup.Remote["GameSettingsLive"] = Settings(settings =>
        {
            settings["CanShowDoubleReward_Daily"] = true;
            settings["DailyRewards"]![0]!["rewards"]!.AsArray().Add(JsonNode.Parse("""{"Amount":9,"Type":"Lens"}"""));
        });
        using var game = TestGame.Start(setup);
        game.WaitForText("X9");
        Assert.False(game.Sees("X25"));
        game.WaitForAds();
        game.Click(Claim);
        game.Click("DoubleRewardPopup/WatchButton");
        game.WatchAd();
        WaitUntilClosed(game);
        Assert.Equal(new Stock(550, Lenses: 18), StockOf(game));
    }

    [Fact]
    public void Closing_claims_and_pays_a_reached_milestone_without_the_box()
    {
        using var game = TestGame.Start(Player(claims: 2));
        game.Click(Close);
        // The wait is expected to run out: the box must not turn up, though its milestone is saved
        // as paid.
        Assert.False(game.TryWaitUntil(() => game.Shows("GiftBox"), 4));
        Assert.Equal(
            (new Stock(550, Bulbs: 1), 0, false),
            (StockOf(game), game.Prefs.GetInt(Paid, -1), game.Shows(Panel))
        );
    }

    /// <summary>
    /// Day 4 has no milestone of its own, so the box opened there can only be the one left from day
    /// 3. The 590 coins are 500, the 50 of day 3 with its box, and 40 for day 4.
    /// </summary>
    [Fact]
    public void A_gift_box_left_unopened_comes_back_with_the_next_claim()
    {
        using var game = TestGame.Start(Player(claims: 2));
        game.Click(Claim);
        game.WaitUntil(() => game.CanClick(OpenBox));
        game.Restart(Day);
        game.Click(Claim);
        game.Click(OpenBox);
        WaitUntilClosed(game);
        Assert.Equal((new Stock(590, Bulbs: 1), 0), (StockOf(game), game.Prefs.GetInt(Paid, -1)));
    }

    [Fact]
    public void Unreadable_dates_are_replaced_and_the_reward_returns_the_next_day()
    {
        var setup = Player();
        (setup.Prefs["DailyRewardTime"], setup.Prefs[PeriodStart]) = ("soon", "long ago");
        using var game = TestGame.Start(setup);
        // Without a readable last claim the reward counts as taken for today, so the panel stays
        // away until the next day.
        Assert.False(game.TryWaitUntil(() => game.Shows(Panel), 1));

        game.Restart(Day);
        game.WaitForText("34d:23h");
        game.Click(Claim);
        // The new period is dated from the second run, when the panel first opened, and not from
        // the run that found the bad date.
        Assert.StartsWith("2026-03-11T09:00", game.Prefs.GetString(PeriodStart));
    }

    [Fact]
    public void A_clock_set_back_under_the_panel_pays_nothing_but_lets_it_close()
    {
        var setup = Player();
        // The last claim was at noon on 9 March. Moving the clock back a day puts it on that same
        // date, so the claim that was due when the panel opened no longer is.
        setup.Prefs["DailyRewardTime"] = "2026-03-09T12:00:00";
        using var game = TestGame.Start(setup);
        game.WaitUntil(() => game.CanClick(Claim));
        game.MoveClock(-Day);
        game.Click(Claim);
        game.Click(Close);
        WaitUntilClosed(game);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void Only_reached_milestones_are_ticked_and_only_the_others_show_their_gifts()
    {
        var setup = Player(claims: 8, paid: 0);
        setup.Remote["GameSettingsLive"] = Settings(settings =>
        {
            // The milestones become 7, 14, 21 and 28, so eight claims reach just the first.
            foreach (var (index, day) in settings["MilestoneDays"]!.AsArray().Index())
                day!["milestone"] = 7 * (index + 1);
        });
        using var game = TestGame.Start(setup);
        game.Click("MilestoneGift1");
        Assert.False(game.Shows("MilestonePreview"));
        Assert.Equal([true, false, false, false], TickedMilestones(game));

        game.Click("MilestoneGift3");
        Assert.True(game.Sees("x80"));
        game.Wait(1.3f);
        Assert.False(game.Shows("MilestonePreview"));
    }

    [Fact]
    public void A_period_that_ran_out_between_runs_starts_over_but_the_streak_goes_on()
    {
        // Neither of the first two runs claims anything. They show the period counting down from
        // its saved start, and 10 + 26 days then exceed its 35.
        using var game = TestGame.Start(Player(claims: 4, paid: 0));
        game.WaitForText("34d:23h");
        game.Restart(10 * Day);
        game.WaitForText("24d:");
        game.Restart(26 * Day);
        game.Click(Claim);
        game.WaitForText("34d:23h");
        WaitUntilClosed(game);
        // The claim is the first of the new period, so progress is 2, while the streak goes from 5
        // to 6.
        Assert.Equal(
            (2, 6, false),
            (game.Prefs.GetInt("DailyRewardProgress"), game.Prefs.GetInt(Streak), game.Prefs.HasKey(Paid))
        );
    }

    [Fact]
    public void A_period_that_ends_under_an_open_gift_box_still_pays_it_and_starts_clean()
    {
        var setup = Player(claims: 2);
        // Leaves 30 seconds of the period, enough to claim and bring up the box; the 35 idle
        // seconds then run it out.
        setup.Prefs[PeriodStart] = $"{setup.Now.AddHours(-840).AddSeconds(30):s}";
        using var game = TestGame.Start(setup);
        game.Click(Claim);
        game.WaitUntil(() => game.CanClick(OpenBox));
        game.Idle(TimeSpan.FromSeconds(35));
        Assert.DoesNotContain(true, TickedMilestones(game));
        Assert.True(game.Sees("34d:23h"));

        game.Click(OpenBox);
        WaitUntilClosed(game);
        // The box of the old period is paid, but it must not mark a milestone in the new one.
        Assert.Equal((550, -1), (game.Coins, game.Prefs.GetInt(Paid, -1)));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Daily_reward_pictures()
    {
        using var game = TestGame.Start(Player(claims: 5, paid: 0));
        game.Picture("daily-reward", settleSeconds: 2);
        game.Click("MilestoneGift4");
        game.Picture("daily-reward-preview", settleSeconds: 0.2f);
        game.Wait(1);
        game.Click(Claim);
        game.Picture("daily-reward-claimed", settleSeconds: 0.5f);
        game.Restart(Day);
        game.Picture("daily-reward-seventh", settleSeconds: 2);
        game.Click(Claim);
        game.Picture("daily-reward-week-done", settleSeconds: 1.2f);
        game.WaitUntil(() => game.CanClick(OpenBox));
        game.Picture("daily-reward-gift-box");
    }

    /// <summary>
    /// Describes a player with the given number of claims behind him, so claims: 2 makes day 3 due.
    /// The welcome bonus is marked as collected to keep its coins out of the sums.
    /// </summary>
    private static TestSetup Player(int claims = 0, int paid = -1) =>
        new()
        {
            Level = 9,
            DailyGiftsPending = true,
            Prefs =
            {
                [Streak] = claims + 1,
                ["DailyRewardProgress"] = claims + 1,
                [Paid] = paid,
                ["WelcomeBonusCollected"] = 1,
            },
        };

    private static string Settings(Action<JsonNode> change) => TestSetup.Shipped("GameSettingsLive", change);

    private static void WaitUntilClosed(TestGame game) => game.WaitUntil(() => !game.Shows(Panel));

    /// <summary>
    /// A milestone counts as ticked when a check mark can be found under its bar; the result is in
    /// the order of bars 1 to 4.
    /// </summary>
    private static bool[] TickedMilestones(TestGame game) =>
        game.Read(() =>
            Enumerable
                .Range(1, 4)
                .Select(bar => Scene.FindByName($"Milestone{bar}")!.FindByName("CheckMark") is not null)
                .ToArray()
        );

    private static Stock StockOf(TestGame game)
    {
        var held = game.Stock();
        return new(held[0], held[1], held[2], held[3]);
    }

    /// <summary>
    /// Being a record it compares by value, so a whole day's gain can be checked in one assertion,
    /// and the minus operator turns two readings into that gain.
    /// </summary>
    private sealed record Stock(int Coins = 0, int Bulbs = 0, int Lenses = 0, int Gliders = 0)
    {
        public static Stock operator -(Stock a, Stock b) =>
            new(a.Coins - b.Coins, a.Bulbs - b.Bulbs, a.Lenses - b.Lenses, a.Gliders - b.Gliders);
    }
}
