/*
 * Runs a rewarded ad from the request to its payment. ShowRewardedVideo applies the rules and
 * starts ShowRewardedAd, which keeps the request in playingRequest while the ad plays.
 * OnRewardedAdComplete takes it back and either runs the caller's callback or, if there is none,
 * pays the next ladder step. A request that is refused, finds no ad or ends without a reward leads
 * to neither.
 */
namespace Corvantis.Lexorra.Ads;

public sealed partial class AdManager
{
    private const int LowOnCoins = 50;
    private const int GatedRewardDays = 3;

    /// <summary>
    /// Set when an ad starts and taken when it is rewarded; a second report for the same ad finds
    /// null and pays nothing.
    /// </summary>
    private RewardedRequest? playingRequest;

    /// <summary>A step of the ad ladder has been paid.</summary>
    public event Action? OnRewardCollect;

    public static RewardedAdButtonRequisite? RewardedRules => _adsVO?.RewardedAdButtonRequisite;

    public static bool IsRewardedAdReady => Device.Ads.Rewarded.IsReady;

    /// <summary>False while a request would be refused in silence, so that no dead offer need be made.</summary>
    public static bool OffersRewardedAds => RewardedRules is { CanShowAd: true } rules && IsPastFirstUseGate(rules);

    /// <summary>The ladder's step as the player sees it, from 1.</summary>
    private static int LadderStepNumber => (AdPopupController.Instance?.Index ?? 0) + 1;

    /// <param name="callback">Runs only after a finished ad. Without one, the ad pays a step of the ladder.</param>
    /// <param name="callbackForRewardedAdBtnClick">Runs just before the ladder pays.</param>
    public void ShowRewardedVideo(
        RewardedAdLocationType type,
        string element,
        Action? callback = null,
        Action? callbackForRewardedAdBtnClick = null
    )
    {
        // The click is tracked before the checks, so refused requests are counted too.
        TriggerRewardedAdPrefillRequestEvent("click", $"reward_{LadderStepNumber}");
        if (RewardedRules is { } rules && PassesFirstUseGate(rules) && rules.IsOnAt(type))
            StartRoutine(ShowRewardedAd(new RewardedRequest(type, element, callback, callbackForRewardedAdBtnClick)));
    }

    public void OnRewardedAdComplete(bool rewarded)
    {
        IsDisplayingFullScreenAd = false;
        if (!rewarded || playingRequest is not { } request)
            return;

        playingRequest = null;
        // Both events must go out before the payment, which moves the ladder and with it
        // LadderStepNumber: at Index 0 they report reward_1 as viewed and reward_2 as next.
        TriggerRewardedAdPrefillRequestEvent("view", $"reward_{LadderStepNumber}");
        GameEvents.InvokeOnTriggerAdEngagementDialogEvent($"reward_{LadderStepNumber + 1}");
        if (request.onAdCompleteCallback is not null)
            request.onAdCompleteCallback();
        else
            PayLadderStep(request);
        QuestTracker.Report(QuestTaskEnum.WatchRewardedVideo);
    }

    /// <summary>
    /// Any one of these opens the gate. The first is the stored result of an earlier pass.
    /// </summary>
    private static bool IsPastFirstUseGate(RewardedAdButtonRequisite rules) =>
        Device.Prefs.GetInt(PlayerPrefKeys.CAN_SHOW_REWARDED_ADS) != 0
        || CurrentLevel >= rules.IntroLevel
        || ProgressManager.Instance.Coins < LowOnCoins
        || DailyRewardManager.CurrentRewardDay > GatedRewardDays
        || Device.Prefs.HasKey(SaveNameStrings.AdBtnIntroDone);

    private static bool PassesFirstUseGate(RewardedAdButtonRequisite rules)
    {
        var passes = IsPastFirstUseGate(rules);
        // Once stored as true, the flag keeps the gate open: a player let in with 40 coins is
        // still let in with 500. A failed check stores false, so the next one tests the conditions
        // anew.
        Device.Prefs.SetFlag(PlayerPrefKeys.CAN_SHOW_REWARDED_ADS, passes);
        if (!passes)
            Logger.LogError("CONDITION TO SHOW REWARDED ADS DOESN'T PASS");
        return passes;
    }

    private IEnumerator ShowRewardedAd(RewardedRequest request)
    {
        // A ready ad skips the checks below. Otherwise it gets one more frame, and then the ad,
        // the availability flag and the connection must all be there.
        if (!IsRewardedAdReady)
        {
            yield return Wait.NextFrame;
            if (!IsRewardedAdReady || !StaticData.isAdsAvailable || !ConnectivityService.Instance.IsOnline)
            {
                TellNoFill();
                yield break;
            }
        }

        UiManager.Instance.HideLoadingCircle();
        // Flag and request are set before the ad is shown, so that a completion that comes at once
        // finds them.
        IsDisplayingFullScreenAd = true;
        playingRequest = request;
        _iAds.ShowRewardedVideo();
        LogicForRVEvents();
        request.Report("Started");
    }

    private static void TellNoFill()
    {
        UiManager.Instance.HideLoadingCircle();
        UiManager.Instance.ShowToasterText("Oops! No Ads to fill, try again soon");
        // Closing the ladder also resets it to step 0, through OnClosing.
        if (UiManager.Instance.IsTopPopup(AdPopupController.Instance))
            AdPopupController.Instance.ClosePopup();
    }

    private void PayLadderStep(RewardedRequest request)
    {
        // For a bubble tap this asks the ladder to open before the step moves.
        request.onAdCompleteCallbackRewardedAdBtnClick?.Invoke();
        // The step is read before anything moves it. With three steps and 2 saved, the reward at 2
        // is looked up, 3 is saved, and OnRewardCollect makes the controller go from Index 2 to 0
        // and save 0. The ladder advances even if that step has no reward.
        var step = AdPopupController.SavedStep;
        var reward = RewardedRules?.RewardAt(step);
        GameManager.Instance.PlayerData.UpdateAdRewardIndex(step + 1);
        OnRewardCollect.Raise();

        if (reward is null)
        {
            Log.Warning($"The ad ladder has no reward for step {step + 1}.");
        }
        else if (request.PaysLadder)
        {
            RewardManager.Instance.GiveReward(
                reward,
                request.rewardedAdSourceElement,
                canAnimate: true,
                isRewardedAd: true
            );
            request.Report("Completed");
        }
    }

    private static void LogicForRVEvents()
    {
        Device.Prefs.Increment(PlayerPrefKeys.REWARDED_AD_FREQUENCY_SHOWN);
        // The count has just been raised, so the third ad started is the first to be regular (3 >
        // 2); an ad counts even if it is not watched to the end.
        var isRegular = Device.Prefs.GetInt(PlayerPrefKeys.REWARDED_AD_FREQUENCY_SHOWN) > 2;
        if (isRegular && CurrentLevel > 8)
            AnalyticsManager.Instance.PostOnce(AnalyticEvent.LX_2RV_LEVEL8, PlayerPrefKeys.LX_2RV_LEVEL8_EVENT_SENT);
        if (isRegular && ProgressManager.Instance.Coins < LowOnCoins)
            AnalyticsManager.Instance.PostOnce(AnalyticEvent.LX_2RV_OOC, PlayerPrefKeys.LX_2RV_OOC_EVENT_SENT);
        DailyChallengeManager.ReportCohortDay();
    }

    private sealed record RewardedRequest(
        RewardedAdLocationType _rewardLocation,
        string rewardedAdSourceElement,
        Action? onAdCompleteCallback,
        Action? onAdCompleteCallbackRewardedAdBtnClick
    )
    {
        /// <summary>
        /// Looked at only for requests without a callback, since those with one are paid by their
        /// caller.
        /// </summary>
        public bool PaysLadder =>
            _rewardLocation
                is RewardedAdLocationType.ShopBackClick
                    or RewardedAdLocationType.BubbleClick
                    or RewardedAdLocationType.DailyChallenge
                    or RewardedAdLocationType.DailyChallengeBegin;

        public void Report(string action) =>
            AnalyticsManager.Instance.LogAdViewEvent(
                "Rewarded Ad",
                action,
                $"{_rewardLocation} - {rewardedAdSourceElement}",
                "Success"
            );
    }
}
