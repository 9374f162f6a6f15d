/*
 * Keeps the daily challenge's records in the device preferences as JSON text, each under its own
 * key. The savers go through Store and the loaders through Load, so both sides of a record must
 * name the same key.
 */
namespace Corvantis.Lexorra.Core;

public sealed partial class SaveManager
{
    public void SaveDailyChallengeNewCalendarData(DailyChallengeSaveProgress record) =>
        Store(PlayerPrefKeys.DC_CALENDAR_STATE_NEW_SAVE_KEY, "Calendar Json: ", record);

    public void SaveDailyChallengeRewardData(RewardDataSystem record) =>
        Store(PlayerPrefKeys.DC_CALENDAR_REWARD_SAVE_KEY, "REWARD_JSON: ", record);

    /// <summary>Null when there is none, or none that can be read.</summary>
    public DailyChallengeSaveProgress? LoadNewDailyChallengeCallendarData() =>
        Load<DailyChallengeSaveProgress>(PlayerPrefKeys.DC_CALENDAR_STATE_NEW_SAVE_KEY);

    /// <summary>
    /// A null from Load becomes a new record here, so callers need no null check, unlike with the
    /// two calendar loaders.
    /// </summary>
    public RewardDataSystem LoadDailyChallengeRewardData() =>
        Load<RewardDataSystem>(PlayerPrefKeys.DC_CALENDAR_REWARD_SAVE_KEY) ?? new();

    public DayChallengesData? LoadDailyChallengeData() =>
        Load<DayChallengesData>(PlayerPrefKeys.DC_CALENDAR_STATE_SAVE_KEY);

    private static void Store(string key, string logPrefix, object record)
    {
        var json = record.ToJson();
        Logger.Log(logPrefix + json);
        Device.Prefs.SetString(key, json);
    }

    private static T? Load<T>(string key)
        where T : class
    {
        var text = Device.Prefs.GetString(key);
        return text.ReadOrReportQuoting<T>($"::SaveManager::{key}::");
    }
}
