/*
 * Checks the rules of the daily challenge on plain records, without launching a game: coins,
 * medals, the choice of puzzle, the countdown, the calendar's open day, the save format and
 * milestone claims. Dates are passed in as arguments, so the results don't depend on the machine's
 * clock.
 */
namespace Corvantis.Lexorra.Tests.Daily;

public sealed class ChallengeRulesTests
{
    [Theory]
    [InlineData(15, 15)]
    [InlineData(14, 22)]
    [InlineData(11, 22)]
    [InlineData(10, 30)]
    [InlineData(9, 30)]
    [InlineData(8, 37)]
    public void Coins_follow_the_moves_per_word(int moves, int coins) =>
        Assert.Equal(coins, new DailyChallengeVO { BaseReward = 15 }.CoinsFor(moves, words: 7));

    [Fact]
    public void A_medals_limit_still_earns_it()
    {
        var record = new DailyChallengeVO
        {
            HowToPlayMovesData = [new() { moves = 10 }, new() { moves = 15 }, new() { moves = 20 }, new()],
        };
        Assert.Equal(
            [Medal.Crystal, Medal.Gold, Medal.Gold, Medal.Silver, Medal.Bronze],
            ((int[])[10, 11, 15, 16, 21]).Select(record.MedalFor)
        );
    }

    [Theory]
    [InlineData("2025-03-29", 87, false)]
    [InlineData("2025-04-02", 3, true)]
    [InlineData("2025-04-05", 6, true)]
    [InlineData("2025-04-06", 95, false)]
    public void The_first_week_has_its_own_puzzles(string day, int index, bool isFirstSeven) =>
        Assert.Equal(
            (index, isFirstSeven),
            new DailyChallengeVO { StartDate = new(2025, 1, 1) }.LevelOf(
                DateTime.Parse(day),
                new DateTime(2025, 3, 30, 23, 0, 0)
            )
        );

    [Fact]
    public void The_built_in_puzzles_go_round_for_years_with_no_tray_twice_in_one()
    {
        var record = TestSetup.Shipped("daily_challenge").FromJson<DailyChallengeVO>()!;
        var lastSeen = new Dictionary<string, DateTime>();
        for (var day = record.Start.Date; day <= record.Start.Date.AddYears(20); day = day.AddDays(1))
        {
            var puzzle = record.BuiltInPuzzle(record.LevelOf(day, firstOpen: null).Index);
            // Sorting the letters makes anagrams equal, because they would put the same tray
            // before the player.
            var tray = string.Concat(Assert.IsType<LevelDataVO>(puzzle).Maxletterword.Order());
            if (lastSeen.TryGetValue(tray, out var seen))
                Assert.True(
                    (day - seen).Days > 365,
                    $"{tray} comes on {seen:yyyy-MM-dd} and again on {day:yyyy-MM-dd}"
                );
            lastSeen[tray] = day;
        }

        Assert.Null(record.BuiltInPuzzle(record.LevelOf(record.Start.AddDays(-1), firstOpen: null).Index));
        // The largest date checks that the index still wraps into the list, while a day before the
        // start has no puzzle at all.
        Assert.NotNull(record.BuiltInPuzzle(record.LevelOf(DateTime.MaxValue, firstOpen: null).Index));
    }

    [Theory]
    [InlineData("24", 8.5)]
    [InlineData("6", 2.5)]
    [InlineData("soon", 8.5)]
    [InlineData("0", 8.5)]
    public void The_countdown_ends_with_the_period(string period, double hours) =>
        Assert.Equal(
            hours,
            new DailyChallengeVO { StartDate = new(2025, 1, 1), ResetDuration = period }.HoursUntilReset(
                new(2025, 3, 7, 15, 30, 0)
            ),
            6
        );

    [Fact]
    public void Only_letters_before_the_first_hidden_one_count_as_progress() =>
        Assert.Equal(4f / 6, DayProgress.RevealedShare(["CAT:C*T", "DOG:DOG"]));

    [Fact]
    public void The_calendar_offers_an_untouched_day_before_one_in_progress()
    {
        var (save, today) = (new DailyChallengeSaveProgress(), new DateTime(2025, 3, 4));
        Assert.Equal(today, save.OpenDay(new(2025, 3, 1), today));
        // A month that is over offers its last day, here the 31st.
        Assert.Equal(new(2024, 3, 31), save.OpenDay(new(2024, 3, 1), today));

        save.SetDay(today, new() { isInProgress = true });
        save.SetDay(new(2025, 3, 3), new() { isDailyChallengeCompleted = true });
        // Today is in progress and the 3rd is completed, so the search goes back to the 2nd. Once
        // no untouched day is left, the latest day in progress is offered, so the 4th comes before
        // the 1st.
        Assert.Equal(new(2025, 3, 2), save.OpenDay(today, today));

        save.SetDay(new(2025, 3, 2), new() { isDailyChallengeCompleted = true });
        save.SetDay(new(2025, 3, 1), new() { isInProgress = true });
        Assert.Equal(today, save.OpenDay(new(2025, 3, 1), today));
    }

    [Fact]
    public void Days_are_saved_as_lists_of_pairs()
    {
        var save = new DailyChallengeSaveProgress();
        save.SetDay(new(2025, 3, 7), new() { isInProgress = true });
        // Setting the same day again replaces its record: the text below has one entry, no longer
        // in progress.
        save.SetDay(
            new(2025, 3, 7),
            new()
            {
                isDailyChallengeCompleted = true,
                medalAchieved = "Gold",
                movesUsed = 9,
            }
        );
        const string json =
            """{"dailyChallengeYearProgress":[{"Key":2025,"Value":{"monthProgress":[{"Key":3,"Value":[{"date":"2025-03-07","isDailyChallengeCompleted":true,"isInProgress":false,"isBubbleShown":false,"levelProgress":0.0,"medalAchieved":"Gold","movesUsed":9,"excellenceCollected":0}]}]}}]}""";
        Assert.Equal(json, save.ToJson());
    }

    [Fact]
    public void Claims_of_an_older_save_count_for_this_year_only()
    {
        // The older form has months without a year, and InYear assigns them to the year it is
        // given.
        var claims = """{"rewardData":{"3":0},"claimedMilestones":{"3":[7]}}"""
            .FromJson<RewardDataSystem>()!
            .InYear(2026);
        Assert.Null(claims.CheckMilestones(new(2026, 3), 13));
        // With 7 claimed, 13 days earn nothing and 22 earn 14. In 2027 the claim no longer counts,
        // and the same 22 days give 7 first, so the lowest unclaimed milestone comes before higher
        // ones.
        Assert.Equal(14, claims.CheckMilestones(new(2026, 3), 22)?.Days);
        Assert.Equal(7, claims.InYear(2027).CheckMilestones(new(2027, 3), 22)?.Days);
    }
}
