/*
 * Puts the special offer popup on screen when the timers, the display count and the player's
 * progress allow it. Opening the home page, opening a level and the end of a segment are the three
 * entry points; each checks its own conditions and then leaves the delayed display to DisplaySoon.
 * A registered segment timer marks the offer as running, and the cool-down timer holds it back
 * after the last day. The display count is only read here, and cleared when the cool-down ends.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>When the special offer is put before the player: at most once a day, for a few days, then not for a while.</summary>
public static class SpecialOfferSchedule
{
    /// <summary>Runs from a day's first display until midnight.</summary>
    public const TimerTypeEnum Segment = TimerTypeEnum.IAP_SPECIAL_OFFER_SEGMENT_TIMER;

    private const TimerTypeEnum CoolDown = TimerTypeEnum.IAP_SPECIAL_OFFER_COOL_DOWN_TIMER;
    private const float DisplayDelay = 3;

    /// <summary>There is an offer, and the player has not bought it.</summary>
    public static bool IsUnsold =>
        Offer.Item is { } item && !PurchaseManager.ValidateConsumableReceipt(item.ProductId, hasBought: false);

    public static bool IsInShop => IsUnsold && Timers.DoesTimerExists(Segment) && !Timers.DoesTimerExists(CoolDown);

    public static bool HasPlayedEnough => Progress.HasCompletedPuzzleInLast24Hours(Offer.coolDownLevelCount);

    private static SpecialIapVo Offer => GameManager.Instance.specialOfferData;
    private static TimerService Timers => TimerService.Instance;
    private static ProgressManager Progress => ProgressManager.Instance;
    private static PlayerData Player => GameManager.Instance.PlayerData;
    private static PageName Page => UiManager.Instance.CurrentPage;

    /// <summary>
    /// The level test is strict: with an unlockLevel of 10, level 11 is the first that qualifies.
    /// </summary>
    private static bool IsPlayerEligible =>
        IsUnsold
        && Offer.isEnabled
        && Progress.CurrentLevelId > Offer.unlockLevel
        && Player.IsFirstSessionDone
        && Device.Prefs.GetInt(PlayerPrefKeys.APP_OPEN_COUNT) >= 2;

    private static bool IsHomeFree =>
        !Tutorial.Instance.IsDisplayingTutorial
        && !DailyRewardManager.isShowingDailyRewardPopup
        && !UiManager.Instance.GetPurchaseLadderPopup().IsOpen;

    private static bool IsLevelFree => !Tutorial.Instance.IsDisplayingTutorial && !TicketService.isTicketIntroEnabled;

    public static void NotePuzzleCompleted()
    {
        if (Offer.Item is null || Progress.CurrentLevelId <= Offer.unlockLevel)
            return;
        // The first completion past the unlock level only marks the first session as done;
        // completions are recorded from the next one on.
        if (Player.IsFirstSessionDone)
            Progress.RecordPuzzleCompletion();
        else
            Player.FirstSessionDone();
    }

    /// <summary>Called each time the home page opens.</summary>
    public static void CanDisplaySpecialOfferPopup()
    {
        if (
            IsPlayerEligible
            && !Timers.DoesTimerExists(Segment)
            && !Timers.DoesTimerExists(CoolDown)
            && Progress.Coins <= Offer.minimumCoinBalance
        )
            DisplaySoon(PageName.HomePage, () => IsHomeFree, abandonOn: PageName.LevelPage);
    }

    /// <summary>Called each time a level opens.</summary>
    public static void DisplaySpecialofferPopup()
    {
        if (!IsUnsold)
            return;
        var displays = Device.Prefs.GetInt(PlayerPrefKeys.SPECIAL_OFFER_DISPLAYED_COUNT_KEY);
        var left = Timers.GetTimer(Segment, includeCharacters: false);
        Logger.Log($"[SOIP] :: segment running: {left is not null}, left: {left}, displays: {displays}");

        // Tested before eligibility, so the cool-down starts even for a player who could not be
        // shown the offer now. With daysToDisplay at 3, a count of 2 passes on to the next
        // branches and 3 lands here. The count stays until the cool-down's callback deletes it, so
        // level openings keep landing here meanwhile.
        if (displays >= Offer.daysToDisplay)
        {
            Timers.DeRegisterTimer(Segment);
            Timers.RegisterTimer(CoolDown, $"{Offer.coolDownDuration}", true, SpecialOfferCoolDownTimerFinished);
        }
        else if (IsPlayerEligible && left is null)
        {
            // No segment is registered, so this display does not ask for HasPlayedEnough, unlike
            // the repeat below.
            DisplaySoonInLevel();
        }
        else if (IsPlayerEligible && left == "00:00" && HasPlayedEnough)
        {
            // A segment at "00:00" has run out but is still registered; it is removed before the
            // next display is scheduled.
            Timers.DeRegisterTimer(Segment);
            DisplayAgain();
        }
    }

    /// <summary>Called when a day's segment ends.</summary>
    public static void CheckAndDisplaySpecialOfferIapPopup()
    {
        if (IsPlayerEligible && HasPlayedEnough && Page == PageName.LevelPage)
            DisplayAgain();
    }

    private static void SpecialOfferCoolDownTimerFinished()
    {
        Timers.DeRegisterTimer(CoolDown);
        Device.Prefs.DeleteKey(PlayerPrefKeys.SPECIAL_OFFER_DISPLAYED_COUNT_KEY);
    }

    private static void DisplayAgain()
    {
        DisplaySoonInLevel();
        // Deleted as soon as the display is scheduled, so the count is gone even if that display
        // is later abandoned.
        Device.Prefs.DeleteKey(PlayerPrefKeys.LAST_PUZZLE_COMPLETION_COUNT_KEY);
    }

    private static void DisplaySoonInLevel() =>
        DisplaySoon(PageName.LevelPage, () => IsLevelFree, abandonOn: PageName.HomePage);

    private static void DisplaySoon(PageName page, Func<bool> isFree, PageName abandonOn)
    {
        Tween
            .After(DisplayDelay, () => GameManager.CallAfterCondition(Display, isFree, () => Page == abandonOn))
            .RealTime();

        void Display()
        {
            // The page is checked again because the wait is abandoned on one page only, and the
            // player may have gone to a third.
            if (Page == page)
                UiManager.Instance.DisplaySpecialOfferPopup();
        }
    }
}
