/*
 * Gives the preference store its key texts, set out in sections. Callers pass a constant to the
 * store or to the helpers in PreferenceExtensions, and the constant's value, not its name, is what
 * the entry is stored under. Changing a value therefore cuts players off from what they have
 * stored, unless the old entry is carried over. Two constants with the same text would share one
 * entry, and SaveNameStrings adds further keys to the same store, so a new text must be new in
 * both classes.
 */
namespace Corvantis.Lexorra.Constants;

/// <summary>The names under which features keep their values in the preference store.</summary>
public static class PlayerPrefKeys
{
    // Player settings and progress
    public const string IS_MUSIC_ON_KEY = "is_music_on";
    public const string IS_SOUND_ON_KEY = "is_sound_on";
    public const string IS_HAPTIC_ON_KEY = "is_haptic_on";
    public const string IS_NOTIFICATION_ON_KEY = "is_notification_on";
    public const string PLAYER_PROGRESS_KEY = "player_progress";
    /// <summary>
    /// Its presence makes ProgressManager try to migrate an old save at setup. The key is deleted
    /// once the text has been read and its settings applied, so the migration does not repeat; a
    /// text that cannot be read stays and is tried again at the next start.
    /// </summary>
    public const string OLD_PLAYER_DATA_KEY = "encrypted";
    public const string LEVEL_COMPLETED_KEY = "level_completed";
    public const string LAST_LEVEL_PLAYED_DATE_KEY = "last_level_played_date";
    /// <summary>
    /// Holds a list of times, not a count: ProgressManager joins the completion times with '|' in
    /// round-trip form and counts the pieces that parse. A number written here would replace those
    /// times.
    /// </summary>
    public const string LAST_PUZZLE_COMPLETION_COUNT_KEY = "last_puzzle_completion_count_key";
    public const string LAST_MILESTONE_LEVEL_KEY = "last_milestone_level";
    public const string PLAYED_PUZZLE_COUNT = "played_puzzle_count";
    public const string LAST_GIFT_CLAIMED_IN_LEVEL_KEY = "last_gift_claimed_in_level";
    public const string TICKETS_COLLECTED_PER_LEVEL_KEY = "tickets_collected";
    public const string DISPLAY_LETTER_REVEAL_POPUP = "display_letter_reveal_popup";
    public const string IS_FIRST_WORD = "is_first_word";
    public const string SHUFFLE_HIGHLIGHT_ICON = "shuffle_highlight_icon";
    public const string BULB_HIGHLIGHT_ICON = "bulb_highlight_icon";
    public const string DISABLE_BULB_SHUFFLE_INTRO = "disable_bulb_shuffle_intro";
    public const string IS_FIRST_DICTIONARY_DISPLAYED_KEY = "is_first_dictionary_displayed";
    /// <summary>
    /// The text is camel case, unlike those above; the spelling is part of the key and cannot be
    /// tidied without losing the stored value.
    /// </summary>
    public const string HOME_SCREEN_VIEW_COUNT = "homeScreenViewCount";
    public const string LEVEL_SCREEN_VIEW_COUNT = "levelScreenViewCount";

    // Start-up, session and services
    public const string IS_FIRST_APP_OPEN_KEY = "FirstOpen";
    /// <summary>
    /// The space is part of the key, so the text must not be normalised to match its neighbours.
    /// </summary>
    public const string APP_INSTALL_KEY = "App Install";
    public const string REMOTE_CONFIG_KEY = "remote_config";
    /// <summary>
    /// A separate entry from IS_FIRST_APP_OPEN_KEY, which holds a state number: ProgressManager
    /// takes a stored 0 as the first open and then writes 1, while a missing entry reads as -1 and
    /// does not count as a first open.
    /// </summary>
    public const string FIRST_OPEN_TIME = "first_open_time";
    public const string INSTALLATION_DATE_KEY = "installationDate";
    public const string LAST_OPEN_TIME = "last_open_time";
    public const string APP_OPEN_COUNT = "app_open_count";
    public const string USER_ID_KEY = "user_id";
    public const string TIME_ADDITION_KEY = "time_addition";
    public const string LAST_RC_VERSION_KEY = "last_rc_version";
    public const string CACHED_EVENTS_KEY = "cachedEventsKey";
    public const string USER_COUNTRY_KEY = "userCountryKey";
    public const string USER_REGION_KEY = "userRegionKey";
    public const string PAYER = "payer";
    public const string ACTIVE_TIMERS_KEY = "active_timers";
    public const string SCHEDULED_NOTIFICATIONS_KEY = "scheduled_notifications";
    public const string NOTIFICATION_DENIED_COUNT = "notification_denied_count";
    public const string NOTIFICATION_REWARD_GRANTED = "notification_reward_granted";
    public const string NOTIFICATION_REWARD_STATE = "notification_reward_state";
    public const string CAMPAIGN_DATA_KEY = "campaign_data";

    // Daily features, quests, tickets and leaderboard
    public const string DC_TUTORIAL_VIEWED_KEY = "dc_tutorial_viewed";
    public const string DC_MOVES_MADE_KEY = "dc_moves_made";
    public const string DC_LEVEL_STATE_KEY = "dc_level_state";
    public const string DC_LEVEL_INDEX_KEY = "dc_level_index";
    public const string DC_CALENDAR_STATE_SAVE_KEY = "dc_calendar_state";
    /// <summary>
    /// Distinct from DC_CALENDAR_STATE_SAVE_KEY: a value written under one text is not found under
    /// the other, so code that moves between them has to copy it.
    /// </summary>
    public const string DC_CALENDAR_STATE_NEW_SAVE_KEY = "dc_calendar_state_new";
    public const string DC_CALENDAR_REWARD_SAVE_KEY = "dc_calendar_reward_data";
    public const string LAST_DC_LEVEL_COMPLETE_DATE_KEY = "last_dc_level_complete_date";
    public const string DAILY_CHALLENGE_BONUS_KEY = "daily_challenge_bonus";
    public const string IS_DAILY_CHALLENGE_INTRODUCED_KEY = "is_daily_challenge_introduced";
    /// <summary>
    /// Starts with capitals, unlike the other dc_ texts, so a case-sensitive search by that prefix
    /// passes it over.
    /// </summary>
    public const string DC_LAST_ADS_SHOWN_TIME = "DC_last_ads_shown_time";
    public const string DAILY_REWARD_START_DATE = "daily_reward_start_date";
    public const string DAILY_REWARD_MILESTONE_ACHIEVED = "daily_reward_milestone_achieved";
    public const string MILESTONE_TIMER_START_KEY = "milestone_start_timer";
    /// <summary>
    /// Shares its text with the JSON name of PlayerDataVO.QuestInventory. One is a preference entry
    /// and the other a member of the record, so renaming or clearing one leaves the other as it
    /// was.
    /// </summary>
    public const string QUEST_PROGRESS_KEY = "quest_progress";
    public const string LAST_QC_TASK_COMPLETE_DATE_KEY = "last_qc_task_complete_date";
    public const string FIRST_ACHIEVEMENT_COMPLETED = "First_achievement_completed";
    public const string NEXT_ACHIEVEMENT_INDEX = "Next_Achievement_Index";
    public const string SHARE_QUEST = "shared_app";
    public const string TICKET_PROGRESS_KEY = "ticket_progress";
    /// <summary>
    /// Not the same entry as TICKET_EVENT_INTRO_DISPLAYED_KEY; setting one leaves the other unset.
    /// </summary>
    public const string TICKETS_EVENT_INTRO = "ticket_intro";
    public const string IS_FIRST_TICKET_REWARD_CLAIMED_KEY = "is_first_ticket_reward_claimed";
    public const string IS_FIRST_TICKET_REWARD_DISPLAYED_KEY = "is_first_ticket_reward_displayed";
    public const string IS_FIRST_TICKET_REWARD_DISPLAYED_AUTO_SCROLL_DONE_KEY =
        "is_first_ticket_reward_displayed_auto_scroll_done";
    public const string TICKET_EVENT_INTRO_DISPLAYED_KEY = "ticket_event_intro_displayed";
    public const string TICKET_EVENT_TICKETS_USED_SAVED_DATA = "ticket_used_data";
    public const string TICKET_EVENT_CURRENT_DAY = "ticket_event_current_day";
    public const string MY_PLAYER_LB_RANK = "my_player_lb_rank";
    public const string IS_LEADERBOARD_INTRODUCED_KEY = "is_leaderboard_introduced";
    public const string DUMMY_USER_LEADERBOARD_DATA = "dummy_user_leaderboard_data";

    // Rating, monetization and analytics flags
    public const string HAS_RATED_APP_KEY = "has_rated_app";
    public const string RATING_REWARD_CLAIMED_KEY = "rating_reward_claimed";
    public const string RATEUS_DISPLAYED_DATE = "rateus_Displayed_Date";
    public const string RateUs_Displayed_Frequency = "RateUs_Displayed_Frequency";
    public const string HAS_RATE_APP_POPUP_DISPLAYED = "has_shown_rated_app_popup";
    public const string HAS_RATED_ON_GOOGLE = "has_Rated_On_Google";
    public const string ADS_REWARD_INDEX = "ad_reward_index";
    public const string CAN_SHOW_REWARDED_ADS = "can_show_rewarded_ads";
    public const string REWARDED_AD_FREQUENCY_SHOWN = "rewarded_ad_frequency_shown";
    public const string APP_OPEN_AD_DATE = "app_open_ad_date";
    public const string SPECIAL_OFFER_DISPLAYED_COUNT_KEY = "special_offer_displayed_count_key";
    public const string BOGO_BOUGHT = "HasBogoBought";
    public const string HAS_NO_ADS_SUBSCRIPTION = "has_no_ads_subscription";
    /// <summary>
    /// Separate from MILESTONE_TIMER_START_KEY, whose text is a shorter variant of this one, so
    /// writing one start leaves the other alone.
    /// </summary>
    public const string MILESTONE_PURCHASE_LADDER_TIMER_START_KEY = "milestone_purchase_ladder_start_timer";
    public const string IS_FIRST_SESSION_KEY = "is_first_session";
    /// <summary>
    /// The texts of this group keep capitals such as "2RV" and "OOC", so a stored key cannot be
    /// worked out by lower-casing the constant's name.
    /// </summary>
    public const string LX_2RV_LEVEL8_EVENT_SENT = "lx_2RV_level8_event_sent";
    public const string LX_2RV_OOC_EVENT_SENT = "lx_2RV_OOC_event_sent";
    public const string LX_D1RETENTION_LEVEL10_EVENT_SENT = "lx_d1retention_level10_event_sent";
    public const string LX_D3RETENTION_LEVEL20_EVENT_SENT = "lx_d3retention_level20_event_sent";
    public const string LX_D3RETENTION_5RV_EVENT_SENT = "lx_d3retention_5RV_event_sent";
    public const string LX_D7RETENTION_10RV_EVENT_SENT = "lx_d7retention_10RV_event_sent";
    public const string LX_D1_SESSION_3_EVENT_SENT = "lx_d1_session_3_event_sent";

    // Purchase ladder
    public const string PURCHASE_LADDER_STATE_KEY = "purchase_ladder_state";
    public const string PURCHASE_LADDER_PROGRESS_KEY = "PurchaseLadder_Progress_Key";
    /// <summary>
    /// The three ladder texts each follow a different style, so no common prefix finds or clears
    /// them together.
    /// </summary>
    public const string PURCHASE_LADDER_FTUE_KEY = "PL_FIRST_EVENT";
}
