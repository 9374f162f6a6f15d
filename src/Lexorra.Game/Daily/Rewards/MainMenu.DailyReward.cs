namespace Corvantis.Lexorra.Home;

// The gate of the daily reward.
public sealed partial class MainMenu
{
    private const float DailyRewardDelay = 0.13f;

    public static bool _isDailyRewardShown;

    /// <summary>Puts a new daily-reward panel on the screen.</summary>
    internal Action _dailyReward = null!;

    public static bool CanShowDailyReward() =>
        ConnectivityService.Instance.IsOnline
        && GameManager.Instance.GetDailyReward()
        && !_isDailyRewardShown
        && UiManager.Instance.CurrentPage == PageName.HomePage;

    public void ShowDailyReward()
    {
        if (CanShowDailyReward())
        {
            _isDailyRewardShown = true;
            _dailyReward();
        }
        CheckForPurchaseLadderOnceClear();
    }

    // Not a routine: the gate must have its first look even when a new player is taken straight into a level.
    private void ShowDailyRewardShortly() => Tween.After(DailyRewardDelay, ShowDailyReward).RealTime();
}
