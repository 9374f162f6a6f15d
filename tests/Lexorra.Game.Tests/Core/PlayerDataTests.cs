/*
 * Tests how PlayerData keeps its values in the preference store, without starting a whole game. A
 * BareStage provides the store, and creating another PlayerData on it plays the part of the next
 * start. The tests cover a round trip, damaged entries and a reset.
 */
namespace Corvantis.Lexorra.Tests.Core;

public class PlayerDataTests
{
    [Fact]
    public void What_is_written_comes_back_at_the_next_start()
    {
        using var bare = new BareStage();
        var day = new DateTime(2026, 3, 10);
        var data = new PlayerData();

        data.UpdateMilestoneTimerStartDate(day);
        data.UpdatePurchaseLadderMilestoneTimerStartDate(day);
        data.UpdateDailyChallengeBonus("TEA");
        // An empty bonus word is not kept: only TEA comes back.
        data.UpdateDailyChallengeBonus("");
        // The key 20 is put before 5 to show that insertion order, not numeric order, survives
        // both writing and reading.
        data.UpdateTicketProgress(
            new() { TicketRewardStatus = { [20] = RewardStatusEnum.CLAIMED, [5] = RewardStatusEnum.LOCKED } }
        );
        data.DailyChallengeTutorialViewed();
        for (var shown = 0; shown < 3; shown++)
            data.UpdateRateUsDisplayedFrequency();

        // The viewed flag is stored at once but changes only for the next instance; this one still
        // reports false.
        Assert.False(data.IsDCTutorialViewed);
        Assert.Contains("\"ticket_reward_status\":{\"20\":2,\"5\":0}", bare.Device.Prefs.GetString("ticket_progress"));
        var next = new PlayerData();
        Assert.True(next.IsDCTutorialViewed);
        Assert.Equal(day, next.MilestoneTimerStartDate);
        Assert.Equal(day, next.MilestonePLTimerStartDate);
        Assert.Equal(["TEA"], next.DailyChallengeBonus);
        Assert.Equal([20, 5], next.TicketProgressData!.TicketRewardStatus.Keys);
        // Three updates read back as 2.
        Assert.Equal(2, next.RateusDisplayedFrequency);

        next.ResetPurchaseLadderSession();
        // Only a fresh instance shows that the reset reached the store and not just the object in
        // memory.
        Assert.Null(new PlayerData().MilestonePLTimerStartDate);
    }

    /// <summary>
    /// The three cases are text that does not parse, valid JSON of the wrong kind, and JSON that
    /// parses to null.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("true")]
    [InlineData("null")]
    public void Damaged_records_load_as_absent(string damage)
    {
        using var bare = new BareStage();
        string[] keys =
        [
            "campaign_data",
            "dc_level_state",
            "daily_challenge_bonus",
            "last_dc_level_complete_date",
            "last_qc_task_complete_date",
            "milestone_start_timer",
            "ticket_progress",
            "quest_progress",
            "purchase_ladder_state",
            "PurchaseLadder_Progress_Key",
            "milestone_purchase_ladder_start_timer",
        ];
        // The damage must be in the store before PlayerData is created below, as that is when it
        // is loaded.
        foreach (var key in keys)
            bare.Device.Prefs.SetString(key, damage);
        // A stored number other than 0 or 1 must read as off.
        bare.Device.Prefs.SetInt("is_music_on", 2);

        var data = new PlayerData();

        Assert.All<object?>(
            [
                data.CampaignData,
                data.DailyChallengeLevelState,
                data.TicketProgressData,
                data.QuestProgress,
                data.LastDailyTaskCompletedDate,
            ],
            Assert.Null
        );
        Assert.Empty(data.DailyChallengeBonus);
        // These records are never null after loading: the ladder gets an empty step list, and its
        // state a last session day of -1.
        Assert.Empty(data.purchaseLadderProgress!.steps);
        Assert.Equal(-1, data.purchaseLadderState.lastSessionDay);
        Assert.False(data.IsMusicOn);
    }

    [Fact]
    public void A_reset_clears_progress_but_keeps_the_leaderboard_introduction()
    {
        using var bare = new BareStage();
        var data = new PlayerData();
        data.UpdatePlayerProgress("{}");
        data.UpdateCampaignData(new());
        data.LeaderBoardIntroduced();

        data.ResetPlayerData();

        Assert.Equal("", data.PlayerProgress);
        Assert.Null(data.CampaignData);
        Assert.True(data.IsLeaderboardIntroduced);
    }
}
