/*
 * Identifies countdowns in memory and in the saved timer list, where StringEnumConverter writes
 * the EnumMember text instead of the number. Changing one of those texts would make timers already
 * saved under it unreadable, while reordering the members leaves the saved form intact.
 * TimerService also decides by kind how an end time is rounded and how it is counted down.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Corvantis.Lexorra.Timers;

/// <summary>The kinds of countdown; at most one of each runs at a time.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum TimerTypeEnum
{
    /// <summary>
    /// RegisterTimer refuses this kind. At -1 it leaves 0 to DAILY_CHALLENGE, so an unset value is
    /// not NONE by itself, and TimerVO assigns NONE explicitly.
    /// </summary>
    NONE = -1,

    [EnumMember(Value = "daily_challenge")]
    DAILY_CHALLENGE,

    [EnumMember(Value = "ad_reward_shop")]
    AD_REWARD_SHOP,

    [EnumMember(Value = "ticket_event")]
    TICKET_EVENT,

    [EnumMember(Value = "tickets_segment")]
    TICKETS_SEGMENT,

    [EnumMember(Value = "tickets_refill")]
    TICKETS_REFILL,

    [EnumMember(Value = "quest_center")]
    QUEST_CENTER,

    [EnumMember(Value = "milestone_reset")]
    MILESTONE_RESET,

    [EnumMember(Value = "leaderboard")]
    LEADERBOARD,

    [EnumMember(Value = "daily_challenge_interstitial_timer")]
    DAILY_CHALLENGE_INTERSTITIAL_TIMER,

    [EnumMember(Value = "word_sprint")]
    WORD_SPRINT,

    [EnumMember(Value = "2xRewardWordSprint")]
    REWARD_2X_WORD_SPRINT,

    [EnumMember(Value = "iap_special_offer_segment_timer")]
    IAP_SPECIAL_OFFER_SEGMENT_TIMER,

    [EnumMember(Value = "iap_special_offer_segment_timer_shop_ui")]
    IAP_SPECIAL_OFFER_SEGMENT_TIMER_SHOP_UI,

    [EnumMember(Value = "iap_special_offer_cool_down_timer")]
    IAP_SPECIAL_OFFER_COOL_DOWN_TIMER,

    [EnumMember(Value = "daily_reward_event_timer")]
    DAILY_REWARD_EVENT_TIMER,

    [EnumMember(Value = "purchase_ladder_event_timer")]
    PURCHASE_LADDER_EVENT_TIMER,
}
