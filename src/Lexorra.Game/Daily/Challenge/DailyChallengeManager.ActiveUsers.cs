/*
 * Sends two usage events when the manager wakes and works out how many days have passed since the
 * install. SendDAU_EventData runs first: it counts the start, reads the previous start time, sets
 * the cohort day and stores the country and region. SendDeviceDAU_EventData then overwrites that
 * start time, so swapping the two would make every start look like a repeat on the same day. The
 * cohort day stays in memory for later calls of ReportCohortDay.
 */
namespace Corvantis.Lexorra.Daily;

// What is counted and reported at every start of the game, also with the challenge switched off.
public sealed partial class DailyChallengeManager
{
    private const int UnknownCohort = -1000;

    /// <summary>
    /// Stays null when the install date cannot be read; CohortDay then gives -1000, which
    /// ReportCohortDay skips.
    /// </summary>
    private static int? _cohortCache;

    /// <summary>Whole days since the install, as of this start; negative when that is not known.</summary>
    public static int CohortDay => _cohortCache ?? UnknownCohort;

    /// <summary>Lets the retention milestones be checked again, after a level or a rewarded ad.</summary>
    public static void ReportCohortDay()
    {
        if (CohortDay >= 0)
            GameEvents.InvokeOnDayRetentionEvent(CohortDay);
        else
            Log.Warning("[Analytics] CohortDay is negative; skipping DayRetention event.");
    }

    private static void SaveTotalDaysOfDisplayedPopup()
    {
        Device.Prefs.Increment(PlayerPrefKeys.APP_OPEN_COUNT);
        Device.Prefs.Flush();
    }

    private void SendDAU_EventData()
    {
        SaveTotalDaysOfDisplayedPopup();
        var completedDays = SetDailyChallengeSaveProgress()?.CompletedDays ?? 0;
        var previousStart = PreviousStart();
        ComputeCohortDay();
        RememberPlace();
        // A repeated start on the same day stops here, with the open count, cohort day and place
        // already updated. Without a readable previous start the date is DateTime.MinValue, so the
        // event is sent.
        if (previousStart.Date == Time.Today)
            return;

        var (progress, audio) = (ProgressManager.Instance, AudioManager.Instance);
        var mayNotify = NotificationService.Instance.HasNotificationPermission ? "true" : "false";
        // Underscores join the values within a field, so those in the system and model names
        // become hyphens. With 3 completed days at level 20 the progress field is "23_20".
        GameManager.Instance.Track(
            new VariableEventData(
                nameof(CustomEventType.dau),
                $"{progress.Coins}_{progress.Experience}",
                $"{completedDays + progress.CurrentLevelId}_{progress.CurrentLevelId}",
                $"{Device.Prefs.HasKey(PlayerPrefKeys.PAYER)}_{mayNotify}",
                $"{CohortDay}_{Device.Prefs.GetString(PlayerPrefKeys.USER_COUNTRY_KEY, CountryByIP.countryName)}",
                $"{Device.Info.OperatingSystem.Replace('_', '-')}_{Device.Info.Model.Replace('_', '-')}",
                $"{audio.GetSoundLevel}_{audio.GetMusicLevel}"
            )
        );
    }

    private static void SendDeviceDAU_EventData()
    {
        Device.Prefs.SetDate(PlayerPrefKeys.LAST_OPEN_TIME, ServerNow);
        GameManager.Instance.Track(
            new VariableEventData(
                "device_dau",
                Device.Info.OperatingSystem,
                $"{Screen.Width}_{Screen.Height}",
                $"{Device.Info.Model}_{Device.Info.MemoryMegabytes}",
                $"{CountryByIP.countryName}_{CountryByIP.regionName}",
                $"{LaunchTimeLogger.totalLaunchTime}",
                "false"
            )
        );
    }

    private static DateTime PreviousStart()
    {
        const string key = PlayerPrefKeys.LAST_OPEN_TIME;
        var previous = Device.Prefs.GetDate(key);
        // Tells a first start, where the key is absent and no warning is due, from a stored text
        // that is no date.
        if (previous is null && Device.Prefs.HasKey(key))
            Log.Warning($"[DAU] Failed to parse LAST_OPEN_TIME: {Device.Prefs.GetString(key)}. Using MinValue.");
        return previous ?? DateTime.MinValue;
    }

    private static void ComputeCohortDay()
    {
        const string key = PlayerPrefKeys.INSTALLATION_DATE_KEY;
        // Days drops the unfinished day: 47 hours after the install give 1, and 23 hours give 0.
        if (Device.Prefs.GetDate(key) is { } installed)
            GameEvents.InvokeOnDayRetentionEvent(_cohortCache = (ServerNow - installed).Days);
        else
            Log.Warning(
                $"[DAU] Failed to parse InstallationDateKey: {Device.Prefs.GetString(key)}. Setting cohort to -1000."
            );
    }

    private static void RememberPlace()
    {
        // Nothing is stored until the lookup has answered, because a value once stored is not
        // replaced below.
        if (!CountryByIP.HasAnswered)
            return;
        if (!Device.Prefs.HasKey(PlayerPrefKeys.USER_COUNTRY_KEY))
            Device.Prefs.SetString(PlayerPrefKeys.USER_COUNTRY_KEY, CountryByIP.countryName);
        if (!Device.Prefs.HasKey(PlayerPrefKeys.USER_REGION_KEY))
            Device.Prefs.SetString(PlayerPrefKeys.USER_REGION_KEY, CountryByIP.regionName);
    }
}
