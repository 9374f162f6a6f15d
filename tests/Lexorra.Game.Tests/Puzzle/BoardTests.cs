/*
 * Plays whole levels to check what a board keeps, announces and gives back: progress across
 * restarts and replays, a completion that comes once, tickets lent to open cells, and letters
 * revealed by rewards. Most steps go through swipes and clicks, while Do and Read reach into the
 * running game for what a player can't trigger or see. Listen records the game's events in order,
 * so a test can compare the whole sequence. The last test lays out the shipped word lists on a
 * separate grid and checks that the tiles fit.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

// Level 3 is STAR, with ART, RAT and STAR on its board.
public sealed class BoardTests
{
    private const float SmallestTile = 48;

    [Fact]
    public void A_half_solved_board_is_back_after_a_restart_and_completes_once()
    {
        using var game = TestGame.StartInLevel(3);
        game.Swipe("RAT");
        // Shows the T of STAR, which must come back as "*T**" although its word is not found.
        game.Do(() => WordsContainer.Instance.GetWords()[2].LetterCells[1].ShowHint());

        game.Restart();
        game.OpenLevel();
        Assert.Equal(["***", "RAT", "*T**"], game.Board);
        Assert.Equal(["RAT"], game.Read(() => LevelManager.Instance.DictionaryList.ToList()));

        // Listening starts once the board is restored, so only ART and STAR are expected as words;
        // RAT was found before the restart.
        var heard = Listen(game);
        game.Swipe("ART");
        game.Wait(1.6f);
        Assert.True(game.Shows("LastWordGlow"));
        game.Swipe("STAR");
        // A second report of a finished row must not complete the level again, which would add
        // another "level" to the list.
        game.Do(() => WordsContainer.Instance.OnRowFinished());
        game.Wait(2);

        Assert.Equal(["word", "word", "level"], heard);
        Assert.Empty(game.Read(() => ProgressManager.Instance.LevelWordStates));
        Assert.Equal(0, game.Prefs.GetInt(LevelGainedStats.ExperienceKey));
    }

    [Fact]
    public void A_board_left_before_its_completion_completes_when_it_is_opened_again()
    {
        using var game = TestGame.StartInLevel(3);
        var heard = Listen(game);
        game.Swipe("ART");
        game.Swipe("RAT");
        game.Swipe("STAR");

        // Leaving right after the last word cuts in before the completion, so the board is saved
        // with all its words found and no "level" heard.
        game.Do(() => ItemPlacingSystem.GoToHomeScreen());
        game.Wait(2);
        Assert.DoesNotContain("level", heard);

        // No swipe follows: loading a board whose words are all found has to complete it by
        // itself.
        game.Do(() => LevelManager.Instance.LoadLevel(PageName.LevelPage));
        game.Wait(1);
        Assert.Equal(["word", "word", "word", "level"], heard);
    }

    [Fact]
    public void A_replay_leaves_the_current_level_as_it_was()
    {
        using var game = TestGame.StartInLevel(3);
        game.Swipe("RAT");
        game.Click("BackButton");

        // Opens level 2 as a replay while level 3 has RAT found, so the two must not share their
        // progress.
        game.Do(() => (StaticData.IsPreviousLevel, StaticData.CurrentLevel) = (true, 2));
        game.OpenLevel();
        Assert.Equal(["ACT", "CAT"], game.Answers);
        game.Escape();
        Assert.False(game.Read(() => StaticData.IsPreviousLevel));

        // The first replay was left early; this one is solved to the end, since completing a level
        // also clears saved progress and must not do so for level 3.
        game.Do(() => StaticData.IsPreviousLevel = true);
        game.OpenLevel();
        game.SolveLevel();
        game.Click("BackButton");

        game.OpenLevel();
        Assert.Equal(["RAT"], game.FoundWords);
        Assert.Equal(1, game.Read(() => StaticData.LevelGainedExperience));
    }

    /// <summary>
    /// The game stands at level 2. The first list has no entry of that number and a second entry
    /// without words; the second list has the level but no answers.
    /// </summary>
    [Theory]
    [InlineData("""[{"level":1,"maxword":"NEW","answers":"NEW"},{"level":7}]""")]
    [InlineData("""[{"level":1,"maxword":"NEW","answers":"NEW"},{"level":2,"maxword":"EXCELLENT","answers":""}]""")]
    public void A_level_that_cannot_be_dealt_is_empty_and_can_be_left(string levels)
    {
        using var game = TestGame.Start(2);
        game.Wait(2);
        game.Do(() => LevelManager.Instance.levelData = levels.FromJson<List<LevelDataVO>>());
        game.OpenLevel();

        // Shuffling and dragging over a tray without letters must do nothing rather than throw.
        game.Do(() => Scene.Find<Tray>()!.Reshuffle());
        game.Drag(new(0, -300), new(0, -500));
        Assert.Equal(
            ("", 0, false),
            (game.TrayLetters, game.Answers.Count, game.Read(() => StaticData.IsLevelComplete))
        );

        game.Click("BackButton");
        Assert.Equal(PageName.HomePage, game.Read(() => UiManager.Instance.CurrentPage));
    }

    [Fact]
    public void Tickets_are_dealt_over_the_open_rows_and_come_back_when_collected_or_left()
    {
        using var game = TestGame.StartInLevel(3);
        game.Swipe("RAT");
        List<Node> tickets = game.Read(() => Enumerable.Range(0, 8).Select(_ => new Node("Ticket")).ToList());
        List<Node> spare = [.. tickets];

        game.Do(() => WordsContainer.Instance.SetupItems(spare));
        // With RAT found, ART and STAR have 3 + 4 = 7 open cells, so one of the 8 tickets stays in
        // the list and no free cell is left.
        Assert.Single(spare);
        Assert.True(game.Read(() => WordsContainer.Instance.GetLetterCell() is null));

        game.Swipe("ART");
        game.Wait(0.2f);
        // The board returns tickets to the list it was given: the three from ART join the one left
        // over, and leaving brings back the four from STAR.
        Assert.Equal(4, spare.Count);

        game.Click("BackButton");
        Assert.Equal(8, spare.Count);
        // The nodes are handed out again, so they must come back alive.
        Assert.DoesNotContain(tickets, ticket => ticket.IsDestroyed);
    }

    [Fact]
    public void Rewards_reveal_letters()
    {
        using var game = TestGame.StartInLevel(1195);
        int Revealed() => game.Board.Sum(row => row.Count(letter => letter != '*'));

        game.Do(() => GameEvents.InvokeOnWatch2EarnClaimed());
        Assert.Equal(2, Revealed());

        game.Do(() => WordsContainer.Instance.BubblePopRevealMultipleLetters());
        Assert.InRange(Revealed(), 2 + 3, 2 + 5);
    }

    [Fact]
    public void The_ad_reward_passes_over_a_row_whose_last_cells_fireflies_have_claimed()
    {
        using var game = TestGame.StartInLevel(3);
        // Marks the cells as taken without turning their letters, as when fireflies are on their
        // way; the reward must not count such a row as found.
        game.Do(() => WordsContainer.Instance.HiddenCells().ForEach(cell => cell.isShown = true));

        game.Do(() => GameEvents.InvokeOnWatch2EarnClaimed());

        Assert.Empty(game.FoundWords);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(432)]
    public void Every_shipped_board_fits_with_legible_tiles(int windowWidth)
    {
        using var game = TestGame.Start(new TestSetup { Level = 3, Window = (windowWidth, 960) });
        game.OpenLevel();

        var misfits = game.Read(() =>
        {
            // Bare tiles in a separate grid, with the padding and size of the live board, let
            // thousands of layouts be tried without opening each level.
            var grid = BoardLayout.Grid(() => new Node("Tile").Sized(WordPlacement.TileSide));
            grid.Content.Padding = Scene.Find<LayoutUpdate>()!.Content.Padding;
            grid.Node.Size = WordsContainer.Instance.Node.Size;
            bool Fits(List<string> words)
            {
                grid.Calculate(words, canShare: false);
                var tiles = grid
                    .Node.Subtree(includeInactive: true)
                    .Where(node => node.Name == "Tile")
                    .Select(tile => tile.CanvasBounds)
                    .ToList();
                // The tile count catches letters that were left out, and testing both corners of a
                // tile catches one that is only partly inside.
                return tiles.Count == words.Sum(word => word.Length)
                    && tiles.TrueForAll(tile =>
                        tile.Width >= SmallestTile
                        && grid.Node.Rect.Contains(tile.Min)
                        && grid.Node.Rect.Contains(tile.Max)
                    );
            }

            return new[] { "main", "daily" }
                .SelectMany(book =>
                    File.ReadAllText(Assets.PathOf($"backend/{book}.json")).FromJson<List<LevelDataVO>>()!
                )
                .Select(level => WordList.Parse(level.Rightanswer))
                .DistinctBy(words => string.Concat(words.Select(word => word.Length)))
                .Where(words => !Fits(words))
                .Select(words => string.Join(' ', words))
                .ToList();
        });

        Assert.Empty(misfits);
    }

    /// <summary>
    /// The returned list stays connected to the events and grows as the game runs, so call this
    /// before the moves whose events are to be checked.
    /// </summary>
    private static List<string> Listen(TestGame game)
    {
        List<string> heard = [];
        game.Do(() =>
        {
            GameEvents.OnValidAnswer += () => heard.Add("word");
            GameEvents.OnLevelComplete += () => heard.Add("level");
        });
        return heard;
    }
}
