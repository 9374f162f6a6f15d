namespace Corvantis.Lexorra.Core;

public static partial class GameEvents
{
    public static void InvokeOnItemCollected() => OnItemCollected.Raise();

    public static void InvokeOnLetterShow() => OnLetterShow.Raise();

    public static void InvokeOnLetterSelect() => OnLetterSelect.Raise();

    public static void InvokeOnLevelComplete() => OnLevelComplete.Raise();

    public static void InvokeOnUserChoiseSelected() => OnUserChoiseSelected.Raise();

    public static void InvokeOnWordShown() => OnWordShown.Raise();

    public static void InvokeOnValidAnswer() => OnValidAnswer.Raise();

    public static void InvokeOnBonusAnswer() => OnBonusAnswer.Raise();

    public static void InvokeOnWordsSpawned() => OnWordsSpawned.Raise();

    public static void InvokeOnWrongAnswer() => OnWrongAnswer.Raise();

    public static void InvokeOnEndFireflyReward() => OnEndFireflyReward.Raise();

    public static void InvokeOnEndFireflyBeforeCellSelected() => OnEndFireflyBeforeCellSelected.Raise();

    public static void InvokeOnUpdateDictionary(string word) => OnUpdateDictionary.Raise(word);

    public static void InvokeOnLetterRevealForWordOfTheDay(string letter) =>
        OnLetterRevealForWordOfTheDay.Raise(letter);

    public static void InvokeOnBonusWordOpened(bool isTrue) => OnBonusWordOpened.Raise(isTrue);

    public static void InvokeOnStartNewLevel() => OnStartNewLevel.Raise();

    public static void InvokeOnBackToHomeFromLevel() => OnBackToHomeFromLevel.Raise();

    public static void InvokeOnLevelPageFromHome() => OnLevelPageFromHome.Raise();

    public static void InvokeOnHighlightIconForTutorial() => OnHighlightIconForTutorial.Raise();

    public static void InvokeOnDehighlightIconForTutorial() => OnDehighlightIconForTutorial.Raise();

    public static void InvokeOnSkipAtLvlComplete() => OnSkipAtLvlComplete.Raise();

    public static void InvokeOnBackAtLvlComplete() => OnBackAtLvlComplete.Raise();

    public static void InvokeOnSharePopupClosed() => OnSharePopupClosed.Raise();

    public static void InvokeOnEnqueuePendingTutorial(HomePageTutorials homePageTutorials) =>
        OnEnqueuePendingTutorial.Raise(homePageTutorials);

    public static void InvokeOnTicketEventReset() => OnTicketEventReset.Raise();

    public static void InvokeOnPlayerProfileUpdateSuccess() => OnPlayerProfileUpdateSuccess.Raise();

    public static void InvokeOnUpcomingLeaderboardStart() => OnUpcomingLeaderboardStart.Raise();

    public static void InvokeOnSetupQuestCard() => OnSetupQuestCard.Raise();

    public static void InvokeOnWordSprintPopupClosed() => OnWordSprintPopupClosed.Raise();

    public static void InvokeOnShowWordSprintFtue() => OnShowWordSprintFtue.Raise();

    public static void InvokeWordSprintTimerReset() => OnWordSprintTimerReset.Raise();

    public static void InvokeInitializeWordSprintLocalVariables() => OnInitializeWordSprintLocalVariables.Raise();

    public static void InvokeOnAvatarSelected(string avatarId) => OnAvatarSelected.Raise(avatarId);

    public static void InvokeOnGetTheLastRankOfMyPlayer(string rank) => OnGetTheLastRankOfMyPlayer.Raise(rank);

    public static void InvokeOnHighlightTicketEventButton(bool isTrue) => OnHighlightTicketEventButton.Raise(isTrue);

    public static void InvokeOnTicketEventResetAfterRewardClaim(bool canDelete) =>
        OnTicketEventResetAfterRewardClaim.Raise(canDelete);

    public static void InvokeOnLeaderboardReset(bool isTrue) => OnLeaderboardReset.Raise(isTrue);

    public static void InvokeOnLeaderboardTutorialComplete(bool isTrue, bool isClaimDailyRewardBtnClicked) =>
        OnLeaderboardTutorialComplete.Raise(isTrue, isClaimDailyRewardBtnClicked);

    public static void InvokeOnWordsSprintOver() => OnWordsSprintOver.Raise();

    public static void InvokeOnSwitchEventType(TicketEventType ticketEventType) =>
        OnSwitchEventType.Raise(ticketEventType);

    public static void InvokeOnDailyChallengeRewardClaimed() => OnDailyChallengeRewardClaimed.Raise();

    public static void InvokeOnDailyRewardClaimBtnClick() => OnDailyRewardClaimBtnClick.Raise();

    public static void InvokeOnDailyRewardMileStoneAnimDone() => OnDailyRewardMileStoneAnimDone.Raise();

    public static void InvokeOnDailyRewardProgressUpdated() => OnDailyRewardProgressUpdated.Raise();

    public static void InvokeOnCalendarDateSelected(string date, Node dayCell) =>
        CalendarDateSelected.Raise(date, dayCell);

    public static void InvokeOnDCMilestoneReached(int val) => OnDCMilestoneReached.Raise(val);

    public static void InvokeOnSpecialOfferSegmentTimerFinished() => OnSpecialOfferSegmentTimerFinished.Raise();

    public static void InvokeOnRewardedAdCloseBtnClick() => OnRewardedAdCloseBtnClick.Raise();

    public static void InvokeOnUpdateCoinBarText() => OnUpdateCoinBarText.Raise();

    public static void InvokeOnWatch2EarnClaimed() => OnWatch2EarnClaimed.Raise();

    public static void InvokeOnRewardedForPurchaseCompletion(string productId) =>
        OnRewardedForPurchaseCompletion.Raise(productId);

    public static void InvokeOnTriggerAdEngagementDialogEvent(string source) =>
        OnTriggerAdEngagementDialogEvent.Raise(source);

    public static void InvokeOnFreeRewardAdBtnClick() => OnFreeRewardAdBtnClick.Raise(true);

    public static void InvokeOnPopulateShopItemCard() => OnPopulateShopItemCard.Raise();

    public static void InvokeOnPurchaseLadderCardShiftAnimPlay() => OnPurchaseLadderCardShiftAnimPlay.Raise();

    public static void InvokeCheckPurchaseLadderEventCompleted() => OnPurchaseLadderEventCompletion.Raise();

    public static void InvokePurchaseLadderUpdateNextMilestone() => OnPurchaseLadderUpdateNextMilestone.Raise();

    public static void InvokeOnBackendReady() => OnBackendReady.Raise();

    public static void InvokeOnDayRetentionEvent(int? val) => OnDayRetentionEvent.Raise(val);
}
