/*
 * Checks the shipped settings against the daily reward panel's limits, and how settings text is
 * read. Two tests parse text directly. The third starts a game with remote values and compares the
 * manager's record with the shared asset.
 */
namespace Corvantis.Lexorra.Tests.Core;

public class GameSettingsTests
{
    [Fact]
    public void The_shipped_reward_tables_fit_the_daily_reward_panel()
    {
        var settings = TestSetup.Shipped("GameSettingsLive").FromJson<Config_SO>()!;

        // Each phase must have exactly seven days: one reward on each of the first six, and one to
        // three on the seventh.
        Assert.All<IEnumerable<DailyRewards>>(
            [settings.DailyRewards!, settings.DailyRewardsSecondPhase!],
            week => Assert.True(week.Select(day => day.rewards.Count).ToArray() is [1, 1, 1, 1, 1, 1, >= 1 and <= 3])
        );
        Assert.Equal(4, settings.MilestoneDays!.Count);
        // Milestones count days and the duration counts hours, so a last milestone of 7 needs a
        // duration above 168.
        Assert.True(settings.DailyRewardEventDuration > settings.MilestoneDays[^1].milestone * 24);
        Assert.DoesNotContain(
            settings.MilestoneDays.SelectMany(day => day.rewards),
            reward => reward.Type is not (RewardType.Coin or RewardType.Bulb or RewardType.Glider)
        );
    }

    [Fact]
    public void The_field_name_reader_skips_what_it_cannot_map()
    {
        var settings = Utils.FromJson<Config_SO>(
            """{"home_reward":{"intro":4},"DailyRewards":"none","BulbCost":[1],"LensCost":9}"""
        );

        // The reader goes by field name, so the key home_reward finds no field; BulbCost is given
        // an array and keeps its default of 2.
        Assert.Null(settings.HomeReward);
        Assert.Equal((2, 9), (settings.BulbCost, settings.LensCost));
    }

    [Fact]
    public void Remote_settings_replace_the_managers_record_but_only_part_of_the_shared_asset()
    {
        using var game = TestGame.Start(
            new TestSetup { Remote = { ["GameSettingsLive"] = """{"LensCost":9,"TotalDailyChallengeLevels":10}""" } }
        );

        Assert.Equal(10, game.Read(() => GameManager.GetConfig.TotalDailyChallengeLevels));
        Assert.Equal(20000, game.Read(() => Config_SO.Asset.TotalDailyChallengeLevels));
        Assert.Equal((9, 2), game.Read(() => (Config_SO.Asset.LensCost, Config_SO.Asset.BulbCost)));
    }
}
