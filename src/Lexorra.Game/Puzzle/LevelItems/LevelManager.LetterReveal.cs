/*
 * Arms the letter-reveal badge when a due level starts, then counts idle seconds, shuffles and
 * wrong words until one reaches its limit. Each count goes through SetupAdRewardLetterReveal,
 * which waits a second before TryPlaceLetterReveal tests the limits and puts the badge on a letter
 * cell. A tap on it leads to a rewarded video, by way of the popup unless the player has switched
 * that off, and the video's end shows the hint. Placing the badge disarms the counting, and its
 * return from the cell arms it again.
 */
namespace Corvantis.Lexorra.Puzzle;

// The badge that offers a letter for an ad to a player who seems stuck.
public sealed partial class LevelManager
{
    private const float PlacementDelay = 1;

    internal AdRewardItem adRewardLetterRevealInstance = null!;
    internal LetterRevealPopupView letterRevealPopup = null!;

    private LevelItemsVO? levelItemsData;
    private LetterCell? letterRevealAdCell;
    private bool _isLetterRevealArmed;
    private int letterRevealWaitTime;
    private int shuffleUsedCount;
    private int _letterRevealWordFailCount;

    /// <summary>The ad has been watched to its end.</summary>
    public void OnAdWatchedComplete()
    {
        AnalyticsManager.Instance.LogRewardEvent("Letter Reveal Reward", "Hint", 0, 1, 0, 0, "Rewarded Ad Watched");
        adRewardLetterRevealInstance.UpdateItemState(isRewardClaimed: true);
        // Nothing is hinted once the badge has left its cell, since OnLetterRevealItemReturned
        // clears the field.
        letterRevealAdCell?.ShowHint();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this can run in any state.
    /// SetupLetterReveal calls it first so that a second level start does not subscribe the
    /// handlers twice.
    /// </summary>
    private void ResetLetterRevealCallbacks()
    {
        _isLetterRevealArmed = false;
        GameEvents.OnLetterSelect -= ResetWaitTimeForLetterReveal;
        GameEvents.OnLetterShow -= ResetWaitTimeForLetterReveal;
    }

    private void SetupLetterReveal()
    {
        ResetLetterRevealCallbacks();
        // The shuffle count must be present even though it is compared only later: a null one
        // switches the whole reveal off.
        if (levelItemsData is not { LetterRevealIntroLevel: > 0 and var intro, LetterRevealShuffledCount: not null })
            return;
        if (!LevelSchedule.IsDue(intro, levelItemsData.LetterRevealFrequency ?? 0))
            return;

        (_isLetterRevealArmed, letterRevealWaitTime) = (true, 0);
        GameEvents.OnLetterSelect += ResetWaitTimeForLetterReveal;
        GameEvents.OnLetterShow += ResetWaitTimeForLetterReveal;
        // A player without bulbs need not reach any limit, but the level must still be armed when
        // the delay ends.
        if (PowerUp.Bulb.Stock == 0)
            SetupAdRewardLetterReveal(forceSetup: true);
    }

    private void ResetLetterRevealCounters() =>
        letterRevealWaitTime = shuffleUsedCount = _letterRevealWordFailCount = 0;

    private void ResetWaitTimeForLetterReveal() => letterRevealWaitTime = 0;

    private void ResetWrongWordCount() => _letterRevealWordFailCount = 0;

    private void IncreaseWrongWordCount()
    {
        _letterRevealWordFailCount++;
        SetupAdRewardLetterReveal(forceSetup: false);
    }

    private void IncrementShuffleUsed()
    {
        if (IsDailyChallenge)
            return;
        shuffleUsedCount++;
        SetupAdRewardLetterReveal(forceSetup: false);
    }

    private void AddSecondsToLevelTimer(int milliseconds)
    {
        // Whole seconds only: 2500 ms adds 2, and 999 ms adds 0.
        if (_isLetterRevealArmed)
            AddWaitTimeForLetterReveal(milliseconds / 1000);
    }

    private void AddWaitTimeForLetterReveal(int seconds)
    {
        letterRevealWaitTime += seconds;
        SetupAdRewardLetterReveal(forceSetup: false);
    }

    /// <summary>
    /// The limits are tested when the delay ends, not when it starts, so a count that is reset
    /// within that second no longer brings the badge.
    /// </summary>
    private void SetupAdRewardLetterReveal(bool forceSetup) =>
        Tween.After(PlacementDelay, () => TryPlaceLetterReveal(forceSetup)).RealTime();

    /// <summary>
    /// Comparing with a null limit gives false, so a missing setting never triggers. A wait or
    /// wrong-word limit of 0 is met at once, while a shuffle limit works only from 1: with 3, the
    /// third shuffle passes.
    /// </summary>
    private bool CanPlaceLetterReveal(bool forceSetup) =>
        forceSetup
        || letterRevealWaitTime >= levelItemsData?.LetterRevealWaitInSeconds
        || (levelItemsData?.LetterRevealShuffledCount is >= 1 and var shuffles && shuffleUsedCount >= shuffles)
        || _letterRevealWordFailCount >= levelItemsData?.LetterRevealWrongWordCount;

    private void TryPlaceLetterReveal(bool forceSetup)
    {
        // Several delays can be pending together. The first to place the badge disarms the reveal,
        // and those that end while it is on the grid stop here.
        if (!_isLetterRevealArmed || !CanPlaceLetterReveal(forceSetup))
            return;
        _letterRevealWordFailCount = 0;
        letterRevealAdCell = WordsContainer.Instance.GetLetterCell();
        // Without a free cell the reveal stays armed and the wait and shuffle counts stand, so the
        // next count tries again.
        if (letterRevealAdCell is null)
            return;

        adRewardLetterRevealInstance.SetupItem(
            1,
            TimerTypeEnum.NONE,
            "Grid Letter Reveal Ad Button",
            DisplayLetterRevealPopup
        );
        letterRevealAdCell.PlaceItem(adRewardLetterRevealInstance.Node, null, OnLetterRevealItemReturned, null);
        letterRevealWaitTime = 0;
        ResetLetterRevealCallbacks();
        UiReport.Appeared("Letter Reveal");
    }

    // From here on the idle time runs whatever the player does: only a level's start listens for their moves.
    private void OnLetterRevealItemReturned(Node item)
    {
        letterRevealAdCell = null;
        _isLetterRevealArmed = true;
        ResetLetterRevealCounters();
    }

    private void DisplayLetterRevealPopup()
    {
        if (Device.Prefs.GetFlag(PlayerPrefKeys.DISPLAY_LETTER_REVEAL_POPUP))
        {
            WatchAdRewardVideo();
            return;
        }
        // Assigned rather than added, so opening the popup repeatedly still runs one handler per
        // tap.
        letterRevealPopup.onRevealButtonTap = WatchAdRewardVideo;
        letterRevealPopup.OpenPopup("On Letter Reveal Item Tap");
    }

    private void WatchAdRewardVideo() =>
        AdManager.Instance.ShowRewardedVideo(
            RewardedAdLocationType.ShopAdReward,
            "Letter Reveal Ad Reward Tapped",
            OnAdWatchedComplete
        );
}
