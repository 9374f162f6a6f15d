/*
 * One flat set of fields serves all events, and the JsonProperty names become the parameter names
 * the services receive. The fields are nullable so that an unset value differs from a real 0 or
 * false. A Log…Event method sets those of its event, then AnalyticsManager adds the common facts
 * and any campaign before writing the object as JSON. Renaming a field is harmless to the reports,
 * but changing its JSON name starts a new parameter.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>The parameters of one analytics event; those left unset are not sent.</summary>
public sealed class AnalyticsMetaData
{
    [JsonProperty("time_stamp")]
    public string? timeStamp;

    [JsonProperty("app_ver")]
    public string? appVersion;

    [JsonProperty("is_first_open")]
    public bool? isFirstAppOpen;

    [JsonProperty("is_country_comp")]
    public bool? isCountryCompleted;

    [JsonProperty("platform")]
    public string? platform;

    [JsonProperty("user_id")]
    public long? userId;

    [JsonProperty("device_id")]
    public string? deviceId;

    /// <summary>
    /// The player's balance when the event is sent, set by AddCommonFacts. Coins gained from a
    /// reward go in rewardCoins.
    /// </summary>
    [JsonProperty("currency")]
    public int? coins;

    /// <summary>
    /// Stock, not use: what was spent in a level goes in hintUsed. It is 0 until the level that
    /// introduces hints, and lens and gliders follow the same rule.
    /// </summary>
    [JsonProperty("hints")]
    public int? hints;

    [JsonProperty("lens")]
    public int? lens;

    [JsonProperty("gliders")]
    public int? gliders;

    [JsonProperty("lvl_num")]
    public int? levelNum;

    /// <summary>
    /// Can be true on a level's start; LogLevelCompletedEvent sends false.
    /// </summary>
    [JsonProperty("first_lvl_day")]
    public bool? firstLevelDay;

    /// <summary>
    /// Set on a level's start, counting from 1.
    /// </summary>
    [JsonProperty("attempts")]
    public int? attemptsInLevel;

    /// <summary>
    /// Seconds from the enabling of the level page to the completion.
    /// </summary>
    [JsonProperty("time_taken")]
    public float? timeTaken;

    [JsonProperty("moves")]
    public int? movesMade;

    [JsonProperty("lens_used")]
    public int? lensUsed;

    /// <summary>
    /// Hints are called bulbs in the sent name, while the stock above is sent as "hints".
    /// </summary>
    [JsonProperty("bulb_used")]
    public int? hintUsed;

    [JsonProperty("glider_used")]
    public int? gliderUsed;

    [JsonProperty("page_name")]
    public string? pageName;

    [JsonProperty("last_page")]
    public string? lastPageViewed;

    [JsonProperty("pack_id")]
    public int? packId;

    [JsonProperty("iap_name")]
    public string? iapName;

    [JsonProperty("price")]
    public float? packPrice;

    /// <summary>
    /// Belongs to purchases alone; ads and shares have status parameters of their own.
    /// </summary>
    [JsonProperty("status")]
    public string? purchaseStatus;

    /// <summary>
    /// The element that was clicked. One that merely appeared goes in elementName.
    /// </summary>
    [JsonProperty("element")]
    public string? buttonClickElement;

    /// <summary>
    /// Takes the rewardName argument of LogRewardEvent; its rewardType argument goes in
    /// rewardCurrency below.
    /// </summary>
    [JsonProperty("rwd_type")]
    public string? rewardType;

    [JsonProperty("rwd_curr")]
    public string? rewardCurrency;

    [JsonProperty("action_performed")]
    public string? actionPerformed;

    [JsonProperty("rwd_coins_count")]
    public int? rewardCoins;

    [JsonProperty("rwd_hints_count")]
    public int? rewardsHints;

    [JsonProperty("rwd_lens_count")]
    public int? rewardLens;

    [JsonProperty("rwd_gliders_count")]
    public int? rewardGliders;

    [JsonProperty("rwd_src")]
    public string? rewardSource;

    [JsonProperty("word")]
    public string? wordMade;

    [JsonProperty("is_valid")]
    public bool? isValidWord;

    [JsonProperty("is_bonus")]
    public bool? isBonusWord;

    [JsonProperty("exp")]
    public int? currentExperience;

    /// <summary>
    /// What the move added, beside the total in currentExperience.
    /// </summary>
    [JsonProperty("exp_gain")]
    public int? experienceGained;

    [JsonProperty("is_streak")]
    public bool? isStreakMaintained;

    [JsonProperty("popup_type")]
    public string? popupType;

    [JsonProperty("popup_src")]
    public string? popupSource;

    [JsonProperty("popup_act")]
    public string? popupAction;

    [JsonProperty("ad_type")]
    public string? adType;

    [JsonProperty("ad_status")]
    public string? adStatus;

    [JsonProperty("ad_action")]
    public string? adAction;

    [JsonProperty("ad_src")]
    public string? adSource;

    [JsonProperty("ad_fail")]
    public string? adFailedReason;

    [JsonProperty("is_daily_challenge")]
    public bool? isDailyChallenge;

    [JsonProperty("is_first_seven_level")]
    public bool? isFirstSevenLevel;

    /// <summary>
    /// From here to afSub5 the values come from the player's campaign data and stay null for a
    /// player without any.
    /// </summary>
    [JsonProperty("media_src")]
    public string? mediaSource;

    /// <summary>
    /// Filled from the campaign's AdSetType.
    /// </summary>
    [JsonProperty("match_type")]
    public string? matchType;

    [JsonProperty("camp_name")]
    public string? campaignName;

    [JsonProperty("camp_id")]
    public long? campaignId;

    [JsonProperty("af_sub_1")]
    public string? afSub1;

    [JsonProperty("af_sub_2")]
    public string? afSub2;

    [JsonProperty("af_sub_3")]
    public string? afSub3;

    [JsonProperty("af_sub_4")]
    public string? afSub4;

    [JsonProperty("af_sub_5")]
    public string? afSub5;

    [JsonProperty("notif_id")]
    public string? notificationId;

    [JsonProperty("notif_title")]
    public string? notificationTitle;

    [JsonProperty("notif_body")]
    public string? notificationBody;

    /// <summary>
    /// Takes the time given to LogNotificationEvent, also for events other than scheduling.
    /// </summary>
    [JsonProperty("notif_scheduled_time")]
    public string? notificationTime;

    [JsonProperty("element_name")]
    public string? elementName;

    /// <summary>
    /// Set both by the app's opening and by the report on the notification permission.
    /// </summary>
    [JsonProperty("is_notification_enabled")]
    public bool? isNotifEnabled;

    [JsonProperty("share_type")]
    public string? shareType;

    [JsonProperty("share_theme")]
    public string? shareTheme;

    [JsonProperty("share_content")]
    public string? shareContent;

    [JsonProperty("share_method")]
    public string? shareMethod;

    [JsonProperty("wisdom_score")]
    public string? wisdomScore;

    [JsonProperty("share_status")]
    public string? shareStatus;
}
