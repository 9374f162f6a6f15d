/*
 * Holds the texts by which RemoteService finds a value, first among the fetched ones and then
 * among the built-in defaults. A text has to match the key in those sources exactly, since a key
 * found in neither yields null instead of an error.
 */
namespace Corvantis.Lexorra.Remote;

/// <summary>The keys of the remote configuration.</summary>
public static class ConfigVariables
{
    /// <summary>
    /// Unlike its neighbours, this key is in mixed case; lookups are case-sensitive, so it must
    /// stay so.
    /// </summary>
    public const string GAME_SETTINGS_LIVE = "GameSettingsLive";
    public const string APP_UPDATE = "app_update";
    public const string ADS_CONFIG = "ads_config";
    public const string DAILY_CHALLENGE = "daily_challenge";
    public const string LEVEL_DATA = "level_data";
    public const string COUNTRY_DATA = "country_data";
    /// <summary>
    /// The lookup uses the text, which here differs from the constant's name.
    /// </summary>
    public const string COUNTRY_BG_URL = "country_bg_bundle";
    public const string COUNTRY_FLAG_CIRCULAR_URL = "country_flag_circ_bundle";
    public const string COUNTRY_FLAG_RECTANGULAR_URL = "country_flag_rect_bundle";
    public const string CATEGORY_DATA = "category_data";
    public const string LEVEL_INSIGHT_DATA = "level_insight_data";
    public const string NUDGE_DATA = "nudge_data";
    public const string SHOP_DATA = "shop_data";
    public const string SPECIAL_OFFER_IAP_DATA = "special_iap_offer";
    public const string FEEDBACK_DATA = "feedback_data";
    public const string RATE_US_DATA = "rate_us_data";
    /// <summary>
    /// Read as a NotificationDataVO; without a readable, enabled record NotificationService sets
    /// nothing up.
    /// </summary>
    public const string NOTIFICATION_DATA = "notification_data";
    public const string DEBUG_IDS = "debug_ids";
    public const string TUTORIAL_DATA = "tutorial_data";
    public const string WELCOME_BONUS_DATA = "welcome_bonus_data";
    public const string GENERIC_POPUP_DATA = "generic_popup_data";
    public const string LEVEL_ITEMS_DATA = "level_items_data";
    public const string TICKETS_DATA = "tickets_data";
    public const string LEADERBOARD_DATA = "leaderboard_data";
    public const string NETWORK_DATA = "network_data";
    public const string QUEST_DATA = "quest_data";
    public const string WORDSPRINT_DATA = "wordsprint_data";
    public const string VIBRATION_DATA = "vibration_data";
    public const string TEMP_IOS_LEVEL_DATA = "temp_ios_level_data";
    public const string WORD_OF_DAY_DATA = "word_of_day_data";
    public const string TEMP_LEVEL_DATA = "temp_level_data";
    public const string TIER_ONE_COUNTRY_CODE = "tier_one_country_currency_code";
    /// <summary>
    /// Shown as plain text, not parsed; a missing value shows as an empty text.
    /// </summary>
    public const string DC_STRING_EXP = "dc_string_exp";
    public const string EXCELLENCE_BADGE_DATA = "excellence_badge_data";
    /// <summary>
    /// Serves two stores: the remote record, and the device preference in which DCStringExp keeps
    /// the known versions. Changing the text would lose sight of the saved record, so known
    /// experiments would be reported again as new_user.
    /// </summary>
    public const string EXPERIMENTS = "experiments";
    public const string PURCHASE_LADDER_DATA = "purchase_ladder_data";
}
