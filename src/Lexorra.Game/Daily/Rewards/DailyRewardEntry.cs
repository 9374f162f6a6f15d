/*
 * Refreshes the icon twice a second in a routine started whenever the component is enabled, and
 * answers taps on it. A tap opens the daily-reward panel if a reward is ready and the player is
 * online; otherwise it leads to a message.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>Keeps the home page's daily-reward icon up to date: "Ready", or the time until it is.</summary>
public sealed class DailyRewardEntry(FeatureIcon icon, MainMenu menu) : Component
{
    private const float RefreshSeconds = 0.5f;

    private static string Countdown => TimerService.Instance.GetTimerFromSpan(DailyRewardManager.GetNextRewardTime());

    protected override void OnWake() => icon.Clicked += OnTapped;

    protected override void OnEnable() => StartRoutine(KeepFresh());

    private IEnumerator KeepFresh()
    {
        while (true)
        {
            var isReady = DailyRewardManager.IsTodayUnclaimed;
            icon.SetActive(GameManager.Instance.IsDailyRewardIntroduced);
            icon.Dot.SetActive(isReady);
            icon.Caption = isReady ? "Ready" : Countdown;
            // Counts real time, so the countdown keeps going whatever the game's time scale.
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    private void OnTapped()
    {
        // Readiness is tested first, so the connection is checked only when there is something to
        // claim.
        if (!DailyRewardManager.IsRewardReady)
            UiManager.Instance.ShowToasterText($"Next reward in {Countdown}");
        else if (UiManager.Instance.IsOnlineElseTell("Daily Reward Button Tapped"))
            menu.ShowDailyReward();
    }
}
