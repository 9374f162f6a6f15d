/*
 * Plays the celebration. InvokeLevelComplete shows the panel and picks the variant: a paid level,
 * one paid before, or the last of the journey. For a paid level the ball sends experience to the
 * wings, the coins go to the coin bar, and the insight's arrival fades the coins and fills the
 * country's bar. The full bar leads to the button row, then the mini leaderboard and the play
 * button. Tweens put into _skippable can be ended early by a skip.
 */
namespace Corvantis.Lexorra.Home;

// The celebration, step by step: each element's arrival starts the next step.
public sealed partial class LevelCompletePopup
{
    private const float BarSeconds = 0.8f;

    /// <summary>The waits and moves that a skip brings to their end.</summary>
    private readonly List<Tween> _skippable = [];

    /// <summary>
    /// Runs once, on wake, so these handlers serve each later completion and must check the current
    /// state themselves. The insight's arrival has two: the coins fade while the bar fills.
    /// </summary>
    private void BindSteps()
    {
        OnArrival(_view.Ball, CollectExpToWings);
        OnArrival(_view.Coins, CollectCoinToBar);
        OnArrival(_view.InsightHolder, HideCoinText);
        OnArrival(_view.InsightHolder, CountryProgressSlider);
        _view.Country.OnBoxOpening += CollectCountryCompletionCoin;
        _view.Country.OnCountryAnimationComplete += OnCountryShowOver;
    }

    // An element plays on after the screen was left, and must not set a step off then.
    private void OnArrival(IAnimating element, Action step) =>
        element._onAnimationComplete += isIn =>
        {
            if (isIn && _view.Panel.IsRunning)
                step();
        };

    /// <summary>
    /// Starts a second after the completion, or when the book of wisdom is done. Payment and
    /// progress are settled by then, so the flags read here are final.
    /// </summary>
    private void InvokeLevelComplete()
    {
        CloudServicesManager.Log("InvokeLevelComplete call started");
        ShowPanel();
        UiManager.Instance.UpdateViewTo(PageName.PseudoHomePage);
        Later(1, ShowInterstitial);
        QuestTracker.Report(QuestTaskEnum.ReachLevel, LevelManager.Instance.GetLevelNumber());
        // No skip is offered for a completed country or a newly paid last level; a last level that
        // was paid before can still have one.
        _view.SkipButton.SetActive(
            GameManager.Instance.CanShowSkip && !IsCountryComplete && !(_isGranted && IsLastLevel)
        );

        if (!_isGranted)
        {
            ShowAlreadyCompleted();
            return;
        }

        Later(1.5f, () => AudioManager.Instance.PlaySound(AudioName.LevelFinish));
        if (IsLastLevel)
            ShowAllLevelsCompleted();
        else
            CloudServicesManager.Log("InvokeLevelComplete call completed");
    }

    private void ShowPanel()
    {
        canEnableButtonHolder = !IsCountryComplete && !IsLastLevel;
        foreach (var reward in (IElement[])[_view.Wings, _view.Confetti, _view.InsightHolder, _view.CountryCard])
            reward.SetActive(_isGranted);
        // A completed country pays the level's coins together with its own in
        // CollectCountryCompletionCoin, so they are not shown here as well.
        _view.CoinGroup.SetActive(_isGranted && !IsCountryComplete);
        _view.SpreadSkip();
        _view.Ball.At(0, _isGranted ? 0 : -100);
        // Progress has already moved on: after level 12 is won, this reads "Level 13".
        _view.PlayButton.Text = $"Level {Progress.CurrentLevelId}";

        _view.Panel.SetActive(true);
        if (_isGranted)
            _view.Experience.UpdateText(StaticData.LevelGainedExperience);
        _levelExperience.MoveOutExpBar();
        _view.Panel.Animate(true);
        _view.CountryBar.Animate(true);
    }

    private void ShowAlreadyCompleted()
    {
        _view.HeaderText.Text = "COMPLETED!";
        _view.LevelText.SetActive(true);
        _view.LevelText.Text = "You have already\ncompleted this level";
        ShowButtonRow(true);
        // With 500 levels the stored number becomes 501 once the last is paid, so home is offered
        // when 500 < 501, that is, when nothing is left to win.
        _view.HomeButton.SetActive(LevelManager.Instance.LevelsCount < _nextLevelNumber);
        _view.PlaceHomeButton(isAlone: false);
        Skippable(Later(2, () => ShowPlayButton(withReward: !StaticData.IsPreviousLevel)));
    }

    private void ShowAllLevelsCompleted()
    {
        _view.HeaderText.Text = "ALL LEVELS COMPLETED!";
        // Undoes what ShowPanel switched on for a paid level, so it has to run after it.
        _view.CountryCard.SetActive(false);
        _view.AllLevelsComplete.SetActive(true);
        // If the last level also completes a country, home waits for OnCountryShowOver to switch
        // it on.
        _view.HomeButton.SetActive(!IsCountryComplete);
        _view.PlaceHomeButton(isAlone: true);
    }

    private void CollectExpToWings()
    {
        if (!_isGranted || IsSkipped)
            return;
        _view.Wings.Animate();
        _view.Experience.UpdateExp();
    }

    private void CollectCoinToBar()
    {
        if (!_isGranted || IsCountryComplete)
            return;
        _coinSpawner.UpdateCoinWithCoinbarYOYO(_coinCollection, _currencyToGive);
        _coinCollection.CollectToCoinBar(_view.CoinStarts);
    }

    private void CollectCountryCompletionCoin()
    {
        // The two amounts that Grant and GrantCountry booked: a level's 20 and a country's 100
        // show as 120.
        var coins = collectCoinAmount + _currencyToGive;
        _view.Country.TextAnimation(coins);
        Later(3, () => _coinSpawner.UpdateCoinWithCoinbarYOYO(_coinCollection, coins));
    }

    /// <summary>
    /// Leaves the group transparent; ResetElements restores its alpha for the next completion.
    /// </summary>
    private void HideCoinText() => Skippable(_view.CoinGroup.FadeTo(0, 0.5f).For(this));

    private void CountryProgressSlider()
    {
        if (!_isGranted)
            return;

        // The bar stands one step short since CountryCard.Show, so this moves it by the level just
        // won.
        var fill = _view.CountryCard.Slider.ValueTo(PlaceInCountry, BarSeconds).For(this);
        if (IsCountryComplete)
            fill.Ease(Ease.InOutSine).OnComplete(OnCountryBarFull);
        Skippable(Later(IsCountryComplete ? 0 : 0.2f, PlayBarSound));
        Skippable(fill.OnComplete(AnimateAccordingToMiniLeaderboard));
    }

    private void PlayBarSound()
    {
        if (!IsSkipped)
            AudioManager.Instance.PlaySound(AudioName.ProgressBar);
    }

    private void OnCountryBarFull()
    {
        QuestTracker.Report(QuestTaskEnum.CompleteCountry);
        _view.CountryCard.BurstGift();
        // NextCountry is null when no country follows, and then no next stop is shown.
        if (_view.Country.NextCountry is { } next)
            _view.CountryCard.ShowNext(
                next.CountryName,
                MapManager.Instance.GetCountryFlagRectangleSprite(countryNum + 1)
            );
    }

    private void AnimateAccordingToMiniLeaderboard()
    {
        // Also called when the row stays hidden, because it is what turns the tap-anywhere skip
        // into the pill.
        ShowButtonRow(canEnableButtonHolder);
        AnimateWordSprintGain();
        // Without a HomeReward config the right side is null, the comparison is false, and no
        // reward button appears.
        AfterMiniLeaderboard(() =>
            ShowPlayButton(withReward: Progress.CurrentLevelId >= GameManager.GetConfig.HomeReward?.IntroLevel)
        );
    }

    // From here on a tap may be meant for a button, so a tap elsewhere skips no more. The row is set on its way first,
    // so that the pill can wait for it.
    private void ShowButtonRow(bool isShown)
    {
        _view.ButtonHolder.SetActive(isShown);
        _view.GatherSkip();
    }

    private void ShowPlayButton(bool withReward)
    {
        _view.RewardPop.SetActive(withReward);
        // Both delays are written before Animate and on each run, as a skipped run leaves them at
        // 0.
        _view.PlayPop._delayIn = IsSkipped ? 0 : LevelCompleteLayout.PlayDelay;
        _view.RewardPop._delayIn = IsSkipped ? 0 : LevelCompleteLayout.RewardDelay;
        _view.PlayPop.Animate(true);
        _view.RewardPop.Animate(true);
        // The play button's delay of 1 second plus its pop of 0.3; after that the back key is no
        // longer ignored.
        Skippable(Later(1.3f, EndCelebration));
    }

    // The skip stays on until it is used or the screen goes.
    private void EndCelebration() => isLevelCompleteAnimationPlaying = false;

    private void OnCountryShowOver()
    {
        // With another country ahead the player goes straight to the next level; otherwise the
        // screen stays, with home as the way off.
        if (_view.Country.NextCountry is not null)
        {
            LoadLevel();
            return;
        }

        _view.HomeButton.SetActive(true);
        UiManager.Instance.UpdateViewTo(PageName.PseudoHomePage);
    }

    private void Skippable(Tween step) => _skippable.Add(step);
}
