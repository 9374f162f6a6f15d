/*
 * ValidityCheck sorts each word and passes it to AcceptAnswer, TryAcceptBonusWord or RefuseWord,
 * then reports the move with the experience that it brought. The tutorial can hold back an answer,
 * and a bonus word that is turned down is handled as a wrong one; both leave before the report.
 * WrongAnswer is the common end of all refusals, and it treats lone letters more gently than
 * longer words.
 */
namespace Corvantis.Lexorra.Puzzle;

// What becomes of a swiped word: an answer, a repeat, a bonus word or a wrong one.
public sealed partial class Tray
{
    private const int LoneLettersBeforeAdvice = 4;

    /// <summary>Wrong words since the last completed level, lone letters included.</summary>
    public static int incorrectWordCount;

    /// <summary>
    /// Must be set before the first bonus word is judged, since TryAcceptBonusWord uses it without
    /// a check.
    /// </summary>
    internal BonusWordsHandler _bonusWord = null!;

    /// <summary>
    /// Lone letters since the last longer or accepted word, or since the advice was last shown.
    /// </summary>
    private int _oneLetterTime;

    private static void ReportMove(string wordMade, bool isValidWord, bool isBonusWord, int expGained)
    {
        if (wordMade.Length >= 2)
            LogMoveEvent(wordMade, isValidWord, isBonusWord, expGained);
        if (isValidWord)
            Vibration.HeavyVibrate();
        if (isBonusWord)
            Vibration.LightVibrate();
        if (!isValidWord && wordMade.Length >= 2)
            Vibration.MediumVibrate();
    }

    private static void LogMoveEvent(string wordMade, bool isValidWord, bool isBonusWord, int expGained)
    {
        var (level, experience) = (ProgressManager.Instance.CurrentLevelId, ProgressManager.Instance.Experience);
        // The first word of a streak earns 1, so a gain above 1 means at least the second in a
        // row.
        var (isStreak, isChallenge) = (expGained > 1, LevelManager.IsDailyChallenge);
        Logger.Log(
            string.Join(", ", wordMade, isValidWord, isBonusWord, level, experience, expGained, isStreak, isChallenge)
        );
        AnalyticsManager.Instance.LogMoveEvent(
            wordMade,
            isValidWord,
            isBonusWord,
            level,
            experience,
            expGained,
            isStreak,
            isChallenge
        );
    }

    /// <summary>Two-letter words count only while the player's main level has one on its board.</summary>
    private static bool IsRefusedForTwoLetters(string word) =>
        word.Length == 2
        && LevelManager.Instance.CurrentMainLevel is { } level
        && !WordList.Parse(level.Rightanswer).Exists(answer => answer.Length == 2);

    private static void CountChallengeMove()
    {
        if (LevelManager.IsDailyChallenge)
            DailyChallengeManager.Instance.IncreaseMoveCount();
    }

    private void ValidityCheck(string word)
    {
        // Taken before the word is handled, so that the difference is the word's own gain: a total
        // going from 12 to 15 is reported as 3.
        var experienceBefore = StaticData.LevelGainedExperience;
        var isAnswer = LevelManager.Instance.IsValidAnswer(word);
        // Here the right word only gets its preview: it is not revealed, saved or reported.
        if (isAnswer && Tutorial.Instance.IsFirstLevelTutorialIntro(word.ToUpperInvariant()))
        {
            _oneLetterTime = 0;
            _wordPreviewBanner.ShowPreview();
            return;
        }
        // The dictionary is asked only about words that are not answers, so a word is never both.
        var isBonusWord = !isAnswer && BonusWordDictionary.IsWordValid(word);
        if (isAnswer)
            AcceptAnswer(word.ToUpperInvariant());
        else if (!isBonusWord)
            RefuseWord(word);
        else if (!TryAcceptBonusWord(word))
            return;
        ReportMove(word, isAnswer, isBonusWord, StaticData.LevelGainedExperience - experienceBefore);
    }

    private void AcceptAnswer(string answer)
    {
        CountChallengeMove();
        _oneLetterTime = 0;
        _wordPreviewBanner.ShowPreview();
        // Has to come before SetAnswerShown: once the row is shown, a new answer would pass for a
        // repeat.
        var isRepeat = ShakeWordTile(answer);
        GameManager.Instance.SendWordEventData(isRepeat ? "r_clear" : "w_clear", "grid", answer);
        _wordContainer.SetAnswerShown(answer);
        _wordContainer.SaveWordState(answer);
        // A repeat still counts as a challenge move above, but not towards the quest.
        if (!isRepeat)
            QuestTracker.Report(QuestTaskEnum.MakeCorrectWords);
    }

    private bool TryAcceptBonusWord(string word)
    {
        // On level 1 a bonus word is plainly wrong, without the advice that RefuseWord can add.
        if (LevelManager.LevelNumber == 1)
        {
            WrongAnswer(word);
            return false;
        }
        if (IsRefusedForTwoLetters(word))
        {
            RefuseWord(word);
            return false;
        }
        _oneLetterTime = 0;
        _bonusWord.SpawnWord(word);
        _wordPreviewBanner.ShowPreview();
        AudioManager.Instance.PlaySound(AudioName.BonusWord);
        GameEvents.InvokeOnBonusAnswer();
        return true;
    }

    /// <returns>Whether the answer was on the board already.</returns>
    private bool ShakeWordTile(string answer)
    {
        if (_wordsRuntimeSet.Items.Find(row => row.isShown && row.answer == answer) is not { } found)
            return false;
        AudioManager.Instance.PlaySound(AudioName.PremadeWord);
        found.ShakeSideways();
        return true;
    }

    private void RefuseWord(string word)
    {
        WrongAnswer(word);
        // Without a current main level this test is false, so a two-letter word gets no such
        // message and the missing level is logged instead.
        if (IsRefusedForTwoLetters(word))
        {
            // The wrong answer may just have brought up the offer of help.
            UiManager.Instance.ShowToasterText("No two-letter words allowed");
            Toaster.Instance.GiveWayToPopups();
        }
        else if (LevelManager.Instance.CurrentMainLevel is null)
            CloudServicesManager.Log(
                "ProgressManager.Instance.CurrentLevelId is 0 or >= LevelManager.Instance.LevelData.Count"
            );
    }

    private void WrongAnswer(string word)
    {
        GameManager.Instance.SendWordEventData("w_fail", "", word);
        // Raised before DisplayWatch2Earn is called, so the count already includes this word.
        incorrectWordCount++;
        Logger.Log($"Incorrect word count: {incorrectWordCount}\n Seconds:  {GameManager.Instance.seconds}");
        UiManager.Instance.DisplayWatch2Earn();
        _wordPreviewBanner.Refuse();
        StaticData.IsIncorrectWordMade = true;
        // A lone letter costs no challenge move and raises no wrong-answer event, so it neither
        // ends a streak nor counts towards a nudge.
        if (word.Length >= 2)
        {
            _oneLetterTime = 0;
            CountChallengeMove();
            GameEvents.InvokeOnWrongAnswer();
            AudioManager.Instance.PlaySound(AudioName.WrongAnswer);
        }
        else if (++_oneLetterTime == LoneLettersBeforeAdvice)
        {
            // The count starts over, so the advice comes with the fourth lone letter in a row and
            // again with the eighth.
            _oneLetterTime = 0;
            UiManager.Instance.ShowToasterText("Join letters to form a word");
        }
    }
}
