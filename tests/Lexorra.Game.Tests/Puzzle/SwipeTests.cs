/*
 * Tests the letter tray under real pointer input: spelling, stepping back, judging the finished
 * word, shuffling and the streak bonus. A test gets the letters' points from SwipePath or lets
 * Swipe do the whole stroke, and then compares found words, sounds, Move events and counters. A
 * word is judged on release, so tests that stop in mid-stroke use BeginSwipe, MovePointer and
 * Release separately.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

// Level 3 is STAR, with ART, RAT and STAR on its board.
public sealed class SwipeTests
{
    [Fact]
    public void A_swipe_spells_and_backtracks_to_rising_and_falling_notes()
    {
        using var game = TestGame.StartInLevel(3);
        var path = game.SwipePath("RAST");

        game.BeginSwipe("RAS");
        // Returning to R changes nothing, because stepping back works just onto the letter before
        // the last. Moving to A then drops S, and T makes RAT.
        game.MovePointer(path[0]);
        Assert.Contains("RAS", game.Texts);
        game.MovePointer(path[1]);
        Assert.Contains("RA", game.Texts);
        game.MovePointer(path[3]);
        game.Release(path[3]);

        Assert.Equal(["RAT"], game.FoundWords);
        // The number follows the word's length: R, A, S rise from 0 to 2, dropping S plays Down1,
        // and T is the third letter again, Up2.
        Assert.Equal(
            ["LetterUp0", "LetterUp1", "LetterUp2", "LetterDown1", "LetterUp2"],
            game.Sounds.Where(name => name.StartsWith("Letter"))
        );
    }

    [Fact]
    public void A_stroke_within_one_frame_misses_no_letter()
    {
        using var game = TestGame.StartInLevel(3);
        var path = game.SwipePath("STAR");

        game.Press(path[0]);
        // The moves arrive in one step with no frame between them, so a tray that looked at the
        // last position alone would miss T and A. Inputs take screen points, hence the conversion.
        game.Do(() => Array.ForEach(path, point => Stage.Current.Inputs.Move(Screen.CanvasToScreen(point))));
        game.Release(path[^1]);

        Assert.Equal(["STAR"], game.FoundWords);
    }

    [Fact]
    public void Answers_repeats_wrong_words_and_lone_letters_are_told_apart()
    {
        using var game = TestGame.StartInLevel(3);

        game.Swipe("ART");
        game.Swipe("ART");
        game.Swipe("TSR");
        game.Swipe("TS");
        game.WaitForText("No two-letter words allowed");
        foreach (var letter in "STAR")
            game.Swipe($"{letter}");
        game.WaitForText("Join letters to form a word");

        Assert.Equal(["ART"], game.FoundWords);
        Assert.Equal(
            ["PremadeWord", "WrongAnswer", "WrongAnswer"],
            game.Sounds.Where(name => name is "PremadeWord" or "WrongAnswer")
        );
        // A repeated word and wrong words are sent with no gain; the lone letters send no Move.
        Assert.Equal(
            ["ART 1", "ART 0", "TSR 0", "TS 0"],
            game.Events("Move").Select(move => $"{move.Values["word"]} {move.Values["exp_gain"]}")
        );
        // Eight swipes count as moves: ART twice, TSR, TS and four lone letters. The two for ART
        // are not incorrect, which leaves six.
        Assert.Equal((8, 6), game.Read(() => (ProgressManager.Instance.MovesMadeInLevel, Tray.incorrectWordCount)));
    }

    [Fact]
    public void A_swipe_cut_off_by_the_completion_is_dropped_and_the_next_level_takes_swipes()
    {
        using var game = TestGame.StartInLevel(3);
        game.BeginSwipe("AR");

        // Hinting the remaining cells completes the level while the pointer is still down on AR.
        game.Do(() => WordsContainer.Instance.HiddenCells().ForEach(cell => cell.ShowHint()));
        game.Wait(0.2f);

        Assert.Equal(
            (true, false, false),
            game.Read(() => (StaticData.IsLevelComplete, StaticData.IsInteracting, LetterLine.isDragging))
        );
        // The stroke was already dropped, so letting go must not submit AR as a word.
        game.Release(Vector2.Zero);
        Assert.Empty(game.Events("Move"));

        game.OpenLevel();
        game.Swipe(game.Answers[0]);
        Assert.Single(game.FoundWords);
    }

    [Fact]
    public void Each_shuffle_changes_the_tray_and_the_first_moves_only_three_letters()
    {
        using var game = TestGame.StartInLevel(150);
        var dealt = game.SwipePath(game.TrayLetters);

        var before = dealt;
        for (var press = 1; press <= 4; press++)
        {
            game.Click("ShuffleButton");
            game.Wait(0.5f);
            var after = game.SwipePath(game.TrayLetters);
            Assert.False(Utils.AreListsEqual(before, after));
            // Compared with the dealt places, press 1 leaves letters from index 3 on alone, press
            // 2 from index 4, and so on up to index 6 on press 4.
            Assert.Equal(dealt.Skip(press + 2), after.Skip(press + 2));
            before = after;
        }

        game.Swipe(game.Answers[^1]);
        Assert.Equal([game.Answers[^1]], game.FoundWords);
    }

    [Fact]
    public void A_streak_pays_more_per_word_until_a_wrong_word_and_its_total_survives_a_restart()
    {
        using var game = TestGame.StartInLevel(1195);
        var answers = game.Answers;

        answers[..7].ForEach(game.Swipe);
        // A lone letter does not break the streak, so the eighth word still pays the top rate of 5
        // and the sum is 30.
        game.Swipe(game.TrayLetters[..1]);
        game.Swipe(answers[7]);
        Assert.Equal(1 + 2 + 3 + 4 + 5 + 5 + 5 + 5, game.Read(() => StaticData.LevelGainedExperience));

        // Two letters are a wrong word and end the streak: the ninth answer pays 1 again, making
        // 30 + 1 = 31, which must be loaded after the restart.
        game.Swipe(game.TrayLetters[..2]);
        game.Swipe(answers[8]);
        game.Restart();
        game.OpenLevel();
        Assert.Equal(31, game.Read(() => StaticData.LevelGainedExperience));
    }
}
