namespace Corvantis.Lexorra.Home;

// The gate of the daily reward.
public sealed partial class MainMenu
{
    private const float DailyRewardDelay = 0.13f;

    public static bool _isDailyRewardShown;

    /// <summary>Puts a new daily-reward panel on the screen.</summary>
    internal Action _dailyReward = null!;

    /// <summary>The home page is shown, with no popup, daily reward or introduction over it.</summary>
    internal static bool IsUncovered =>
        UiManager.Instance is { CurrentPage: PageName.HomePage, IsDisplayingPopup: false }
        && !_isDailyRewardShown
        && !Tutorial.Instance.IsDisplayingTutorial;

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
