namespace Corvantis.Lexorra.Core;

// The first run, and what depends on how long ago it was.
public sealed partial class GameManager
{
    public bool IsDailyRewardIntroduced =>
        Device.Prefs.HasKey(SaveNameStrings.ShowDailyReward)
        && GetConfig.CanShowDailyReward
        && (ServerNow - (Device.Prefs.GetDate(PlayerPrefKeys.FIRST_OPEN_TIME) ?? ServerNow)).Days
            >= GetConfig.DailyRewardDay
        && ProgressManager.Instance.CurrentLevelId >= GetConfig.DailyRewardIntroLevel;

    /// <summary>Whether the home screen may show the daily reward. The first call on a clean store always refuses.</summary>
    public bool GetDailyReward()
    {
        if (IsDailyRewardIntroduced)
            return DailyRewardManager.IsRewardReady;

        Device.Prefs.SetInt(SaveNameStrings.ShowDailyReward, 0);
        return false;
    }

    /// <summary>True while fewer than that many calendar days have passed since the install.</summary>
    public bool HasValidDays(int days)
    {
        var installed = Device.Prefs.GetDate(PlayerPrefKeys.INSTALLATION_DATE_KEY) ?? DateTime.MinValue;
        var gap = Time.Now.Date - installed.Date;
        Logger.Log("Days gap " + gap);
        return gap.Days < days;
    }

    private void FirstTimeOpen()
    {
        if (!Device.Prefs.HasKey(PlayerPrefKeys.FIRST_OPEN_TIME))
        {
            var now = ServerNow;
            Device.Prefs.SetDate(PlayerPrefKeys.FIRST_OPEN_TIME, now);
            Device.Prefs.SetDate(PlayerPrefKeys.INSTALLATION_DATE_KEY, now);
        }

        Logger.Log($"Backend ready at {Time.Now}");
        if (StaticData.IsBackendReady && !Device.Prefs.HasKey(PlayerPrefKeys.IS_FIRST_APP_OPEN_KEY))
            HandleFirstOpen();
    }

    private void HandleFirstOpen()
    {
        Device.Prefs.SetInt(PlayerPrefKeys.IS_FIRST_APP_OPEN_KEY, 0);
        PlayerData.ResetPlayerData();
        PlayerData.UpdateMusic(true);
        PlayerData.UpdateSound(true);
        PlayerData.UpdateHaptic(true);
        PlayerData.UpdateNotifications(true);
        AudioManager.Instance.PlayMusic(AudioName.BackgroundMusic);

        if (Device.Social.IsInitialized)
            Device.Social.LogAppEvent(PlayerPrefKeys.APP_INSTALL_KEY);
        CallAfterCondition(ValidateFirstOpen, () => ProgressManager.Instance?.PlayerProgress is not null);
    }

    private static void ValidateFirstOpen()
    {
        AnalyticsManager.Instance.PostMilestone(AnalyticEvent.LX_FIRST_OPEN_VALIDATE);
    }

    /// <summary>Marks as seen the introductions of levels that the player is already past.</summary>
    private static void SyncPreferences()
    {
        var level = ProgressManager.Instance.CurrentLevelId;
        if (level > 1)
            Device.Prefs.SetInt(SaveNameStrings.WordMakeTwo, 1);

        MarkIfPassed(SaveNameStrings.ShuffleIntroDone, GetConfig.ShuffleIntroLevel);
        MarkIfPassed(SaveNameStrings.BulbIntroDone, GetConfig.BulbIntroLevel);
        MarkIfPassed(SaveNameStrings.LensIntroDone, GetConfig.LensIntroLevel);
        MarkIfPassed(SaveNameStrings.GliderIntroDone, GetConfig.GliderIntroLevel);

        // These flags count by their presence alone.
        void MarkIfPassed(string key, int introLevel)
        {
            if (level > introLevel)
                Device.Prefs.SetInt(key, 0);
        }
    }
}
