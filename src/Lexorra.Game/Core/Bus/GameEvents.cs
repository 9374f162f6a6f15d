/*
 * Declares the delegate types and static events through which parts of the game signal each other
 * without holding references to one another. A listener subscribes with += and is reached when
 * some code calls the matching Invoke method, which passes the event to Raise. The events are
 * static and hold strong references, so a subscriber stays reachable, and keeps being called,
 * until it removes itself with -=. Subscribing the same method twice makes it run twice per raise.
 */
namespace Corvantis.Lexorra.Core;

/// <summary>The game-wide event bus. Listeners run in the order they subscribed and outlive scene changes.</summary>
public static partial class GameEvents
{
    public delegate void VoidEvent();
    /// <summary>
    /// The value is nullable because OnDayRetentionEvent can be raised with null;
    /// OnDCMilestoneReached shares the type but is raised from a plain int.
    /// </summary>
    public delegate void IntEvent(int? value);
    /// <summary>
    /// Shared by events whose text is not always a word: depending on the event it is a letter, an
    /// avatar id, a rank, a product id or a source.
    /// </summary>
    public delegate void StringEvent(string word);
    /// <summary>
    /// The meaning of the flag depends on the event. For OnTicketEventResetAfterRewardClaim, for
    /// instance, the raiser calls it canDelete.
    /// </summary>
    public delegate void BoolEvent(bool isTrue);
    public delegate void TwoBoolEvent(bool isTrue, bool isClaimDailyRewardBtnClicked);
    /// <summary>
    /// This is a delegate type in spite of its event-like name; the event that uses it is
    /// CalendarDateSelected.
    /// </summary>
    public delegate void OnCalendarDateSelected(string date, Node dayCell);
    public delegate void EnqueuePendingTutorialEvent(HomePageTutorials homePageTutorials);
    public delegate void SwitchEventType(TicketEventType ticketEventType);

    /// <summary>A plain slot rather than an event, because its content is handed to a timer as the callback.</summary>
    public static Action? OnSpecialOfferShopTimerFinished;

    // Puzzle play
    public static event VoidEvent? OnItemCollected;
    public static event VoidEvent? OnLetterShow;
    public static event VoidEvent? OnLetterSelect;
    /// <summary>
    /// Carries no data, like the other VoidEvent signals, so a listener that needs details has to
    /// read them from the game's state.
    /// </summary>
    public static event VoidEvent? OnLevelComplete;
    public static event VoidEvent? OnUserChoiseSelected;
    public static event VoidEvent? OnWordShown;
    public static event VoidEvent? OnValidAnswer;
    public static event VoidEvent? OnBonusAnswer;
    public static event VoidEvent? OnWordsSpawned;
    public static event VoidEvent? OnWrongAnswer;
    public static event VoidEvent? OnEndFireflyReward;
    public static event VoidEvent? OnEndFireflyBeforeCellSelected;
    public static event StringEvent? OnUpdateDictionary;
    public static event StringEvent? OnLetterRevealForWordOfTheDay;
    public static event BoolEvent? OnBonusWordOpened;
    public static event VoidEvent? OnStartNewLevel;

    // Home and level flow
    public static event VoidEvent? OnBackToHomeFromLevel;
    public static event VoidEvent? OnLevelPageFromHome;
    public static event VoidEvent? OnHighlightIconForTutorial;
    public static event VoidEvent? OnDehighlightIconForTutorial;
    public static event VoidEvent? OnSkipAtLvlComplete;
    public static event VoidEvent? OnBackAtLvlComplete;
    public static event VoidEvent? OnSharePopupClosed;
    public static event EnqueuePendingTutorialEvent? OnEnqueuePendingTutorial;

    // Live events
    public static event VoidEvent? OnTicketEventReset;
    public static event VoidEvent? OnPlayerProfileUpdateSuccess;
    public static event VoidEvent? OnUpcomingLeaderboardStart;
    public static event VoidEvent? OnSetupQuestCard;
    public static event VoidEvent? OnWordSprintPopupClosed;
    public static event VoidEvent? OnShowWordSprintFtue;
    public static event VoidEvent? OnWordSprintTimerReset;
    public static event VoidEvent? OnInitializeWordSprintLocalVariables;
    public static event StringEvent? OnAvatarSelected;
    public static event StringEvent? OnGetTheLastRankOfMyPlayer;
    public static event BoolEvent? OnHighlightTicketEventButton;
    public static event BoolEvent? OnTicketEventResetAfterRewardClaim;
    public static event BoolEvent? OnLeaderboardReset;
    public static event TwoBoolEvent? OnLeaderboardTutorialComplete;
    public static event VoidEvent? OnWordsSprintOver;
    public static event SwitchEventType? OnSwitchEventType;

    // Daily features
    public static event VoidEvent? OnDailyChallengeRewardClaimed;
    public static event VoidEvent? OnDailyRewardClaimBtnClick;
    public static event VoidEvent? OnDailyRewardMileStoneAnimDone;
    public static event VoidEvent? OnDailyRewardProgressUpdated;
    /// <summary>
    /// Subscribe to this name: OnCalendarDateSelected refers to the delegate type and cannot be
    /// subscribed to.
    /// </summary>
    public static event OnCalendarDateSelected? CalendarDateSelected;
    public static event IntEvent? OnDCMilestoneReached;

    // Shop and ads
    public static event VoidEvent? OnSpecialOfferSegmentTimerFinished;
    public static event VoidEvent? OnRewardedAdCloseBtnClick;
    public static event VoidEvent? OnUpdateCoinBarText;
    public static event VoidEvent? OnWatch2EarnClaimed;
    public static event StringEvent? OnRewardedForPurchaseCompletion;
    public static event StringEvent? OnTriggerAdEngagementDialogEvent;
    /// <summary>
    /// The argument is true on each raise, because InvokeOnFreeRewardAdBtnClick passes a constant.
    /// </summary>
    public static event BoolEvent? OnFreeRewardAdBtnClick;
    public static event VoidEvent? OnPopulateShopItemCard;
    public static event VoidEvent? OnPurchaseLadderCardShiftAnimPlay;
    public static event VoidEvent? OnPurchaseLadderEventCompletion;
    public static event VoidEvent? OnPurchaseLadderUpdateNextMilestone;

    // Services
    public static event VoidEvent? OnBackendReady;
    /// <summary>
    /// Listeners must allow for null here, since the raiser takes an int? and forwards it
    /// unchanged.
    /// </summary>
    public static event IntEvent? OnDayRetentionEvent;
}
