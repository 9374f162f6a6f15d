namespace Corvantis.Lexorra.Soak;

/// <summary>A class that hands out rewards, and the preferences by which the game knows that one has been claimed.</summary>
internal sealed record Payer(string Name, params string[] ClaimKeys)
{
    /// <summary>The classes that only pass a payment on.</summary>
    private static readonly string[] Cashiers =
    [
        nameof(PlayerData),
        nameof(ProgressManager),
        nameof(CurrencyUpdate),
        nameof(RewardManager),
        nameof(RewardCard),
    ];

    private static readonly string[] RewardPeriodKeys =
    [
        PlayerPrefKeys.DAILY_REWARD_MILESTONE_ACHIEVED,
        PlayerPrefKeys.DAILY_REWARD_START_DATE,
        PlayerPrefKeys.MILESTONE_TIMER_START_KEY,
    ];

    private static readonly string[] LadderKeys =
    [
        PlayerPrefKeys.PURCHASE_LADDER_PROGRESS_KEY,
        PlayerPrefKeys.PURCHASE_LADDER_STATE_KEY,
        PlayerPrefKeys.MILESTONE_PURCHASE_LADDER_TIMER_START_KEY,
    ];

    private static readonly Payer[] All =
    [
        new(nameof(LevelCompletePopup), PlayerPrefKeys.LEVEL_COMPLETED_KEY),
        new(nameof(RewardPopupView), PlayerPrefKeys.LAST_GIFT_CLAIMED_IN_LEVEL_KEY) { PaysForAds = true },
        new(nameof(WelcomeBonus), SaveNameStrings.WelcomeBonusCollected),
        new(nameof(RateUsService), PlayerPrefKeys.RATING_REWARD_CLAIMED_KEY),
        new(nameof(UiManager), PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED, PlayerPrefKeys.NOTIFICATION_REWARD_STATE),
        new(nameof(DailyRewardButton), SaveNameStrings.DailyRewardTime) { PaysForAds = true, PaysPieceByPiece = true },
        new(nameof(DailyRewardPanel), RewardPeriodKeys),
        new(nameof(DailyRewardGiftBox), [.. RewardPeriodKeys, .. LadderKeys]),
        new(nameof(ChallengePrize), ChallengePrize.Key, PlayerPrefKeys.DC_CALENDAR_STATE_NEW_SAVE_KEY),
        new(nameof(DailyChallengeComplete), ChallengePrize.Key, PlayerPrefKeys.DC_CALENDAR_STATE_NEW_SAVE_KEY)
        {
            PaysForAds = true,
        },
        new(nameof(DailyChallenegeRewardClaimPopupView), PlayerPrefKeys.DC_CALENDAR_REWARD_SAVE_KEY),
        new(nameof(QuestCenterService), PlayerPrefKeys.QUEST_PROGRESS_KEY) { RenewsDaily = true },
        new(
            nameof(MilestoneRewardPopupView),
            PlayerPrefKeys.QUEST_PROGRESS_KEY,
            PlayerPrefKeys.MILESTONE_TIMER_START_KEY
        ),
        new(nameof(TicketPopupHandler), PlayerPrefKeys.TICKET_PROGRESS_KEY, PlayerPrefKeys.TICKET_EVENT_CURRENT_DAY),
        new(nameof(WordSprintPopup), WordSprintKeys.NodesPaid, WordSprintKeys.DayStart),
        new(nameof(PurchaseLadderService), LadderKeys),
        new(nameof(AdManager)) { PaysForAds = true },
        new(nameof(ShopManager)) { PaysForAds = true },
        new(nameof(HomePageRewardButton)) { PaysForAds = true },
        new(nameof(Goods)) { Sells = true },
        new(nameof(ProductCard)) { Sells = true },
    ];

    /// <summary>Each rewarded ad that is watched to its end lets it pay once more.</summary>
    public bool PaysForAds { get; init; }

    /// <summary>It records the claim first, and credits the items over the frames that follow.</summary>
    public bool PaysPieceByPiece { get; init; }

    /// <summary>Its record begins anew each day and holds no date, so two days can have the very same one.</summary>
    public bool RenewsDaily { get; init; }

    /// <summary>It pays in answer to the store's dialog, and keeps no record.</summary>
    public bool Sells { get; init; }

    /// <param name="callers">The game's classes on the call stack of a payment, innermost first.</param>
    public static Payer Among(List<string> callers) =>
        callers.Except(Cashiers).Take(1).Select(name => Array.Find(All, payer => payer.Name == name)).FirstOrDefault()
        ?? throw new SoakFailure($"A balance rose at the hands of no known payer: {string.Join(" < ", callers)}");
}
