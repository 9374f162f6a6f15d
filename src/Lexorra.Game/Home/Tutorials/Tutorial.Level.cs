/*
 * Decides on each load what every level button does: stay as it is, show as locked, unlock, or
 * arrive with a card. CheckLevelTutorials drives the steps in a fixed order, and they share _level
 * and the markers saved in the preferences. Shuffle and bulb can get cards, and lens and glider
 * are unlocked without one. The ad and lens steps wait in routines until nothing is being
 * introduced. The bonus button is handled both here and when a bonus word is found.
 */
namespace Corvantis.Lexorra.Home;

// Which of the level page's own buttons are hidden, locked, shown or introduced.
public sealed partial class Tutorial
{
    private const float LevelIntroDelay = 0.8f;

    private int _level;
    /// <summary>
    /// Gates the ad step. Shuffleintro sets it when the shuffle button is unlocked or its card ends
    /// with OK; after any other ending, the next load finds the marker and sets it.
    /// </summary>
    private bool isBulbAndShuffleIntroDone;
    private Routine? _lensRoutine;

    private static Config_SO Settings => Config_SO.Asset;
    private static int SavedLevel => ProgressManager.Instance.CurrentLevelId;

    private bool CanIntroduce => IsTutorialEnabled && !LevelManager.IsDailyChallenge;

    /// <summary>
    /// Called by the locked twin of each power-up button. A power-up without an intro level gets
    /// the sound but no text.
    /// </summary>
    public static void ShowLockedToaster(PowerUpsEnum powerUp)
    {
        if (StaticData.IsLevelComplete || StaticData.IsInteracting)
            return;
        int? level = powerUp switch
        {
            PowerUpsEnum.HINTS => Settings.BulbIntroLevel,
            PowerUpsEnum.LENS => Settings.LensIntroLevel,
            PowerUpsEnum.GLIDERS => Settings.GliderIntroLevel,
            _ => null,
        };
        if (level is not null)
            UiManager.Instance.ShowToasterText($"Unlocks at Level {level}");
        AudioManager.Instance.PlaySound(AudioName.WrongAnswer);
    }

    /// <summary>Runs whenever a level or a daily challenge has been loaded.</summary>
    public void CheckLevelTutorials()
    {
        // Drops whatever the previous level left pending. This and the assignment of _level have
        // to come before the steps, which compare _level with their intro levels.
        DisableTutorial();
        _level = LevelManager.Instance.GetLevelNumber();
        CheckSwipeGuide();
        Shuffleintro();
        BulbIntro();
        QuestCenterIntro();
        // The two routines start last among the steps that may queue a card, so they see a pending
        // one and hold back until it ends.
        RunOnceFree(ref _adRoutine, () => isBulbAndShuffleIntroDone, IntroAdBtn);
        RunOnceFree(ref _lensRoutine, () => true, LensStep);
        GliderStep();
        ShowBonusButton();
    }

    /// <summary>
    /// The presence of the key is what counts, not its value, which is why MarkDone can store 0.
    /// </summary>
    private static bool IsDone(string marker) => Device.Prefs.HasKey(marker);

    private static void MarkDone(string marker) => Device.Prefs.SetInt(marker, 0);

    private void RunOnceFree(ref Routine? routine, Func<bool> isReady, Action step)
    {
        // Stops the wait left by an earlier load, so that a step does not run twice. The field is
        // passed by reference because each feature keeps its own routine.
        routine?.Stop();
        routine = StartRoutine(WaitAndRun());

        IEnumerator WaitAndRun()
        {
            while (!isReady() || SavedLevel <= HAND_INTRO_LEVEL || IsDisplayingTutorial)
                yield return Wait.NextFrame;
            step();
        }
    }

    /// <summary>An introduction whose level passes while it is switched off counts as done.</summary>
    private bool IsDue(string marker, bool isSwitchedOn, int introLevel)
    {
        // With intro level 5, a player at level 7 while the switch is off is marked, so turning it
        // on later brings no card. The card also needs the exact level: at level 6 without a
        // marker it is not due.
        if (!isSwitchedOn && _level >= introLevel)
            MarkDone(marker);
        return CanIntroduce && _level == introLevel && !IsDone(marker);
    }

    /// <summary>
    /// The marker keeps a button unlocked if the intro level is later raised. A player introduced
    /// at level 5 still has it at level 7 when the setting becomes 9.
    /// </summary>
    private bool IsUnlocked(string marker, int introLevel) => IsDone(marker) || _level >= introLevel;

    /// <summary>
    /// The marker is saved when the card appears, not when it is queued, so an introduction
    /// cancelled during its delay can come again. Callers that replace Shown must keep this action.
    /// </summary>
    private Intro LevelIntro(PowerTutorialController card, Button control, string marker, string okName) =>
        new(card, control, Flags.CanSkipTutorial) { OkName = okName, Shown = () => MarkDone(marker) };

    private void Shuffleintro()
    {
        const string marker = SaveNameStrings.ShuffleIntroDone;
        // IsDue may save the marker, so it has to run before the IsDone and IsUnlocked checks
        // below.
        var isDue = IsDue(marker, Flags.DisplayShuffleTutorial, Settings.ShuffleIntroLevel);
        if (IsDone(marker))
            Device.Prefs.SetFlag(PlayerPrefKeys.SHUFFLE_HIGHLIGHT_ICON);
        if (isDue)
        {
            // The highlight starts before the card's delay, and Ended takes it away through
            // EndIconHighlight.
            GameEvents.InvokeOnHighlightIconForTutorial();
            ShowSoon(
                LevelIntro(cards.Shuffle, controls.Shuffle, marker, "shuffle_ok_button") with
                {
                    Ended = Ended,
                },
                LevelIntroDelay
            );
        }
        else if (IsUnlocked(marker, Settings.ShuffleIntroLevel))
        {
            controls.Shuffle.SetActive(true);
            isBulbAndShuffleIntroDone = true;
        }

        void Ended(IntroEnd end)
        {
            // The compound assignment keeps an earlier true when the card ends by use or by
            // skipping.
            isBulbAndShuffleIntroDone |= end == IntroEnd.Ok;
            EndIconHighlight();
        }
    }

    private void BulbIntro()
    {
        const string marker = SaveNameStrings.BulbIntroDone;
        var isDue = IsDue(marker, Flags.DisplayBulbTutorial, Settings.BulbIntroLevel);
        if (IsDone(marker))
            Device.Prefs.SetFlag(PlayerPrefKeys.BULB_HIGHLIGHT_ICON);
        if (isDue)
        {
            var intro = LevelIntro(cards.Bulb, controls.Bulb.Button, marker, "hint_ok_button");
            // Adding to intro.Shown keeps its MarkDone call; assigning Unlock alone would leave
            // the bulb unmarked and due again on the next load of this level.
            ShowSoon(
                intro with
                {
                    Shown = intro.Shown + controls.Bulb.Unlock,
                    Ended = _ => EndIconHighlight(),
                },
                LevelIntroDelay
            );
        }
        else
        {
            // The locked bulb appears from the level after HAND_INTRO_LEVEL, unless it is already
            // unlocked.
            UnlockOrLock(controls.Bulb, marker, Settings.BulbIntroLevel, lockedFrom: HAND_INTRO_LEVEL + 1);
        }
    }

    private static void EndIconHighlight()
    {
        GameEvents.InvokeOnDehighlightIconForTutorial();
        Device.Prefs.SetFlag(PlayerPrefKeys.DISABLE_BULB_SHUFFLE_INTRO);
    }

    private void LensStep() =>
        UnlockWithoutCard(
            controls.Lens,
            SaveNameStrings.LensIntroDone,
            Flags.DisplayLensTutorial,
            Settings.LensIntroLevel,
            Settings.LensLockIntroLevel
        );

    private void GliderStep() =>
        UnlockWithoutCard(
            controls.Glider,
            SaveNameStrings.GliderIntroDone,
            Flags.DisplayGliderTutorial,
            Settings.GliderIntroLevel,
            Settings.GliderLockIntroLevel
        );

    private void UnlockWithoutCard(
        LockableButton button,
        string marker,
        bool isSwitchedOn,
        int introLevel,
        int lockedFrom
    )
    {
        // At the intro level the button unlocks by level anyway. The marker makes that last even
        // if the setting changes.
        if (IsDue(marker, isSwitchedOn, introLevel))
            MarkDone(marker);
        UnlockOrLock(button, marker, introLevel, lockedFrom);
    }

    /// <summary>
    /// There are three outcomes. With intro level 20 and lockedFrom 12, level 10 leaves the button
    /// as it is, level 15 shows it locked and level 20 unlocks it. Unlocking compares _level, while
    /// locking compares the saved level.
    /// </summary>
    private void UnlockOrLock(LockableButton button, string marker, int introLevel, int lockedFrom)
    {
        if (IsUnlocked(marker, introLevel))
            button.Unlock();
        else if (SavedLevel >= lockedFrom)
            button.LockUntil(introLevel);
    }

    /// <summary>
    /// Runs when GameEvents.OnBonusAnswer is raised. The card does not look at BonusWordIntroLevel,
    /// so an early bonus word can introduce the button before that level.
    /// </summary>
    private void BonusWordIntro()
    {
        if (CanIntroduce && !IsDone(SaveNameStrings.BonusIntroDone))
            ShowNow(
                LevelIntro(
                    cards.BonusWords,
                    controls.BonusWords,
                    SaveNameStrings.BonusIntroDone,
                    "trable_pouch_ok_button"
                )
            );
        else
            ShowBonusButton();
    }

    // Where no card can introduce the button, it comes without one. A challenge's header shows it by a rule of
    // its own, which counts for nothing here: in a main level the button still waits for its card.
    private void ShowBonusButton()
    {
        var isIntroduced = IsDone(SaveNameStrings.BonusIntroDone) || !IsTutorialEnabled;
        if (!isIntroduced && !LevelManager.IsDailyChallenge)
            controls.BonusWords.SetActive(false);
        // A daily challenge is judged by the player's saved progress instead of _level. An
        // introduced button below BonusWordIntroLevel is left as it is.
        var level = LevelManager.IsDailyChallenge ? SavedLevel : _level;
        if (isIntroduced && level >= Settings.BonusWordIntroLevel)
            controls.BonusWords.SetActive(true);
    }
}
