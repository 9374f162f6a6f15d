/*
 * Keeps the ladder's current step and moves it as ads are paid. ShowAd sends AdManager a request
 * without a callback, which marks it as a ladder ad. Once the ad is finished, AdManager saves the
 * next step and raises OnRewardCollect, and OnRewardCollection moves Index, the cards and the
 * saved step together. Closing or destroying the popup puts Index and the saved step back to 0.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>The ad ladder: three rewards, one for each ad watched. Closing it starts the climb anew.</summary>
public sealed class AdPopupController(
    IElement adPopup,
    Button watchRewardedAdButton,
    Button closeButton,
    IReadOnlyList<AdPopupCard> adPopupCardsList
) : StackedPopup(panel: adPopup)
{
    private const string PopupName = "Rewarded Ads Popup";
    private const int Steps = RewardedAdButtonRequisite.LadderSteps;
    private const float CloseDelay = 1.5f;

    public RewardedAdLocationType RewardLocationType = RewardedAdLocationType.ShopBackClick;

    private Tween? _delayedClose;

    /// <summary>The ladder has moved to this step.</summary>
    public static event Action<int>? OnRewardCollected;

    public static AdPopupController Instance { get; private set; } = null!;

    public int Index { get; private set; } = -1;

    /// <summary>
    /// PayLadderStep saves step + 1 without wrapping, so after the last of three steps the stored
    /// value can be 3, which is read here as 0. Negative values count as 0 too.
    /// </summary>
    internal static int SavedStep => Math.Max(0, GameManager.Instance.PlayerData.AdRewardIndex) % Steps;

    protected override PopupMotion Motion => PopupMotion.Fade(1.25f) with { HideSeconds = 0.3f };

    public override bool OpenPopup(string? source = null) => !StaticData.IsLevelComplete && base.OpenPopup(source);

    public void ShowAdHelper() => ShowAd(isFreeRewardAdBtnClick: false);

    public void ShowAd(bool isFreeRewardAdBtnClick)
    {
        // A click in the short wait after the last reward must stop the pending close, or the
        // popup would close and reset under the new ad.
        _delayedClose?.Kill();
        AdManager.Instance.ShowRewardedVideo(
            RewardLocationType,
            $"Bulb_Ad_{Index + 1}",
            callbackForRewardedAdBtnClick: isFreeRewardAdBtnClick ? GameEvents.InvokeOnRewardedAdCloseBtnClick : null
        );
        UiReport.Click($"Rewarded Ad Button {Index + 1} Tapped");
    }

    public void ResetRewards() => MoveTo(0);

    public void OnRewardCollection()
    {
        MoveTo((Index + 1) % Steps);
        // Index 0 here means that the last step has just been paid and the ladder has wrapped
        // round, so the popup closes after a moment.
        if (Index == 0)
            _delayedClose = Tween.After(CloseDelay, () => ClosePopup());
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Index = SavedStep;
        watchRewardedAdButton.Clicked += ShowAdHelper;
        closeButton.Clicked += OnBackClicked;
        AdManager.Instance.OnRewardCollect += OnRewardCollection;
        GameEvents.OnFreeRewardAdBtnClick += ShowAd;
        SetupRewardedAdPopup();
    }

    protected override void OnDestroy()
    {
        AdManager.Instance.OnRewardCollect -= OnRewardCollection;
        GameEvents.OnFreeRewardAdBtnClick -= ShowAd;
        ResetRewards();
    }

    protected override void OnOpened()
    {
        UiReport.Opened(PopupName, openPopupSource);
        GameEvents.InvokeOnTriggerAdEngagementDialogEvent($"reward_{Index + 1}");
    }

    protected override void OnClosing()
    {
        _delayedClose?.Kill();
        ResetRewards();
    }

    protected override void OnClosed() => UiReport.Closed(PopupName, "Close Button Tapped");

    private void MoveTo(int step)
    {
        // Index changes before the event, so a listener that reads it sees the new step; the saved
        // value follows last.
        Index = step;
        OnRewardCollected.Raise(step);
        GameManager.Instance.PlayerData.UpdateAdRewardIndex(step);
    }

    private void SetupRewardedAdPopup()
    {
        foreach (var (step, card) in adPopupCardsList.Index())
        {
            var reward = AdManager.RewardedRules?.RewardAt(step);
            if (reward is null)
                Logger.Log("::AdPopupController::SetupRewardedAdPopup:Invalid Reward Type");
            card.FillCard(reward, Index);
        }
    }
}
