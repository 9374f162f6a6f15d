/*
 * Takes a finished daily challenge from its last move back to the calendar. OnChallengeComplete
 * stores the prize and the day at once, then waits before ShowResult reveals the panel and
 * announces the completion. Continue or a rewarded ad leads to Claim, which takes the stored
 * prize, pays it once or doubled and schedules the return. OnDisable covers an early exit by
 * paying a prize that is still stored and announcing a completion that is still waiting.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The result of a daily challenge: saves the day, shows its medal and coins, and leads back to the calendar.</summary>
internal sealed class DailyChallengeComplete(ChallengeResultLayout view, LevelExpCollection levelExpCollection)
    : Component
{
    private const float _loadDelay = 2;

    private int _coinAmount;
    private int myLastRank;
    /// <summary>
    /// True from the completion until AnnounceCompletion runs, so that OnDisable can tell whether
    /// listeners are still owed the event.
    /// </summary>
    private bool _isAwaitingResult;

    /// <summary>Raised when the result is shown, or when the player leaves before it is.</summary>
    public static event Action? OnDailyChallengeCompleted;

    private static DailyChallengeManager Challenge => DailyChallengeManager.Instance;

    protected override void OnWake()
    {
        view._adBtn.Clicked += DoubleReward;
        view._continue.Clicked += GoHome;
    }

    /// <summary>
    /// Hides the panel and shrinks the growing parts before subscribing, so that each result starts
    /// from the state that Animate expects.
    /// </summary>
    protected override void OnEnable()
    {
        view._panel.SetActive(false);
        view._timerArea.SetActive(false);
        foreach (var part in view.GrowingParts)
            part.Scaled(0);
        EnableButtons(true);
        GameEvents.OnLevelComplete += OnChallengeComplete;
    }

    protected override void OnDisable()
    {
        GameEvents.OnLevelComplete -= OnChallengeComplete;
        this.KillTweens();
        foreach (var part in view.GrowingParts)
            part.KillTweens();
        // Pays the single amount if the player leaves without claiming. After a claim the stored
        // key is gone, so this adds nothing.
        ChallengePrize.PayUnclaimed();
        if (_isAwaitingResult)
            AnnounceCompletion();
    }

    /// <summary>
    /// The level event is not limited to challenges, hence the guard. All that must outlast an
    /// early exit is saved here, before the delay, and not in ShowResult.
    /// </summary>
    private void OnChallengeComplete()
    {
        if (!LevelManager.IsDailyChallenge)
            return;

        // Read before the solved puzzle is reported, so that Animate can hand on the rank held
        // before this win.
        myLastRank = LeaderboardService.Instance.myRank;
        LeaderboardService.Instance.ReportSolvedPuzzle();

        // Both values are captured now because ShowResult later sets the move count to 0, and the
        // medal is worked out from that count.
        var (achievedMedal, moves) = (HeaderController.CurrentBadgeAnim, DailyChallengeManager.MoveCount);
        // With 10 words, up to 12 moves pay 5/2 of the base reward, 13 to 15 pay double, 16 to 20
        // pay 3/2, and more pay it once.
        _coinAmount = Challenge.dailyChallengeLevelDatas.CoinsFor(moves, Challenge.currentChallengeWords.Count);
        new ChallengePrize(_coinAmount, StaticData.LevelGainedExperience).Store();
        // The record is built afresh, so isInProgress is false and levelState null: a completed
        // day carries no board to resume.
        Challenge.NewSavingSystemDCDates(
            Challenge.completedChallengeDate,
            new DayProgress
            {
                isDailyChallengeCompleted = true,
                isBubbleShown = true,
                medalAchieved = $"{achievedMedal}",
                movesUsed = moves,
            }
        );
        // This takes the current server time, whereas the record above goes under the date of the
        // puzzle, which can be an earlier calendar day.
        GameManager.Instance.PlayerData.UpdateLastDailyChallengeCompletedDate(
            ServerTimeService.Instance.GetCurrentTime()
        );
        RateUsService.Instance.isDailyChallengeCompleted = true;
        QuestTracker.Report(QuestTaskEnum.DailyChallengeStreak);
        QuestTracker.Report(QuestTaskEnum.CompleteDailyChallenge);
        UpdateFinalBadge(achievedMedal);
        _isAwaitingResult = true;
        Later(_loadDelay, ShowResult);
        SendLevelCleared_EventData();
    }

    /// <summary>
    /// The guide names the move limit of the next better medal, read from the remote record; a tier
    /// missing there reads as 0 moves. Crystal has nothing above it and gets the congratulation.
    /// </summary>
    private void UpdateFinalBadge(Medal medal)
    {
        var record = Challenge.dailyChallengeLevelDatas;
        view._badge.Picture = medal.Icon();
        view._medalAchievedText.Text = $"{medal} Medal";
        view._medalAchievementTextGuide.Text = medal switch
        {
            Medal.Bronze => $"Finish in {record.TierOf(Medal.Silver).moves} moves to earn Silver medal",
            Medal.Silver => $"Finish in {record.TierOf(Medal.Gold).moves} moves to earn Gold medal",
            Medal.Gold => $"Finish in {record.TierOf(Medal.Crystal).moves} moves to earn Crystal medal",
            _ => "Congratulations! You are becoming a Pro!",
        };
    }

    private void ShowResult()
    {
        AdManager.Instance.ShowInterstitialAd(InterstitialLocationType.DailyChallengeComplete);
        LevelCompletePopup.isLevelCompleteAnimationPlaying = false;
        // The count can be cleared here because the medal, the coins and the saved day were all
        // fixed at completion.
        DailyChallengeManager.SetMoveCount(0);
        view._coinAmountText.Text = $"{_coinAmount}";
        view._panel.SetActive(true);
        levelExpCollection.MoveOutExpBar();
        Animate();
        AnnounceCompletion();
        DictionaryEnabler.Instance.ForceClose();
    }

    private void AnnounceCompletion()
    {
        _isAwaitingResult = false;
        OnDailyChallengeCompleted.Raise();
    }

    private void Animate()
    {
        view._header.ScaleTo(1, 1);
        GameEvents.InvokeOnGetTheLastRankOfMyPlayer($"{myLastRank}");
        var canShowLeaderBoard = view.miniLeaderboardHandler.HasCards;
        view.MakeRoomForLeaderboard(canShowLeaderBoard);
        if (canShowLeaderBoard)
            ShowMiniLeaderBoard();
        // The buttons get larger timings when the leaderboard has cards, leaving the strip its
        // turn first. The timer row appears only once Continue has finished growing.
        view._adBtn.ScaleTo(1, canShowLeaderBoard ? 8 : 2);
        view._continue.ScaleTo(1, canShowLeaderBoard ? 15 : 2.5f).OnComplete(() => view._timerArea.SetActive(true));
    }

    private void ShowMiniLeaderBoard()
    {
        view.miniLeaderboardHandler.Scale.Animate(true);
        Later(
            1.2f,
            () =>
            {
                Logger.Log("Playing wing animation");
                view.featureAnimation.Animate();
            }
        );

        // The strip lingers after it is told to leave.
        Later(1.5f, DisableMiniLeaderBoard);
        // Undoes the shift of MakeRoomForLeaderboard, 2.8 seconds after the strip was told to
        // leave.
        Later(4.3f, () => view.Buttons.MoveAnchoredYTo(0, 0.4f).For(this));
    }

    private void DisableMiniLeaderBoard() => view.miniLeaderboardHandler.Scale.Animate(false);

    /// <summary>
    /// Pays nothing itself: the doubled coins come from OnAdCompleted, which is handed over as the
    /// ad's callback.
    /// </summary>
    private void DoubleReward()
    {
        UiReport.Click("Double Ad Reward Button Tapped");
        if (UiManager.Instance.IsOnlineElseTell("2x Reward ad button pressed"))
            AdManager.Instance.ShowRewardedVideo(RewardedAdLocationType.DailyChallenge, "2x_Rwd_Btn", OnAdCompleted);
    }

    private void OnAdCompleted()
    {
        var analytics = AnalyticsManager.Instance;
        analytics.LogAdViewEvent(
            "Rewarded Ad",
            "Completed",
            $"{RewardedAdLocationType.DailyChallenge} - 2x_Rwd_Btn",
            "Success"
        );
        // The ad view above is logged in either case, but the reward event only if this claim
        // really paid coins.
        if (Claim(times: 2, "dc_complete_2x_reward", returnDelay: 2, "DC Lvl Complete 2X ads button") is { } coins)
            analytics.LogRewardEvent(
                "Daily Challenge Double Reward",
                "Coins",
                coins,
                null,
                null,
                null,
                "Completed Watching Double Reward Ad"
            );
    }

    private void GoHome()
    {
        const string button = "DC Lvl Complete Continue button";
        AnalyticsManager.Instance.LogButtonEvent("DC Lvl Completion Page", button);
        LeaderboardService.Instance.RequestWhatIsMissing();
        Claim(times: 1, ChallengePrize.Source, returnDelay: 1.5f, button);
    }

    /// <returns>The coins paid; null when the prize had been claimed already.</returns>
    private int? Claim(int times, string coinSource, float returnDelay, string button)
    {
        // Take removes the stored prize, and null times a number is null, so a second claim ends
        // here. A stored 50 with times 2 pays 100 coins; the experience is added inside Take and
        // is not doubled.
        if (ChallengePrize.Take() * times is not { } coins)
            return null;
        EnableButtons(false);
        view._coinAmountText.Text = $"{coins}";
        RewardManager.Instance.GiveReward(new RewardVO(coins, RewardType.Coin), coinSource);
        Later(returnDelay, () => ReturnToCalendar(button));
        return coins;
    }

    private static void ReturnToCalendar(string source)
    {
        PageSwitcher.Instance.OpenPage(PageName.HomePage);
        Challenge.SetDailyChallengeSaveProgress();
        // This branch loads the calendar for the completed date and returns early, so the popup's
        // opening is not reported here.
        if (Challenge.IsLastDayofMonth(Challenge.completedChallengeDate))
        {
            Challenge.LoadCalendar(Challenge.completedChallengeDate);
            return;
        }
        Challenge.ReloadCalendar();
        UiReport.Opened(DailyChallengePopup.PopupName, source);
        Logger.LogWarning(source);
    }

    private static void SendLevelCleared_EventData() =>
        Challenge.TrackPuzzle(
            "clear",
            $"{StaticData.LevelGainedExperience}_{LevelManager.Instance.DictionaryList.Count}",
            $"{(int)(Time.Now - StaticData.levelStartTime).TotalSeconds}"
        );

    private void EnableButtons(bool isEnabled) => view._adBtn.Interactable = view._continue.Interactable = isEnabled;

    /// <summary>
    /// Ties the delayed step to this component, which lets KillTweens in OnDisable reach steps that
    /// are still waiting.
    /// </summary>
    private void Later(float seconds, Action step) => Tween.After(seconds, step).For(this);
}
