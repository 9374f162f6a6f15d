/*
 * Follows bonus words from the swipe to the payout: a new word enters a bar of ten, the tenth
 * empties the bar and releases fireflies, and these reveal letters on the board. Open starts a
 * level with the bar partly filled, and StartWithFireflies starts one with fireflies in stock
 * instead. Bar and SavedLetters read the stored progress, which shows whether a payout really took
 * hold and not just what is on screen. Several tests interrupt a flight, because the back actions
 * are blocked while it runs and have to be freed however it ends.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

public class BonusWordTests
{
    private const string AlreadyFound = "This bonus word already found!";

    [Fact]
    public void A_bonus_word_counts_once_and_is_listed_after_a_restart()
    {
        using var game = Open();
        game.Click("BonusButton");
        game.WaitForText("No bonus words found yet.");
        Assert.True(game.Shows("NoBonusWords"));
        game.Click("BonusWordsPopup/CloseButton");
        game.Wait(0.5f);

        game.Swipe("MILES");
        game.Swipe("ELM");
        game.Swipe("MILES");
        game.WaitForText(AlreadyFound);
        // Neither MSL nor ME may enter the bar, and bonus words by themselves turn no letters on
        // the board.
        game.Swipe("MSL");
        game.Swipe("ME");
        Assert.Equal(["MILES", "ELM"], Bar(game));
        Assert.Equal(0, game.ShownLetters);

        game.Restart();
        game.OpenLevel();
        game.Click("BonusButton");
        // Two of ten words are found, which leaves 8.
        game.WaitForText("<b>8</b></color> more words to claim firefly!");
        Assert.True(game.Sees("1. MILES") && game.Sees("2. ELM"));
        Assert.False(game.Shows("NoBonusWords"));
    }

    [Fact]
    public void The_tenth_word_releases_fireflies_and_holds_the_player_until_they_land()
    {
        // Nine words are in the bar, so the next new one fills it.
        using var game = Open(inBar: 9);
        game.Swipe("MILES");
        game.WaitForText("All bonus words collected!");
        game.WaitUntil(() => game.Shows("Firefly"));
        Assert.Empty(Bar(game));
        game.Wait(0.4f);
        // Both back actions are tried in mid-flight and must be ignored; otherwise the board would
        // be left before the three letters are shown.
        game.Click("BackButton");
        game.Escape();

        game.WaitUntil(() => !game.Shows("Firefly"), 6);
        Assert.Equal(3, game.ShownLetters);
        Assert.Equal(3, SavedLetters(game));

        // The payout emptied the bar but not the memory of found words, so MILES can't be used to
        // fill it again.
        game.Swipe("MILES");
        game.WaitForText(AlreadyFound);
        Assert.Empty(Bar(game));
        game.Click("BackButton");
        game.WaitForHome();
    }

    [Fact]
    public void The_star_counts_along_with_the_popup_while_the_bar_pays_out()
    {
        using var game = Open(inBar: 9);
        List<(int Star, int Popup)> counts = [];
        game.FrameRan += () =>
        {
            // The pattern matches only in frames where both counters can be read, so the lists
            // pair up frame by frame.
            if ((Count("BonusButton"), Count("BonusWordsPopup")) is ({ } star, { } popup))
                counts.Add((star, popup));
        };
        game.Swipe("MILES");
        game.WaitUntil(() => game.Shows("Firefly"));
        game.Wait(0.5f);

        // Distinct keeps the order of first appearance, so this also proves that the count went
        // from 9 to 10 and then to 0.
        Assert.Equal([9, 10, 0], counts.Select(count => count.Popup).Distinct());
        Assert.Equal(counts.Select(count => count.Popup), counts.Select(count => count.Star));
        Assert.Equal(["0/10"], game.TextsIn("BonusButton"));

        // Gives null when the named node shows no text ending in "/10", and fails if it shows two.
        int? Count(string name) =>
            game.TextsIn(name).SingleOrDefault(text => text.EndsWith("/10")) is { } count
                ? int.Parse(count.Split('/')[0])
                : null;
    }

    [Fact]
    public void Fireflies_that_find_no_cell_do_not_keep_the_back_actions_dead()
    {
        using var game = Open(inBar: 9);
        game.Swipe("MILES");
        // Marks the hidden cells as shown once the payout is under way, so the fireflies find no
        // target and the end of their flight can't depend on landing.
        game.Do(() => WordsContainer.Instance.HiddenCells().ForEach(cell => cell.isShown = true));
        game.WaitUntil(() => game.Shows("Firefly"));
        game.Wait(1.5f);
        game.Click("BackButton");
        game.WaitForHome();
    }

    [Fact]
    public void A_payout_that_is_cut_off_frees_the_back_actions_and_runs_at_the_next_opening()
    {
        using var game = Open(inBar: 9);
        game.Swipe("MILES");
        // Opens the page directly, since the back button would be ignored here. The flags must be
        // cleared by the page change, as the flight will not finish.
        game.Do(() => PageSwitcher.Instance.OpenPage(PageName.HomePage));
        game.WaitForHome();
        Assert.False(
            game.Read(() => FireFlyMovement.isFireflyAnimationPlaying || UiManager.Instance.IsDisplayingPopup)
        );

        // The interrupted payout was not lost: the next opening delivers its three letters.
        game.OpenLevel();
        game.WaitUntil(() => SavedLetters(game) == 3);
    }

    [Fact]
    public void Unreadable_files_cost_no_bonus_words()
    {
        using var game = TestGame.Start(new TestSetup { Level = 13, Prefs = { ["level_BonusWords"] = "{broken" } });
        // The folder is known only once a game has started, so the list is written now and read
        // after the restart. It holds only MSL, so MILES can be accepted only if the game falls
        // back on another list.
        var list = Path.Combine(game.DataFolder, WordListFile.DictionaryJsonPath);
        Directory.CreateDirectory(Path.GetDirectoryName(list)!);
        File.WriteAllText(list, "{'version':1.0.3,'words':[\"MSL\"]}");
        game.Restart();
        game.OpenLevel();

        game.Swipe("MILES");
        Assert.Equal(["MILES"], Bar(game));
    }

    /// <summary>
    /// A stock of 5 sends two fireflies and keeps 3. Coming back to the board sends no more, as it
    /// already has letters shown.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(5, 2, 3)]
    public void Stock_fireflies_fly_only_over_a_fresh_board(int stock, int letters, int left)
    {
        using var game = StartWithFireflies(stock);
        game.WaitUntil(() => game.Shows("Firefly"));
        game.WaitUntil(() => !game.Shows("Firefly") && !game.Shows("FireflyBar"), 7);
        Assert.Equal((letters, left), (SavedLetters(game), game.Prefs.GetInt("Firefly_Reward_Count")));

        game.Click("BackButton");
        game.WaitForHome();
        game.Click("PlayButton");
        Assert.False(game.TryWaitUntil(() => game.Shows("Firefly"), 3));
    }

    [Fact]
    public void Leaving_during_a_stock_flight_reveals_the_chosen_cells()
    {
        using var game = StartWithFireflies(2);
        // The fireflies are still in the air at this point and nothing is saved; leaving has to
        // reveal their cells at once.
        game.Wait(2.3f);
        Assert.Equal(0, SavedLetters(game));
        game.Click("BackButton");
        game.WaitForHome();
        Assert.Equal(2, SavedLetters(game));
    }

    [Fact]
    public void A_flight_stays_on_the_narrowest_screen()
    {
        // Two starting points and four cells make eight paths. Each must end exactly on its cell
        // and stay within 2.25 of the centre sideways and 5 up or down.
        Vector2[] nests = [new(-1.8f, -3.75f), new(-0.15f, 3.9f)];
        Vector2[] corners = [new(-1.8f, 3.2f), new(1.8f, 3.2f), new(-1.8f, 0.3f), new(1.8f, 0.3f)];
        foreach (var (nest, cell) in nests.SelectMany(nest => corners.Select(cell => (nest, cell))))
        {
            var path = FireflyPath.MakePath(nest, cell);
            Assert.Equal(cell, path[^1]);
            Assert.All(path, point => Assert.True(Math.Abs(point.X) <= 2.25f && Math.Abs(point.Y) <= 5, $"{point}"));
        }
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Bonus_word_screens()
    {
        using (var game = Open(inBar: 5))
        {
            game.Click("BonusButton");
            game.Picture("powerups-bonus-empty", 2);
            game.Click("BonusWordsPopup/CloseButton");
            game.Wait(0.5f);
            // Four words on top of the five in the bar make nine, so SLIME below is the tenth and
            // starts the payout.
            foreach (var word in (string[])["MILES", "ELM", "LIES", "ISLE"])
                game.Swipe(word);
            game.Picture("powerups-bonus-word", 0.15f);
            game.Swipe("SLIME");
            game.Picture("powerups-bonus-payout", 0.8f);
            game.WaitForText("All bonus words collected!");
            game.Picture("powerups-bonus-full", 3.3f);
            game.WaitUntil(() => game.Shows("Firefly"));
            game.Picture("powerups-fireflies", 2.3f);
        }
        using var stocked = StartWithFireflies(5);
        stocked.Picture("powerups-firefly-bar", 2.5f);
    }

    /// <summary>
    /// The filler words go in before the level opens, so the counters show them from the start.
    /// Names like WORD0 can't clash with the words swiped later.
    /// </summary>
    private static TestGame Open(int inBar = 0)
    {
        var game = TestGame.Start(level: 13);
        game.Do(() => ProgressManager.Instance.BonusList.AddRange(Enumerable.Range(0, inBar).Select(n => $"WORD{n}")));
        game.OpenLevel();
        return game;
    }

    private static TestGame StartWithFireflies(int stock)
    {
        var game = TestGame.Start(new TestSetup { Level = 15, Prefs = { ["Firefly_Reward_Count"] = stock } });
        game.Click("PlayButton");
        return game;
    }

    /// <summary>
    /// Copies the list, so a later payout can't change what a test is comparing.
    /// </summary>
    private static List<string> Bar(TestGame game) => game.Read(() => ProgressManager.Instance.BonusList.ToList());

    /// <summary>
    /// A saved state is an answer, a colon and its pattern, so "CAT:C*T" counts 2; the part before
    /// the colon must be left out.
    /// </summary>
    private static int SavedLetters(TestGame game) =>
        game.Read(() =>
            ProgressManager.Instance.LevelWordStates.Sum(state => state.Split(':')[1].Count(char.IsLetter))
        );
}
