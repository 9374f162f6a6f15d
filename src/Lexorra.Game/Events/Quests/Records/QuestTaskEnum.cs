/*
 * Names the actions that quests count, stored in JSON by their EnumMember strings. QuestTracker
 * reports them with an amount, while QuestIcons and QuestCenterService.GetRedirectScreen map them
 * to a picture and a destination.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Events;

/// <summary>What a quest asks the player to do.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum QuestTaskEnum
{
    NONE = -1,

    [EnumMember(Value = "make_correct_words")]
    MakeCorrectWords,

    [EnumMember(Value = "use_hint")]
    UseHint,

    [EnumMember(Value = "use_glider")]
    UseGlider,

    [EnumMember(Value = "use_lens")]
    UseLens,

    [EnumMember(Value = "create_bonus_word")]
    CreateBonusWord,

    [EnumMember(Value = "open_dictionary")]
    OpenDictionary,

    [EnumMember(Value = "collect_ticket")]
    CollectTicket,

    [EnumMember(Value = "complete_levels")]
    CompleteLevels,

    [EnumMember(Value = "reach_level")]
    ReachLevel,

    [EnumMember(Value = "watch_rewarded_video")]
    WatchRewardedVideo,

    [EnumMember(Value = "collect_daily_reward")]
    CollectDailyReward,

    [EnumMember(Value = "rate_app")]
    RateApp,

    [EnumMember(Value = "complete_daily_challenge")]
    CompleteDailyChallenge,

    /// <summary>
    /// Stands before the three-letter task, which does not affect the JSON, since that holds the
    /// strings and not the numbers.
    /// </summary>
    [EnumMember(Value = "make_4_letter_word")]
    Make4LetterWord,

    [EnumMember(Value = "make_3_letter_word")]
    Make3LetterWord,

    [EnumMember(Value = "make_5_letter_word")]
    Make5LetterWord,

    [EnumMember(Value = "collect_experience")]
    CollectExperience,

    [EnumMember(Value = "perfect_level_complete")]
    PerfectLevelComplete,

    [EnumMember(Value = "daily_challenge_streak")]
    DailyChallengeStreak,

    /// <summary>
    /// QuestTracker.Report asks for one level more here than for other tasks: with an intro level
    /// of 10, it is passed on from level 11.
    /// </summary>
    [EnumMember(Value = "complete_country")]
    CompleteCountry,

    [EnumMember(Value = "purchase_iap")]
    PurchaseIAP,

    [EnumMember(Value = "enable_notification")]
    EnableNotification,

    [EnumMember(Value = "share_game")]
    ShareGame,
    /// <summary>
    /// The exclusive upper bound in GetRedirectScreen, so a new task belongs above it.
    /// </summary>
    LAST,
}
