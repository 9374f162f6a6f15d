/*
 * Guards the shipped settings against two introductions falling on one level. The table names
 * where each start level is stored, and the test reads those numbers from the shipped JSON, groups
 * them and reports the clashes.
 */
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Tests.Home;

public class IntroductionScheduleTests
{
    /// <summary>
    /// Key is the name of a shipped record and Path is where its level stands in the JSON; a dot
    /// steps into a nested object. An introduction missing from this table is not checked, so a new
    /// one needs its own row.
    /// </summary>
    private static readonly (string Key, string Path)[] Introductions =
    [
        ("GameSettingsLive", "ShuffleIntroLevel"),
        ("GameSettingsLive", "BonusWordIntroLevel"),
        ("GameSettingsLive", "BulbIntroLevel"),
        ("GameSettingsLive", "DailyRewardIntroLevel"),
        ("leaderboard_data", "intro_level"),
        ("welcome_bonus_data", "intro_level"),
        ("ads_config", "RewardedAdButtonRequisite.IntroLevel"),
        ("daily_challenge", "intro_level"),
        ("shop_data", "ad_reward_intro_level"),
        ("ads_config", "IntersticialPlacement.IntroLevel"),
        ("quest_data", "intro_level"),
        ("level_items_data", "letter_reveal_intro"),
        ("ads_config", "BannerPlacement.IntroLevel"),
        ("wordsprint_data", "IntroLevel"),
        ("word_of_day_data", "intro_level"),
        ("GameSettingsLive", "LensIntroLevel"),
        ("level_items_data", "gift_bubble_intro"),
        ("special_iap_offer", "unlock_level"),
        ("tickets_data", "intro_level"),
        ("purchase_ladder_data", "intro_level"),
        ("GameSettingsLive", "GliderIntroLevel"),
        ("rate_us_data", "start_level"),
    ];

    /// <summary>
    /// A level is reported if two entries share it, or if it is not above HAND_INTRO_LEVEL. Two
    /// entries at level 9 would give "Level 9: (key, path), (key, path)". A path that no longer
    /// exists makes the cast to int throw, so a renamed setting fails the test instead of being
    /// passed over.
    /// </summary>
    [Fact]
    public void No_two_shipped_introductions_share_a_level() =>
        Assert.Empty(
            Introductions
                .GroupBy(entry => (int)JObject.Parse(TestSetup.Shipped(entry.Key)).SelectToken(entry.Path)!)
                .Where(level => level.Count() > 1 || level.Key <= Tutorial.HAND_INTRO_LEVEL)
                .Select(level => $"Level {level.Key}: {string.Join(", ", level)}")
        );
}
