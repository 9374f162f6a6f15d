/*
 * Raises the events of the bus on behalf of the rest of the game. C# lets an event be raised only
 * from inside the type that declares it, so other code announces something by calling one of these
 * public methods. Events without arguments go through the one-parameter Raise, which forwards to
 * the generic Raise; events with arguments go straight to the generic one, with a lambda that
 * passes those arguments to a single listener. The generic Raise then walks the subscribers in
 * order and hands each one to its own Guard.Run call.
 */
namespace Corvantis.Lexorra.Core;

public static partial class GameEvents
{
    public static void InvokeOnItemCollected() => Raise(OnItemCollected);

    public static void InvokeOnLetterShow() => Raise(OnLetterShow);

    public static void InvokeOnLetterSelect() => Raise(OnLetterSelect);

    public static void InvokeOnLevelComplete() => Raise(OnLevelComplete);

    public static void InvokeOnUserChoiseSelected() => Raise(OnUserChoiseSelected);

    public static void InvokeOnWordShown() => Raise(OnWordShown);

    public static void InvokeOnValidAnswer() => Raise(OnValidAnswer);

    public static void InvokeOnBonusAnswer() => Raise(OnBonusAnswer);

    public static void InvokeOnWordsSpawned() => Raise(OnWordsSpawned);

    public static void InvokeOnWrongAnswer() => Raise(OnWrongAnswer);

    public static void InvokeOnEndFireflyReward() => Raise(OnEndFireflyReward);

    public static void InvokeOnEndFireflyBeforeCellSelected() => Raise(OnEndFireflyBeforeCellSelected);

    /// <summary>
    /// The lambda captures the argument, so each listener receives the same value. Nothing is
    /// checked on the way: a null or empty word would be passed on as it is.
    /// </summary>
    public static void InvokeOnUpdateDictionary(string word) => Raise(OnUpdateDictionary, listener => listener(word));

    public static void InvokeOnLetterRevealForWordOfTheDay(string letter) =>
        Raise(OnLetterRevealForWordOfTheDay, listener => listener(letter));

    public static void InvokeOnBonusWordOpened(bool isTrue) => Raise(OnBonusWordOpened, listener => listener(isTrue));

    public static void InvokeOnStartNewLevel() => Raise(OnStartNewLevel);

    public static void InvokeOnBackToHomeFromLevel() => Raise(OnBackToHomeFromLevel);

    public static void InvokeOnLevelPageFromHome() => Raise(OnLevelPageFromHome);

    public static void InvokeOnHighlightIconForTutorial() => Raise(OnHighlightIconForTutorial);

    public static void InvokeOnDehighlightIconForTutorial() => Raise(OnDehighlightIconForTutorial);

    public static void InvokeOnSkipAtLvlComplete() => Raise(OnSkipAtLvlComplete);

    public static void InvokeOnBackAtLvlComplete() => Raise(OnBackAtLvlComplete);

    public static void InvokeOnSharePopupClosed() => Raise(OnSharePopupClosed);

    public static void InvokeOnEnqueuePendingTutorial(HomePageTutorials homePageTutorials) =>
        Raise(OnEnqueuePendingTutorial, listener => listener(homePageTutorials));

    public static void InvokeOnTicketEventReset() => Raise(OnTicketEventReset);

    public static void InvokeOnPlayerProfileUpdateSuccess() => Raise(OnPlayerProfileUpdateSuccess);

    public static void InvokeOnUpcomingLeaderboardStart() => Raise(OnUpcomingLeaderboardStart);

    public static void InvokeOnSetupQuestCard() => Raise(OnSetupQuestCard);

    public static void InvokeOnWordSprintPopupClosed() => Raise(OnWordSprintPopupClosed);

    public static void InvokeOnShowWordSprintFtue() => Raise(OnShowWordSprintFtue);

    public static void InvokeWordSprintTimerReset() => Raise(OnWordSprintTimerReset);

    public static void InvokeInitializeWordSprintLocalVariables() => Raise(OnInitializeWordSprintLocalVariables);

    public static void InvokeOnAvatarSelected(string avatarId) =>
        Raise(OnAvatarSelected, listener => listener(avatarId));

    public static void InvokeOnGetTheLastRankOfMyPlayer(string rank) =>
        Raise(OnGetTheLastRankOfMyPlayer, listener => listener(rank));

    public static void InvokeOnHighlightTicketEventButton(bool isTrue) =>
        Raise(OnHighlightTicketEventButton, listener => listener(isTrue));

    public static void InvokeOnTicketEventResetAfterRewardClaim(bool canDelete) =>
        Raise(OnTicketEventResetAfterRewardClaim, listener => listener(canDelete));

    public static void InvokeOnLeaderboardReset(bool isTrue) => Raise(OnLeaderboardReset, listener => listener(isTrue));

    /// <summary>
    /// Both arguments are bools, so swapping them at a call site still compiles; the order has to
    /// match TwoBoolEvent.
    /// </summary>
    public static void InvokeOnLeaderboardTutorialComplete(bool isTrue, bool isClaimDailyRewardBtnClicked) =>
        Raise(OnLeaderboardTutorialComplete, listener => listener(isTrue, isClaimDailyRewardBtnClicked));

    public static void InvokeOnWordsSprintOver() => Raise(OnWordsSprintOver);

    public static void InvokeOnSwitchEventType(TicketEventType ticketEventType) =>
        Raise(OnSwitchEventType, listener => listener(ticketEventType));

    public static void InvokeOnDailyChallengeRewardClaimed() => Raise(OnDailyChallengeRewardClaimed);

    public static void InvokeOnDailyRewardClaimBtnClick() => Raise(OnDailyRewardClaimBtnClick);

    public static void InvokeOnDailyRewardMileStoneAnimDone() => Raise(OnDailyRewardMileStoneAnimDone);

    public static void InvokeOnDailyRewardProgressUpdated() => Raise(OnDailyRewardProgressUpdated);

    /// <summary>
    /// The event is called CalendarDateSelected, without the usual prefix, because
    /// OnCalendarDateSelected is already the name of its delegate type.
    /// </summary>
    public static void InvokeOnCalendarDateSelected(string date, Node dayCell) =>
        Raise(CalendarDateSelected, listener => listener(date, dayCell));

    /// <summary>
    /// The int is widened to the int? of IntEvent, so listeners to this event get a number even
    /// though their signature allows null.
    /// </summary>
    public static void InvokeOnDCMilestoneReached(int val) => Raise(OnDCMilestoneReached, listener => listener(val));

    public static void InvokeOnSpecialOfferSegmentTimerFinished() => Raise(OnSpecialOfferSegmentTimerFinished);

    public static void InvokeOnRewardedAdCloseBtnClick() => Raise(OnRewardedAdCloseBtnClick);

    public static void InvokeOnUpdateCoinBarText() => Raise(OnUpdateCoinBarText);

    public static void InvokeOnWatch2EarnClaimed() => Raise(OnWatch2EarnClaimed);

    public static void InvokeOnRewardedForPurchaseCompletion(string productId) =>
        Raise(OnRewardedForPurchaseCompletion, listener => listener(productId));

    public static void InvokeOnTriggerAdEngagementDialogEvent(string source) =>
        Raise(OnTriggerAdEngagementDialogEvent, listener => listener(source));

    /// <summary>
    /// BoolEvent needs an argument, but this raiser takes none and supplies true, so listeners
    /// cannot learn anything from the value.
    /// </summary>
    public static void InvokeOnFreeRewardAdBtnClick() => Raise(OnFreeRewardAdBtnClick, listener => listener(true));

    public static void InvokeOnPopulateShopItemCard() => Raise(OnPopulateShopItemCard);

    public static void InvokeOnPurchaseLadderCardShiftAnimPlay() => Raise(OnPurchaseLadderCardShiftAnimPlay);

    /// <summary>
    /// Despite its name this checks nothing: it raises the completion event at once, so the caller
    /// has to know beforehand that the ladder is complete.
    /// </summary>
    public static void InvokeCheckPurchaseLadderEventCompleted() => Raise(OnPurchaseLadderEventCompletion);

    public static void InvokePurchaseLadderUpdateNextMilestone() => Raise(OnPurchaseLadderUpdateNextMilestone);

    public static void InvokeOnBackendReady() => Raise(OnBackendReady);

    /// <summary>
    /// Unlike the milestone raiser, this one accepts null and passes it on, so listeners have to
    /// handle a missing value.
    /// </summary>
    public static void InvokeOnDayRetentionEvent(int? val) => Raise(OnDayRetentionEvent, listener => listener(val));

    /// <summary>
    /// Chosen by overload resolution when only the event is given. The static lambda captures
    /// nothing, so raising an event without arguments needs no new closure.
    /// </summary>
    private static void Raise(VoidEvent? listeners) => Raise(listeners, static listener => listener());

    /// <summary>
    /// Takes the listeners as a typed delegate plus a way to call one of them, so one loop serves
    /// the different event signatures. The Delegate constraint is what allows the invocation list
    /// to be enumerated.
    /// </summary>
    private static void Raise<TListener>(TListener? listeners, Action<TListener> call)
        where TListener : Delegate
    {
        // An event without subscribers is null, which enumerates as an empty list, so raising it
        // does nothing. Delegates are immutable, so the loop works on the list as it was when the
        // event was raised: if A and B are subscribed and A removes B while running, B is still
        // called this time and left out from the next raise.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(call, listener);
    }
}
