/*
 * Follows one level at a time. OnWake works out whether a level was already played today; OnEnable
 * then notes the level on the board and the time, reports the start and listens for the
 * completion. The completion handler reports the result from those notes, resets the level's
 * progress and sends milestones for newly reached levels. OnDisable stops the listening, so each
 * level is reported through one subscription.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>Reports each level's start and completion. It sits on the level page, which is enabled anew per level.</summary>
public sealed class LevelAnalytics(Func<PlayedLevel> levelOnBoard) : Component
{
    private const string AchievedEvent = "af_level_achieved";

    // Noted at the start, because the player's progress has already moved on when the completion is announced.
    private PlayedLevel _level;
    private bool _isNewGround;
    private float _startTime;
    private int attempts;
    private bool isFirstLevelOfDay;

    protected override void OnWake()
    {
        var stored = Device.Prefs.GetString(PlayerPrefKeys.LAST_LEVEL_PLAYED_DATE_KEY);
        var lastPlayed = Device.Prefs.GetDate(PlayerPrefKeys.LAST_LEVEL_PLAYED_DATE_KEY);
        if (lastPlayed is null && stored.Length > 0)
            Log.Error($"Unreadable last played date \"{stored}\". Using today as the first level.");
        // With no readable date the left side is null, which differs from today, so the level
        // counts as the day's first.
        isFirstLevelOfDay = lastPlayed?.Date != Time.Today;
    }

    protected override void OnEnable()
    {
        var progress = ProgressManager.Instance;
        _startTime = Time.Elapsed;
        _level = levelOnBoard();
        // A daily challenge or a replay of an earlier level gives false, which keeps it from
        // sending milestones.
        _isNewGround = !_level.IsDailyChallenge && _level.Number == progress.CurrentLevelId;
        // Must run before SetLastLevelId overwrites the level compared with. If both ids are 7, a
        // count of 2 becomes 3; if the last one was 6, it starts at 1.
        attempts = progress.CurrentLevelId == progress.LastLevelId ? attempts + 1 : 1;
        progress.SetLastLevelId(progress.CurrentLevelId);
        GameEvents.OnLevelComplete += LogLevelCompletedEvent;

        AnalyticsManager.Instance.LogLevelStartedEvent(_level, isFirstLevelOfDay, attempts);
        // OnEnable does not read the stored date again, so without this later levels would be
        // marked as first too.
        isFirstLevelOfDay = false;
        Device.Prefs.SetDate(PlayerPrefKeys.LAST_LEVEL_PLAYED_DATE_KEY, Time.Today);
    }

    protected override void OnDisable() => GameEvents.OnLevelComplete -= LogLevelCompletedEvent;

    private void LogLevelCompletedEvent()
    {
        var progress = ProgressManager.Instance;
        AnalyticsManager.Instance.LogLevelCompletedEvent(
            _level,
            Time.Elapsed - _startTime,
            progress.MovesMadeInLevel,
            progress.PowerUpsUsedInLevel,
            !_level.IsDailyChallenge && EndsItsCountry(_level.Number)
        );
        // Comes after the report, which still needs the moves and power-ups of the level.
        progress.ResetLevelProgress();

        // The last level stays the current one however often it is solved, so it takes the stored mark as well.
        if (_isNewGround && _level.Number != Device.Prefs.GetInt(PlayerPrefKeys.LAST_MILESTONE_LEVEL_KEY))
        {
            Device.Prefs.SetInt(PlayerPrefKeys.LAST_MILESTONE_LEVEL_KEY, _level.Number);
            SendMilestones(_level.Number);
        }
        DailyChallengeManager.ReportCohortDay();
    }

    private static bool EndsItsCountry(int level)
    {
        var country = GetLevelInfo.GetCountry(level);
        // With 20 levels before the country and 10 in it, level 30 is its last.
        return level == country.LevelsBefore + country.LevelsCount;
    }

    private static void SendMilestones(int completed)
    {
        var milestone = $"Level_{completed}_Completed";
        // Lets through the multiples of 5 up to 50, and 12. The attribution service below gets a
        // shorter list.
        if (StaticData.IsBackendReady && completed <= 50 && (completed == 12 || completed % 5 == 0))
            Device.Analytics.LogEvent(milestone);
        if (StaticData.IsBackendReady && completed is 5 or 10 or 20 or 30 or 50)
            Device.Attribution.SendEvent(milestone);

        // Names the level reached, not the one solved: completing 9 sends "10".
        var reached = new Dictionary<string, object?> { ["lvl"] = $"{completed + 1}" };
        Device.Attribution.SendEvent(AchievedEvent, reached);
        if (Device.Social.IsInitialized)
            Device.Social.LogAppEvent(AchievedEvent, reached);
    }
}
