/*
 * Loads the player's saved values into memory and writes changes back to the device's preferences.
 * The constructor runs Init, which reads the general settings and then calls the load method of
 * each feature. Updates usually go through a Store helper that writes the preference and returns
 * the value, so one expression sets both copies. Records are kept as JSON through StoreJson and
 * Load. ResetPlayerData deletes a fixed list of keys and runs Init again on the same object.
 */
using static Corvantis.Lexorra.Constants.PlayerPrefKeys;

namespace Corvantis.Lexorra.Player;

/// <summary>
/// The in-memory copy of the player's settings, flags and small feature records. Each value mirrors one preference:
/// its writer changes both, while a property setter changes the copy alone.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>
    /// Only these keys are deleted by ResetPlayerData; others, such as IS_FIRST_SESSION_KEY and
    /// IS_LEADERBOARD_INTRODUCED_KEY, keep their values through a reset. A new preference that
    /// should be cleared has to be added here.
    /// </summary>
    private static readonly string[] KeysClearedByReset =
    [
        IS_SOUND_ON_KEY,
        IS_MUSIC_ON_KEY,
        IS_HAPTIC_ON_KEY,
        IS_NOTIFICATION_ON_KEY,
        ADS_REWARD_INDEX,
        PLAYER_PROGRESS_KEY,
        DC_TUTORIAL_VIEWED_KEY,
        DC_MOVES_MADE_KEY,
        DC_LEVEL_STATE_KEY,
        ACTIVE_TIMERS_KEY,
        DC_LEVEL_INDEX_KEY,
        HAS_RATED_APP_KEY,
        CAMPAIGN_DATA_KEY,
        RATING_REWARD_CLAIMED_KEY,
        DAILY_CHALLENGE_BONUS_KEY,
        LAST_GIFT_CLAIMED_IN_LEVEL_KEY,
        TICKETS_COLLECTED_PER_LEVEL_KEY,
        IS_DAILY_CHALLENGE_INTRODUCED_KEY,
        IS_FIRST_TICKET_REWARD_DISPLAYED_KEY,
        IS_FIRST_TICKET_REWARD_CLAIMED_KEY,
        LAST_DC_LEVEL_COMPLETE_DATE_KEY,
        LAST_QC_TASK_COMPLETE_DATE_KEY,
        QUEST_PROGRESS_KEY,
        PURCHASE_LADDER_STATE_KEY,
        PURCHASE_LADDER_PROGRESS_KEY,
        PURCHASE_LADDER_FTUE_KEY,
    ];

    public PlayerData() => Init();

    public bool IsSoundOn { get; set; }
    public bool IsMusicOn { get; set; }
    public bool IsNotificationOn { get; set; }
    public bool IsHapticOn { get; set; }

    /// <summary>The progress record as JSON.</summary>
    public string PlayerProgress { get; set; } = "";

    /// <summary>The running timers as JSON.</summary>
    public string ActiveTimers { get; private set; } = "";
    public CampaignDataVO? CampaignData { get; private set; }
    public int AdRewardIndex { get; set; }
    public int LastGiftClaimedInLevel { get; private set; }
    public bool IsFirstSessionDone { get; private set; }
    public bool IsFirstDictionaryDisplayed { get; private set; }

    /// <summary>
    /// Looked up on each use rather than cached. The constructor already reads through it, so
    /// Device.Prefs must be ready before a PlayerData is created.
    /// </summary>
    private static IPreferences Prefs => Device.Prefs;

    /// <summary>
    /// Store runs before the assignment, so if writing the preference throws, the property keeps
    /// its old value. The other one-line updates of this form behave the same way.
    /// </summary>
    public void UpdateMusic(bool isOn) => IsMusicOn = Store(IS_MUSIC_ON_KEY, isOn);

    public void UpdateSound(bool isOn) => IsSoundOn = Store(IS_SOUND_ON_KEY, isOn);

    public void UpdateNotifications(bool isOn) => IsNotificationOn = Store(IS_NOTIFICATION_ON_KEY, isOn);

    public void UpdateHaptic(bool isOn) => IsHapticOn = Store(IS_HAPTIC_ON_KEY, isOn);

    /// <summary>
    /// The argument is already JSON and is stored as it stands, whereas UpdateActiveTimers
    /// serialises its list first.
    /// </summary>
    public void UpdatePlayerProgress(string progress) => PlayerProgress = Store(PLAYER_PROGRESS_KEY, progress);

    public void UpdateActiveTimers(List<TimerVO> timers) => ActiveTimers = Store(ACTIVE_TIMERS_KEY, timers.ToJson());

    /// <summary>
    /// The property refers to the caller's own object, so later changes to that object appear here
    /// but are not stored until the next update.
    /// </summary>
    public void UpdateCampaignData(CampaignDataVO campaign) => CampaignData = StoreJson(CAMPAIGN_DATA_KEY, campaign);

    public void UpdateAdRewardIndex(int index) => AdRewardIndex = Store(ADS_REWARD_INDEX, index);

    public void UpdateLastGiftClaimedLevel(int level) =>
        LastGiftClaimedInLevel = Store(LAST_GIFT_CLAIMED_IN_LEVEL_KEY, level);

    /// <summary>
    /// True under this key means that the first session is over, the opposite of what the key's
    /// name suggests.
    /// </summary>
    public void FirstSessionDone() => IsFirstSessionDone = Store(IS_FIRST_SESSION_KEY, true);

    public void ResetFirstSession() => IsFirstSessionDone = Store(IS_FIRST_SESSION_KEY, false);

    public void FirstTimeDictioanryDisplayed() =>
        IsFirstDictionaryDisplayed = Store(IS_FIRST_DICTIONARY_DISPLAYED_KEY, true);

    public void ResetPlayerData()
    {
        // Deletion has to come before Init, which would otherwise read the old values back. Since
        // the same instance is refilled, references to it held elsewhere stay valid.
        foreach (var key in KeysClearedByReset)
            Prefs.DeleteKey(key);
        Init();
    }

    private void Init()
    {
        IsMusicOn = Prefs.GetFlag(IS_MUSIC_ON_KEY);
        IsSoundOn = Prefs.GetFlag(IS_SOUND_ON_KEY);
        IsHapticOn = Prefs.GetFlag(IS_HAPTIC_ON_KEY);
        IsNotificationOn = Prefs.GetFlag(IS_NOTIFICATION_ON_KEY);
        PlayerProgress = Prefs.GetString(PLAYER_PROGRESS_KEY);
        ActiveTimers = Prefs.GetString(ACTIVE_TIMERS_KEY);
        CampaignData = Load<CampaignDataVO>(CAMPAIGN_DATA_KEY, Logger.LogError);
        AdRewardIndex = Prefs.GetInt(ADS_REWARD_INDEX);
        LastGiftClaimedInLevel = Prefs.GetInt(LAST_GIFT_CLAIMED_IN_LEVEL_KEY);
        IsFirstSessionDone = Prefs.GetFlag(IS_FIRST_SESSION_KEY);
        IsFirstDictionaryDisplayed = Prefs.GetFlag(IS_FIRST_DICTIONARY_DISPLAYED_KEY);

        LoadDailyChallenge();
        LoadEvents();
        LoadPurchaseLadder();
        LoadRating();
    }

    /// <summary>Reads a stored record. One that is damaged is complained about and counts as absent.</summary>
    private static T? Load<T>(string key, Action<string> complain)
    {
        // Read outside the try so that the raw text is available for the complaint in the catch
        // block. An exception from the preferences themselves is therefore not caught here.
        var json = Prefs.GetString(key);
        try
        {
            return json.FromJson<T>();
        }
        catch (Exception error)
        {
            // The caller chooses where the complaint goes, such as the log or the error report.
            // The damaged text stays in the preferences until something overwrites or deletes it.
            complain($"::PlayerData::Unable to read {key}\nData : {json}\nError : {error.Message}");
            return default;
        }
    }

    /// <summary>
    /// The overloads pick the preference type from the argument's type, so a key has to be read
    /// back with the matching getter.
    /// </summary>
    private static bool Store(string key, bool value)
    {
        Prefs.SetFlag(key, value);
        return value;
    }

    private static int Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        return value;
    }

    private static string Store(string key, string value)
    {
        Prefs.SetString(key, value);
        return value;
    }

    /// <summary>
    /// Returns the value it was given, not one rebuilt from the JSON, so the caller's property ends
    /// up holding the same instance.
    /// </summary>
    private static T StoreJson<T>(string key, T value)
    {
        Prefs.SetString(key, value.ToJson());
        return value;
    }
}
