/*
 * Tests the hidden word of the day, whose letters sit in special cells of the level's answers and
 * are collected as those cells open. The first test runs the placement rules over the shipped data
 * without a game. The others play levels, several with a fixed word and fixed cells from
 * StartWithLettersIn, and follow the letters through hints, restarts and replays. Completing the
 * word opens the dictionary popup, which holds back the level's completion until it is closed, so
 * the order of closing, leaving and waiting matters.
 */
using static Corvantis.Lexorra.Puzzle.DayWordsVO;

namespace Corvantis.Lexorra.Tests.Puzzle;

public class WordOfDayTests
{
    private const string Hidden = "Play on to reveal the hidden word.";
    private const string Meaning = "A block of wood.";

    [Fact]
    public void Every_shipped_word_fits_its_slots_and_can_be_completed_on_its_board()
    {
        using var stage = new BareStage();
        var config = TestSetup.Shipped("word_of_day_data").FromJson<WordOfDayDataList>()!;
        var levels = TestSetup.Shipped("level_data").FromJson<List<LevelDataVO>>()!;

        // Runs from the intro level through the last shipped level, both included.
        foreach (var number in Enumerable.Range(config.intro_level, levels.Count - config.intro_level + 1))
        {
            var entry = config.EntryOf(number)!;
            // Level N is read at index N - 1, so the shipped list must be in order and without
            // gaps. The intro level gets no answers here, and its placement must still make up the
            // whole word.
            var answers = number > config.intro_level ? levels[number - 1].Rightanswer.Split(',') : [];
            var revealed = new List<RevealedLetter>();
            foreach (var row in WordOfDayRules.Place(entry, answers))
            foreach (var index in row.indexes)
                revealed.Add(
                    new RevealedLetter { index = WordOfDayRules.SlotFor(entry.word, row.word[index], revealed) }
                );

            Assert.True(WordOfDayRules.IsWordOfTheDayFound(entry, revealed), $"{entry.word} in level {number}");
            Assert.InRange(entry.word.Length, 4, 9);
            Assert.NotEmpty(entry.meaning!);
        }
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_last_cells_of_the_last_word_complete_it_and_the_level_waits_for_the_popup()
    {
        // Cells 0, 1 and 2 of GOLD hold G, O and L, so one answer supplies the whole of LOG.
        using var game = StartWithLettersIn("GOLD", 0, 1, 2);
        game.OpenLevel();
        foreach (var word in game.Answers)
            game.Swipe(word);

        game.WaitForText(Meaning);
        game.Wait(3);
        // Three seconds after the last word the level number has not moved on, because the popup
        // is still open.
        Assert.Equal(6, game.Level);
        // The setup stores 0 here; the popup opening by itself sets it to 1.
        Assert.Equal(1, game.Prefs.GetInt("is_first_dictionary_displayed"));

        game.Click("DictionaryPopup/CloseButton");
        game.WaitUntil(() => game.Read(() => StaticData.IsLevelComplete));
        game.Wait(2.5f);
        Assert.Equal(5, game.Read(() => Scene.FindAll<LetterHolder>().Count));
        game.Picture("book-of-wisdom");
        game.Wait(12);
        Assert.False(game.Shows("BookOfWisdom"));
        // Holding the completion back must neither lose it nor report it twice.
        Assert.Single(game.Events("LvlCo"));
        game.Picture("word-of-day-level-complete");

        game.Click("LevelComplete/DictionaryButton");
        game.WaitForText(Meaning);
        game.Escape();
        game.Click("NextLevelButton");
        game.WaitForTray();
        game.Click("DictionaryButton");
        // Level 7 has a word of its own, so the popup shows the hint text again and the letters
        // collected for LOG are gone from the saved values.
        game.WaitForText(Hidden);
        Assert.False(game.Prefs.HasKey("Revealed_Letters"));
    }

    [Fact]
    public void A_hinted_special_cell_gives_its_letter_only_once()
    {
        using var game = StartWithLettersIn("GOLD", 0, 1);
        game.OpenLevel();
        var letters = new List<string>();
        game.Do(() =>
        {
            GameEvents.OnLetterRevealForWordOfTheDay += letters.Add;
            // The last row is GOLD, and its cell 1 is the special O.
            WordsContainer.Instance.GetWords()[^1].LetterCells[1].ShowHint();
        });
        game.Swipe("GOLD");
        game.Wait(1);

        // The hint gives O; the swipe that follows opens the whole word but adds just the G.
        Assert.Equal(["O", "G"], letters);
    }

    [Fact]
    public void Leaving_while_the_popup_holds_the_level_back_cancels_its_completion()
    {
        using var game = StartWithLettersIn("GOLD", 0, 1, 2);
        game.OpenLevel();
        foreach (var word in game.Answers)
            game.Swipe(word);
        game.WaitForText(Meaning);

        // Closing the popup would let the completion go ahead, so the page changes in the same
        // step, before a frame can pass.
        game.Do(() =>
        {
            DictionaryEnabler.Instance.ForceClose();
            PageSwitcher.Instance.OpenPage(PageName.HomePage);
        });
        game.Wait(3);

        Assert.Empty(game.Events("LvlCo"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Letters_outlive_a_restart_and_a_replay_places_none()
    {
        using var game = TestGame.Start(level: 19);
        // Replays level 15 while progress stands at 19. A replay must neither mark cells nor save
        // a placement.
        game.Do(() => (StaticData.IsPreviousLevel, StaticData.CurrentLevel) = (true, 15));
        game.OpenLevel();
        Assert.False(game.Shows("SpecialMark"));
        Assert.False(game.Prefs.HasKey("WOTD_LevelDataList"));

        game.Restart();
        game.OpenLevel();
        game.Picture("word-of-day-board");
        var marked = MarkedWords(game);
        game.Swipe(marked[0]);
        // Eight frames are all the time the game gets to store the found letters before it is
        // restarted.
        game.Frames(8);
        game.Restart();
        game.OpenLevel();
        // The found word has lost its marks, and the others keep theirs in the same rows, so the
        // placement was loaded and not drawn anew.
        Assert.Equal(marked.Skip(1), MarkedWords(game));

        game.Click("DictionaryButton");
        game.WaitForText(Hidden);
        game.Picture("word-of-day-partly");
        game.Escape();
        game.Wait(1);
        foreach (var word in marked.Skip(1))
            game.Swipe(word);
        game.Wait(1);
        game.Click("DictionaryButton");
        // The expected meaning is read from the entry on show, so the test does not depend on the
        // shipped wording.
        game.WaitForText(game.Read(() => WordOfDayHandler.EntryOnShow!.meaning!));
        game.Picture("word-of-day-found");
    }

    [Fact]
    public void A_tap_on_the_lingering_book_skips_the_celebration_and_puts_the_book_away()
    {
        using var game = TestGame.StartInLevel(22);
        foreach (var word in game.Answers)
            game.Swipe(word);
        game.WaitUntil(() => game.Shows("SkipButton"));
        Assert.True(game.Shows("BookOfWisdom"));

        // One tap has to end both the celebration and the book that is still lying over it.
        game.ClickAt(game.Read(() => Scene.FindByName("BookOfWisdom")!.CanvasPosition));

        Assert.False(game.Read(() => LevelCompletePopup.isLevelCompleteAnimationPlaying));
        Assert.False(game.Shows("BookOfWisdom"));
    }

    /// <summary>
    /// Lists the answers of rows with at least one special cell, in board order, so lists taken
    /// before and after a restart can be compared directly.
    /// </summary>
    private static List<string> MarkedWords(TestGame game) =>
        game.Read(() =>
            WordsContainer
                .Instance.GetWords()
                .Where(row => row.LetterCells.Any(cell => cell.isSpecialCharater))
                .Select(row => row.answer)
                .ToList()
        );

    /// <summary>Level 6 hides LOG, in cells fixed beforehand, for a player who has not found a word yet.</summary>
    private static TestGame StartWithLettersIn(string answer, params int[] cells) =>
        TestGame.Start(
            new TestSetup
            {
                Level = 6,
                Remote =
                {
                    ["word_of_day_data"] = $$"""
                    {"enabled":true,"intro_level":5,"levels":[
                      {"level":2,"word":"LOG","meaning":"{{Meaning}}"},{"level":3,"word":"BOAST","meaning":"To brag."}]}
                    """,
                },
                Prefs =
                {
                    ["is_first_dictionary_displayed"] = 0,
                    ["WOTD_LevelDataList"] =
                        $$"""{"levelGridDatas":[{"level":2,"gridData":[{"word":"{{answer}}","indexes":{{cells.ToJson()}}}]}]}""",
                },
            }
        );
}
