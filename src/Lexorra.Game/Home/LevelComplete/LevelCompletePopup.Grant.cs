/*
 * Decides whether a completion is paid, then books it. UpdatePlayerProgress compares the level
 * with the stored mark, lets Grant and GrantCountry pay, moves the player on and saves. The
 * results, _isGranted, IsCountryComplete and collectCoinAmount, steer the celebration that
 * follows.
 */
namespace Corvantis.Lexorra.Home;

// What a completion pays, stores and reports.
public sealed partial class LevelCompletePopup
{
    /// <summary>One more than the highest level that had been paid before this completion.</summary>
    private int _nextLevelNumber;

    private bool IsLastLevel => _currentLevel >= LevelManager.Instance.LevelsCount;

    private void UpdatePlayerProgress()
    {
        // With nothing stored the level itself is the default, so it counts as unpaid. It is read
        // even for a replay, because ShowAlreadyCompleted needs it.
        _nextLevelNumber = Device.Prefs.GetInt(PlayerPrefKeys.LEVEL_COMPLETED_KEY, _currentLevel);
        if (StaticData.IsPreviousLevel)
            return;

        // With 12 stored, winning level 12 pays and stores 13; winning 12 again fails the test, 12
        // >= 13.
        _isGranted = _currentLevel >= _nextLevelNumber;
        if (_isGranted)
            Grant();

        // A level that was paid before is left all the same, or the player would stay on it for good.
        if (!IsLastLevel)
            Progress.UpdateCurrentLevel(_currentLevel + 1, push: false);
        if (_isGranted)
        {
            OfferWordSprint();
            ShopManager.Instance.SetupFreeRewardCard();
        }
        // The updates before this pass push: false; this one save pushes after they are done.
        Progress.SavePlayerData(push: true);
    }

    private void Grant()
    {
        _rewardButton.ShowButton();
        Progress.UpdateCoins(_currencyToGive, "puzzle_clear", push: false);
        Progress.UpdateExperience(StaticData.LevelGainedExperience, push: false);
        QuestTracker.Report(QuestTaskEnum.CollectExperience, StaticData.LevelGainedExperience);
        // The last level of a country has a place equal to the country's level count, such as 10
        // of 10.
        if (PlaceInCountry == numOfLevels)
            GrantCountry();
        Device.Prefs.SetInt(PlayerPrefKeys.LEVEL_COMPLETED_KEY, _currentLevel + 1);
        Device.Prefs.Flush();
    }

    private void GrantCountry()
    {
        IsCountryComplete = true;
        // Replaces the "LEVEL n COMPLETED" that OnLevelComplete writes just before, so that order
        // matters.
        _view.HeaderText.Text = "COUNTRY COMPLETED!";
        _page.Back.SetActive(false);
        _view.Country.AnimateToScale(_currentLevel);
        collectCoinAmount = LevelManager.Instance.GetCategoryReward(_currentLevel);
        Progress.UpdateCoins(collectCoinAmount, "country_complete", push: false);
    }

    /// <summary>Tells the other features of a level won for the first time.</summary>
    private void ReportCompletion()
    {
        LeaderboardService.Instance.ReportSolvedPuzzle();
        QuestTracker.Report(QuestTaskEnum.CompleteLevels);
    }

    private void TrackClear(int playedLevel)
    {
        var country = GetLevelInfo.GetCountry(LevelManager.Instance.GetLevelNumber());
        // The cast drops the fraction: 89.7 seconds are reported as 89.
        var seconds = (int)(Time.Now - StaticData.levelStartTime).TotalSeconds;
        LeaderboardService.InvokeOnLeaderboardMonitoring(
            new VariableEventData(
                "puzzle",
                "",
                $"{playedLevel}",
                "clear",
                $"{StaticData.LevelGainedExperience}_{_wordCountInCurrentLevel}",
                $"{seconds}",
                $"{country.Name}_{country.Number}_{playedLevel}_llp"
            )
        );
    }

    private void OnInterstitialOver() => Later(2, CountPuzzle);

    /// <summary>
    /// The count is raised first, so the player data gets the number that includes this puzzle.
    /// </summary>
    private static void CountPuzzle() =>
        GameManager.Instance.PlayerData.UpdatePuzzlePlayedCount(++RateUsService.Instance.puzzleCompletedCount);
}
