/*
 * Leads the player from a button or the calendar into a daily puzzle and charges for past days.
 * StartDailyChallenge plays today's puzzle, opens the calendar if today's is already begun or
 * completed, or plays the selected day when called from the calendar. Play selects the day and
 * then chooses between a free start, a rewarded ad and coins. The calendar paths select a day
 * first and then set canShowAds, which Play later reads to choose the payment.
 */
namespace Corvantis.Lexorra.Daily;

// The ways into a challenge and its calendar, and what a past day costs.
public sealed partial class DailyChallengeManager
{
    private const int MostCoinsForAnAdOffer = 5000;

    /// <summary>The selected day is paid for with a rewarded ad instead of coins.</summary>
    public bool canShowAds;

    private static UiManager Ui => UiManager.Instance;

    /// <param name="toGame">True from the calendar's play button; false from anywhere else, which means today.</param>
    public void StartDailyChallenge(bool toGame)
    {
        GameManager.Instance.SendPageViewEventData($"{Ui.CurrentPage}", "daily_challenge", "");
        if (ProgressManager.Instance.CurrentLevelId < dailyChallengeLevelDatas.IntroLevel)
        {
            Ui.ShowToasterText($"Unlocks at Level {dailyChallengeLevelDatas.IntroLevel}");
            return;
        }

        // Play and EnterToday decide from the loaded copy of the save, so progress written since
        // the last load has to be fetched first.
        SetDailyChallengeSaveProgress();
        AudioManager.Instance.PlaySound(AudioName.Popups);
        if (toGame)
            Play(completedChallengeDate);
        else
            EnterToday();
        QuestCenterService.Instance.PrepareForPlay("daily challenge", "DC");
    }

    /// <summary>Selects the open day of a date's month and, if required, shows it on the calendar.</summary>
    public void PlayWhenCalendarHasToBeLoaded(DateTime date, bool isRequired)
    {
        SetDailyChallengeSaveProgress();
        var day = GetTheLastUnCompletedDay(date);
        Logger.Log("<color=red> The Last UnCompleted Day : </color>" + DayProgress.TextOf(day));
        // The result is ignored: the day stays selected even without a puzzle, and Play shows the
        // message when it is tried.
        SelectDay(day);
        if (isRequired)
            LoadCalendar(day);
    }

    /// <summary>Shows the calendar on the month that was played last.</summary>
    public void ReloadCalendar() => PlayWhenCalendarHasToBeLoaded(completedChallengeDate, isRequired: true);

    public void DailyChallengeSelectDate() => PlayWhenCalendarHasToBeLoaded(Today, isRequired: true);

    public void LoadCalendar(DateTime day)
    {
        Ui.DisplayDailyChallengePopup();
        if (!Ui.dailyChallengePopup.IsOpen)
            return;
        CalendarManager.Instance.UpdateCalendar(CalendarMonth.Of(day));
        CheckAdsCanBeShown(completedChallengeDate);
    }

    private void EnterToday()
    {
        const string source = "Daily Challenge Button Clicked";
        AnalyticsManager.Instance.LogButtonEvent("Home Page", "Daily Challenge Button", source);
        canShowAds = false;
        if (!CheckTheTodayChallengeIsCompleted())
        {
            Play(Today);
            return;
        }

        // The calendar closes onto the home page, so that is what must lie under it.
        if (Ui.CurrentPage != PageName.HomePage)
            PageSwitcher.Instance.OpenPage(PageName.HomePage);
        // Set for the open calendar too, and cleared by the popup's OnClosing. While it is set and
        // today has a puzzle, SetupDailyChallengeData leaves the selected puzzle in place.
        LevelManager.IsDailyChallenge = true;
        DailyChallengeSelectDate();
        UiReport.Opened(DailyChallengePopup.PopupName, source);
    }

    private void Play(DateTime day)
    {
        var progress = GetSelectedDayData(day);
        if (progress is { isDailyChallengeCompleted: true })
            return;
        if (!SelectDay(day))
        {
            Ui.ShowToasterText("No puzzle is available for this day");
            return;
        }

        SendLevelPlay_EventData();
        // Resuming a begun day is free, and so is starting one while today's is untouched; with
        // today's begun, a new past day costs coins. The ad is asked about before isFree, so a
        // past day offered for an ad needs the ad in both cases.
        var isFree = progress is { isInProgress: true } || !CheckTheTodayChallengeIsCompleted();
        if (IsAllTheDailyChallengeComplete())
            Ui.ShowToasterText("Mission accomplished! See you tomorrow for the next challenge!");
        else if (canShowAds)
            PayWithAd(day);
        else if (isFree || PayWithCoins())
            StartPuzzle();
    }

    private void PayWithAd(DateTime day)
    {
        const RewardedAdLocationType location = RewardedAdLocationType.DailyChallengeBegin;
        if (Ui.IsOnlineElseTell("DC Calendar play button pressed"))
            AdManager.Instance.ShowRewardedVideo(location, "Daily Challenge Started", OnWatched);

        void OnWatched()
        {
            AnalyticsManager.Instance.LogAdViewEvent(
                "Rewarded Ad",
                "Completed",
                $"{location} - Calendar Play Button",
                "Success"
            );

            // Another day may have been tapped while the ad was loading.
            SelectDay(day);
            StartPuzzle();
        }
    }

    private bool PayWithCoins()
    {
        var price = dailyChallengeLevelDatas.CoinsAmountToDeduct;
        // Owning exactly the price is enough. Too few coins open the shop, and the false result
        // keeps Play from starting the puzzle.
        if (ProgressManager.Instance.Coins < price)
        {
            Ui.shopHandler.OpenPopup("DC Play Now Tapped");
            return false;
        }
        ProgressManager.Instance.UpdateCoins(-price, "dc_archive_puzzle_open", push: true);
        return true;
    }

    private static void StartPuzzle()
    {
        // Whoever came in from the level-complete screen needs no introduction afterwards.
        Player.DailyChallengeIntroduced();
        // The popup's OnClosing sets IsDailyChallenge to false, so closing comes before the level
        // is loaded as a challenge.
        Ui.dailyChallengePopup.ClosePopup();
        LevelManager.Instance.LoadDailyChallenge();
    }

    private void WhenClendarDateSelected(string date, Node cell)
    {
        // SelectDay keeps only the date part, so a time of day in the text cannot upset the
        // comparison with Today in CheckAdsCanBeShown.
        SelectDay(DateTime.Parse(date));
        CheckAdsCanBeShown(completedChallengeDate);
    }

    private void CheckAdsCanBeShown(DateTime date)
    {
        Logger.Log(
            "<color=red> The Last UnCompleted Day In Ads: </color>" + DayProgress.TextOf(GetTheLastUnCompletedDay(date))
        );
        var progress = GetSelectedDayData(date);
        // Today's puzzle and a day already begun cost nothing, so the ad flag left by a day
        // selected earlier is cleared.
        if (date == Today || progress is { isInProgress: true })
        {
            canShowAds = false;
            CalendarManager.Instance.ShowCost(isAd: false, coins: null);
            return;
        }
        if (progress is null)
            Logger.Log("<color=red> Day Progress is nulll..</color>");
        SetADsUIOnPlayBtn();
    }

    // A past day costs no coins while today's challenge is untouched.
    private void SetADsUIOnPlayBtn()
    {
        // Exactly 5000 coins still gets the ad offer if an ad is ready; 5001 does not.
        canShowAds = ProgressManager.Instance.Coins <= MostCoinsForAnAdOffer && AdManager.IsRewardedAdReady;
        CalendarManager.Instance.ShowCost(
            canShowAds,
            CheckTheTodayChallengeIsCompleted() ? dailyChallengeLevelDatas.CoinsAmountToDeduct : null
        );
    }

    private void SendLevelPlay_EventData()
    {
        StaticData.levelStartTime = Time.Now;
        // SelectDay has just loaded the day's moves, so 0 reports "new" and 1 or more
        // "in_progress".
        TrackPuzzle("view", MoveCount > 0 ? "in_progress" : "new", "");
    }

    /// <summary>
    /// Reports the puzzle that levelIndex points to at the time of the call, so the day has to be
    /// selected before.
    /// </summary>
    internal void TrackPuzzle(string order, string family, string genus) =>
        GameManager.Instance.Track(
            new VariableEventData(
                nameof(CustomEventType.puzzle),
                "",
                $"{levelIndex}",
                order,
                family,
                genus,
                TrackedLevel.PlaceOf(levelIndex)
            )
        );
}
