namespace Corvantis.Lexorra.Monetization;

/// <summary>Presents the special offer until midnight, counts its displays and celebrates its purchase.</summary>
public sealed class SpecialOfferIapPopupView(
    SpecialItemCard card,
    Button closeButton,
    IElement tickMark,
    SpecialOfferAnimationEventHAndler celebration
) : StackedPopup
{
    private const TimerTypeEnum Segment = SpecialOfferSchedule.Segment;
    private const TimerTypeEnum ShopCountdown = TimerTypeEnum.IAP_SPECIAL_OFFER_SEGMENT_TIMER_SHOP_UI;
    private const float FreeHalfSeconds = 3;
    private const float CloseAfterSeconds = 10;

    protected override PopupMotion Motion => PopupMotion.Zoom(0.5f) with { HideSeconds = 0.2f };

    private static TimerService Timers => TimerService.Instance;

    public void SetupItem(SpecialIapVo offer)
    {
        card.FillData(offer);
        card.AssignPurchaseCallback(UpdateWallet);
    }

    protected override void OnWake()
    {
        closeButton.Clicked += OnBackClicked;
        GameEvents.OnSpecialOfferSegmentTimerFinished += SpecialOfferSchedule.CheckAndDisplaySpecialOfferIapPopup;
    }

    protected override void OnDestroy() =>
        GameEvents.OnSpecialOfferSegmentTimerFinished -= SpecialOfferSchedule.CheckAndDisplaySpecialOfferIapPopup;

    protected override void OnOpened()
    {
        StartSpecialOfferSegmentTimer();
        Device.Prefs.Increment(PlayerPrefKeys.SPECIAL_OFFER_DISPLAYED_COUNT_KEY);
        Device.Prefs.Flush();
    }

    // A timer that was restored from an earlier run keeps its end, and only gets its callback back.
    private static void StartSpecialOfferSegmentTimer()
    {
        Timers.RegisterUntilMidnight(Segment, OnIapSegmentTimerFinished);
        Timers.RegisterUntilMidnight(ShopCountdown, GameEvents.OnSpecialOfferShopTimerFinished);
    }

    private static void OnIapSegmentTimerFinished()
    {
        Logger.Log("[SOIP] :: Finished");
        if (SpecialOfferSchedule.HasPlayedEnough)
            GameManager.Instance.PlayerData.ResetFirstSession();
        if (Timers.DoesTimerExists(Segment))
        {
            Timers.DeRegisterTimer(Segment);
            Timers.RegisterUntilMidnight(Segment, OnIapSegmentTimerFinished);
        }
        GameEvents.InvokeOnSpecialOfferSegmentTimerFinished();
    }

    private void UpdateWallet(RewardVO reward, int targetAmount, IElement? startPos, float delay)
    {
        Goods.LogWalletUpdate(reward, targetAmount, startPos, delay);
        AudioManager.Instance.PlaySound(AudioName.BundlePurchase);
        tickMark.SetActive(true);
        celebration.PlayBoughtParticleSystem();
        SpecialItemCard.FlyToCoinBar(startPos, delay);
        if (reward.Type == RewardType.Fireflies)
            celebration.PlayFreeHalf(FreeHalfSeconds);
        Tween.After(CloseAfterSeconds, CloseIfOpen);
    }

    private void CloseIfOpen()
    {
        if (IsOpen)
            ClosePopup();
    }
}
