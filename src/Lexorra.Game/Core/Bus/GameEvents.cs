namespace Corvantis.Lexorra.Core;

/// <summary>The game-wide event bus. Listeners run in the order they subscribed and outlive scene changes.</summary>
public static partial class GameEvents
{
    /// <summary>A plain slot rather than an event, because its content is handed to a timer as the callback.</summary>
    public static Action? OnSpecialOfferShopTimerFinished;

    // Puzzle play
    public static event Action? OnItemCollected;
    public static event Action? OnLetterShow;
    public static event Action? OnLetterSelect;
    public static event Action? OnLevelComplete;
    public static event Action? OnUserChoiseSelected;
    public static event Action? OnWordShown;
    public static event Action? OnValidAnswer;
    public static event Action? OnBonusAnswer;
    public static event Action? OnWordsSpawned;
    public static event Action? OnWrongAnswer;
    public static event Action? OnEndFireflyReward;
    public static event Action? OnEndFireflyBeforeCellSelected;
    public static event Action<string>? OnUpdateDictionary;
    public static event Action<string>? OnLetterRevealForWordOfTheDay;
    public static event Action<bool>? OnBonusWordOpened;
    public static event Action? OnStartNewLevel;

    // Home and level flow
    public static event Action? OnBackToHomeFromLevel;
    public static event Action? OnLevelPageFromHome;
    public static event Action? OnHighlightIconForTutorial;
    public static event Action? OnDehighlightIconForTutorial;
    public static event Action? OnSkipAtLvlComplete;
    public static event Action? OnBackAtLvlComplete;
    public static event Action? OnSharePopupClosed;
    public static event Action<HomePageTutorials>? OnEnqueuePendingTutorial;

    // Live events
    public static event Action? OnTicketEventReset;
    public static event Action? OnPlayerProfileUpdateSuccess;
    public static event Action? OnUpcomingLeaderboardStart;
    public static event Action? OnSetupQuestCard;
    public static event Action? OnWordSprintPopupClosed;
    public static event Action? OnShowWordSprintFtue;
    public static event Action? OnWordSprintTimerReset;
    public static event Action? OnInitializeWordSprintLocalVariables;
    public static event Action<string>? OnAvatarSelected;
    public static event Action<string>? OnGetTheLastRankOfMyPlayer;
    public static event Action<bool>? OnHighlightTicketEventButton;
    public static event Action<bool>? OnTicketEventResetAfterRewardClaim;
    public static event Action<bool>? OnLeaderboardReset;
    public static event Action<bool, bool>? OnLeaderboardTutorialComplete;
    public static event Action? OnWordsSprintOver;
    public static event Action<TicketEventType>? OnSwitchEventType;

    // Daily features
    public static event Action? OnDailyChallengeRewardClaimed;
    public static event Action? OnDailyRewardClaimBtnClick;
    public static event Action? OnDailyRewardMileStoneAnimDone;
    public static event Action? OnDailyRewardProgressUpdated;
    public static event Action<string, Node>? CalendarDateSelected;
    public static event Action<int?>? OnDCMilestoneReached;

    // Shop and ads
    public static event Action? OnSpecialOfferSegmentTimerFinished;
    public static event Action? OnRewardedAdCloseBtnClick;
    public static event Action? OnUpdateCoinBarText;
    public static event Action? OnWatch2EarnClaimed;
    public static event Action<string>? OnRewardedForPurchaseCompletion;
    public static event Action<string>? OnTriggerAdEngagementDialogEvent;
    public static event Action<bool>? OnFreeRewardAdBtnClick;
    public static event Action? OnPopulateShopItemCard;
    public static event Action? OnPurchaseLadderCardShiftAnimPlay;
    public static event Action? OnPurchaseLadderEventCompletion;
    public static event Action? OnPurchaseLadderUpdateNextMilestone;

    // Services
    public static event Action? OnBackendReady;
    public static event Action<int?>? OnDayRetentionEvent;
}
