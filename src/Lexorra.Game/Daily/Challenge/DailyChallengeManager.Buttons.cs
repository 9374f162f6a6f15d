/*
 * Decides whether the entry buttons are hidden, locked or open, and runs the countdown to the next
 * puzzle. Visibility is refreshed on arrival at the home page, after the daily setup and after a
 * completed level. Completing a challenge starts the timer, which updates the result screen's
 * label until ResetTimer removes it and marks the buttons as new.
 */
namespace Corvantis.Lexorra.Daily;

// The entry buttons, and the countdown to the next challenge.
public sealed partial class DailyChallengeManager
{
    private const TimerTypeEnum Countdown = TimerTypeEnum.DAILY_CHALLENGE;

    /// <summary>The result screen's countdown.</summary>
    internal Label dcTimerText = null!;

    internal IReadOnlyList<ChallengeButton> dailyChallengeButtons = [];

    public static bool IsTimerRunning => TimerService.Instance.DoesTimerExists(Countdown);

    public static string? TimeLeft => TimerService.Instance.GetTimer(Countdown);

    private bool IsUnlocked =>
        canEnableDC && ProgressManager.Instance.CurrentLevelId >= dailyChallengeLevelDatas.IntroLevel;

    private void UpdateButtonVisibility()
    {
        ShowButtons();
        if (IsUnlocked)
            MarkButtonsNew(!Device.Prefs.HasKey(DailyChallengeTutorial.FirstStepKey));
    }

    private void ShowButtons()
    {
        var record = dailyChallengeLevelDatas;
        // With IntroLockLevel 5 and IntroLevel 10, a player at level 7 sees the button locked with
        // "Level 10"; at level 4 it is hidden.
        var isShown =
            IsUnlocked || (record.IsEnabled && ProgressManager.Instance.CurrentLevelId >= record.IntroLockLevel);
        foreach (var button in dailyChallengeButtons)
            button.Show(isShown, unlocksAt: IsUnlocked ? null : $"Level {record.IntroLevel}");
    }

    private void MarkButtonsNew(bool isNew)
    {
        foreach (var button in dailyChallengeButtons)
            button.MarkNew(isNew);
    }

    private void CheckPageChanged(PageName previous, PageName current)
    {
        if (current != PageName.HomePage)
            return;

        UpdateButtonVisibility();
        if (IsUnlocked && !Player.IsDailyChallengeIntroduced)
            GameEvents.InvokeOnEnqueuePendingTutorial(HomePageTutorials.DC);
        // The pattern takes both pages together, so the back-button flag is required for either of
        // them.
        if (previous is PageName.LevelPage or PageName.PseudoHomePage && StaticData.BackButtonUsedToMoveToHome)
            GameEvents.InvokeOnBackToHomeFromLevel();
    }

    private void StartTimer()
    {
        var hours = dailyChallengeLevelDatas.HoursUntilReset(ServerNow);
        TimerService.Instance.RegisterTimer(
            Countdown,
            hours.ToString(),
            dailyChallengeLevelDatas.IsLocalTimeDependent,
            ResetTimer
        );
        // SetChallengeData calls StartTimer again while a countdown runs; removing the handler
        // first keeps it attached only once.
        TimerService.OnTimersUpdated -= UpdateTimerText;
        TimerService.OnTimersUpdated += UpdateTimerText;
        UpdateTimerText();
        MarkButtonsNew(false);
    }

    private void UpdateTimerText() => dcTimerText.Text = "in " + TimeLeft;

    private void ResetTimer()
    {
        TimerService.Instance.DeRegisterTimer(Countdown);
        TimerService.OnTimersUpdated -= UpdateTimerText;
        dcTimerText.Text = "00:00:00";
        MarkButtonsNew(true);
        // The moves of a challenge still being played survive the end of the countdown.
        if (!LevelManager.IsDailyChallenge)
            SetMoveCount(0);
    }
}
