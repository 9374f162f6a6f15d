/*
 * Shows the offer, plays the ad and pays the coins. ShowButton fixes the amount from the config,
 * and Pay uses that same amount after a finished ad, then hides the button when LingerSeconds have
 * passed.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>The level-complete screen's offer of coins for a rewarded ad.</summary>
public sealed class HomePageRewardButton(TextButton button) : Component
{
    private const int FlyingCoins = 5;
    private const float LingerSeconds = 1;

    private int _amount;

    /// <summary>Called before the level advances, so the offer begins with the level that leads to its intro level.</summary>
    public void ShowButton()
    {
        // With an intro level of 10 the button stays away at level 8 (9 < 10) and appears at level
        // 9 (10 is not below 10).
        if (
            GameManager.GetConfig.HomeReward is not { } reward
            || ProgressManager.Instance.CurrentLevelId + 1 < reward.IntroLevel
        )
            return;
        _amount = reward.RewardAmount;
        button.Price.Text = $"x{_amount}";
        button.Interactable = true;
        button.SetActive(true);
    }

    public void HideButton() => button.SetActive(false);

    protected override void OnWake() => button.Clicked += OnButtonClick;

    private void OnButtonClick()
    {
        if (!UiManager.Instance.IsOnlineElseTell("Ticket event Button Tapped"))
            return;
        UiReport.Click("Level complete ad reward button");
        // Passing Pay makes this ad pay coins here and leaves the ad ladder where it is.
        AdManager.Instance.ShowRewardedVideo(RewardedAdLocationType.ShopBackClick, "After level complete", Pay);
    }

    private void Pay()
    {
        // Blocks further taps for the second in which the button is still visible; ShowButton
        // makes it clickable again.
        button.Interactable = false;
        var bar = UiManager.Instance.CurrentCurrencyView;
        bar.UpdateIt(_amount, addToCoins: true, "level_complete_ad_reward");
        UiManager.Instance.AnimateWallet(
            Art.Coin,
            FlyingCoins,
            _amount,
            button,
            bar.WalletIcon,
            bar.WalletIcon,
            LingerSeconds
        );
        Tween.After(LingerSeconds, HideButton);
        GameEvents.InvokeOnUpdateCoinBarText();
    }
}
