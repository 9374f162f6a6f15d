/*
 * Starts a ladder ad from a tap or from quest navigation. The tap raises OnFreeRewardAdBtnClick,
 * which AdPopupController.ShowAd answers. When the finished ad raises OnRewardedAdCloseBtnClick,
 * OnAdClosed opens the ladder, just before the step is paid.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>The free-reward button of the home and level pages: plays the ladder's next ad at once, then opens the ladder.</summary>
public sealed class BubbleAdButton(Button _btn, string buttonName = "Rewarded Ad Button") : Component
{
    private const int GraceDays = 4;

    /// <summary>
    /// Without rules a tap is refused. With rules, all four tests must hold to refuse it, so having
    /// fewer coins than MinCoinRequired lets a player through even below the intro level.
    /// </summary>
    private static bool IsTooEarly =>
        AdManager.RewardedRules is not { } rules
        || (
            ProgressManager.Instance.CurrentLevelId < rules.IntroLevel
            && GameManager.Instance.HasValidDays(GraceDays)
            && ProgressManager.Instance.Coins >= rules.MinCoinRequired
            && !Device.Prefs.HasKey(SaveNameStrings.AdBtnIntroDone)
        );

    public void onButtonTap()
    {
        if (!IsTooEarly && UiManager.Instance.IsOnlineElseTell("Home Page Ad Bubble Button Tapped"))
        {
            UiReport.Click(buttonName);
            GameEvents.InvokeOnFreeRewardAdBtnClick();
            AdPopupController.Instance.RewardLocationType = RewardedAdLocationType.BubbleClick;
        }
        // Sent for refused taps as well.
        GameManager.Instance.SendPageViewEventData($"{UiManager.Instance.CurrentPage}", "w2e", "");
    }

    public void OnAdClosed() => AdPopupController.Instance.OpenPopup("Ad Bubble Button Tapped");

    protected override void OnEnable()
    {
        _btn.Clicked += onButtonTap;
        GameEvents.OnRewardedAdCloseBtnClick += OnAdClosed;
        QuestNavigationController.OnWatchAds += onButtonTap;
    }

    protected override void OnDisable()
    {
        _btn.Clicked -= onButtonTap;
        GameEvents.OnRewardedAdCloseBtnClick -= OnAdClosed;
        QuestNavigationController.OnWatchAds -= onButtonTap;
    }
}
