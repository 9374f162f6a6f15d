namespace Corvantis.Lexorra.Monetization;

/// <summary>One of the shop's own counters of coins or power-ups.</summary>
public sealed class WalletCounterView(
    Label counterText,
    Image walletImage,
    int animationIconsCount,
    RewardType rewardType
) : Component
{
    /// <summary>By then the last icon of a flight has landed.</summary>
    private const float LandingSeconds = 1.4f;

    /// <summary>What the label shows, or is counting to.</summary>
    private int walletCount;

    public RewardType RewardTypeEnum => rewardType;

    public void AnimateWallet(int targetVal, IElement? startPos, float delay)
    {
        var before = walletCount;
        AnimateCountUpdate(targetVal, delay);
        var ui = UiManager.Instance;
        ui.AnimateWallet(
            walletImage.Picture,
            animationIconsCount,
            targetVal - before,
            startPos,
            walletImage,
            walletImage,
            delay
        );
        Tween.After(delay + LandingSeconds, () => ui.ExecuteWobbleAnimation(walletImage, 0.1f));
    }

    /// <summary>A target of 0 stands for the balance.</summary>
    public void AnimateCountUpdate(int targetCount, float delay)
    {
        var target = targetCount == 0 ? GetRefValue() : targetCount;
        UiManager.Instance.ExecuteCountUpdate<int>(walletCount, target, count => counterText.Text = $"{count}", delay);
        walletCount = target;
    }

    protected override void OnEnable()
    {
        walletCount = 0;
        AnimateCountUpdate(0, 0);
    }

    private int GetRefValue()
    {
        if (rewardType == RewardType.Coin || rewardType.AsPowerUp() is not null)
            return Goods.Balance(rewardType);
        Logger.Log("::WalletCounter::GetRefValue::Invalid Reward Type");
        return 0;
    }
}
