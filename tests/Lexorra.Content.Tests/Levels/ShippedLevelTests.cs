/*
 * Checks the shipped main and daily levels for order, uniqueness, playable words, board size,
 * difficulty and unwanted answers. The tests only read the lists in Shipped, so they can run in
 * any order. Answers splits a level's comma-separated answers, and the rules about boards work on
 * its result.
 */
namespace Corvantis.Lexorra.Content.Tests;

/// <summary>Holds the committed level lists to the rules that the game and its players rely on.</summary>
public class ShippedLevelTests
{
    [Fact]
    public void Each_list_is_complete_and_in_order()
    {
        Assert.Equal(Enumerable.Range(1, 1200), Shipped.MainLevels.Select(level => level.Level));
        Assert.Equal(Enumerable.Range(1, 730), Shipped.DailyLevels.Select(level => level.Level));
        Assert.Distinct(Shipped.Levels.Select(level => level.Id));
        // Sorted letters are the same for all anagrams, so levels with the longest words STAR and
        // RATS would both give ARST and fail.
        Assert.Distinct(Shipped.Levels.Select(level => string.Concat(level.Maxword.Order())));
    }

    [Fact]
    public void The_first_level_is_the_one_that_the_swipe_guide_draws() =>
        Assert.Equal(("NEW", "WE,NEW"), (Shipped.MainLevels[0].Maxword, Shipped.MainLevels[0].Answers));

    /// <summary>
    /// The first level is skipped because its answer WE has two letters and the pattern below asks
    /// for at least three.
    /// </summary>
    [Fact]
    public void Every_word_of_a_level_can_be_swiped_and_is_accepted() =>
        Assert.All(
            Shipped.Levels.Skip(1),
            level =>
            {
                // Answers and bonus words are joined, so that a word found in both fails as a
                // duplicate. An empty Bonus is left out because Split would make one empty word of
                // it.
                string[] words = [.. Answers(level), .. level.Bonus.Length > 0 ? level.Bonus.Split(',') : []];
                Assert.Contains(level.Maxword, Answers(level));
                Assert.Distinct(words);
                Assert.All(
                    words,
                    word =>
                    {
                        Assert.Matches("^[A-Z]{3,7}$", word);
                        // A letter may be used as often as the longest word has it: TART needs two
                        // Ts, so STAR could not supply it.
                        Assert.All(word, letter => Assert.True(word.Count(letter) <= level.Maxword.Count(letter)));
                        Assert.Contains(word, Shipped.Words);
                    }
                );
            }
        );

    /// <summary>
    /// Adds S to each answer that does not end in one and looks for the result on the same board,
    /// so CAT beside CATS fails.
    /// </summary>
    [Fact]
    public void No_board_has_a_word_beside_its_plural() =>
        Assert.All(
            Shipped.Levels,
            level =>
                Assert.Empty(
                    Answers(level)
                        .Where(word => !word.EndsWith('S'))
                        .Select(word => word + "S")
                        .Intersect(Answers(level))
                )
        );

    [Fact]
    public void Every_board_fits_the_largest_grid() =>
        Assert.All(
            Shipped.Levels,
            level =>
            {
                var lengths = Answers(level).Select(word => word.Length).Order().ToList();
                // Fewer than six words need the width of the longest. From six on, the lower
                // median is added to the longest: lengths 3, 3, 4, 4, 5 and 6 give 4 + 6 = 10.
                var tilesAcross = lengths.Count < 6 ? lengths[^1] : lengths[(lengths.Count - 1) / 2] + lengths[^1];
                Assert.InRange(lengths.Count, 2, 20);
                Assert.InRange(tilesAcross, 3, 17);
            }
        );

    [Theory]
    [InlineData(5, 13)]
    [InlineData(6, 60)]
    [InlineData(7, 300)]
    public void A_larger_tray_arrives_on_time_and_is_followed_by_easier_levels(int letters, int level)
    {
        // The first tray with this many letters must come at exactly the given level, neither
        // sooner nor later.
        Assert.Equal(level, Shipped.MainLevels.First(record => record.Maxword.Length >= letters).Level);
        // Levels count from 1, so Skip(level) starts just after the larger tray. The last run may
        // be short: after level 13 there are 1187 levels, and the final two must still include a
        // tray of under seven letters.
        Assert.All(
            Shipped.MainLevels.Skip(level).Chunk(5),
            run => Assert.Contains(run, record => record.Maxword.Length < 7)
        );
        Assert.Contains(Shipped.MainLevels.Skip(level).Take(5), record => record.Maxword.Length < letters);
    }

    [Fact]
    public void Boards_start_small_and_grow_while_daily_ones_stay_middling()
    {
        Assert.All(Shipped.MainLevels.Take(10), level => Assert.InRange(Answers(level).Length, 2, 5));
        var averages = Shipped
            .MainLevels.Chunk(300)
            .Select(run => run.Average(level => Answers(level).Length))
            .ToList();
        // The 1200 levels give four averages. Sorting must not change them, so an average may
        // equal the one before but not fall below it.
        Assert.Equal(averages.Order(), averages);
        Assert.All(Shipped.DailyLevels, level => Assert.InRange(Answers(level).Length, 8, 14));
    }

    [Fact]
    public void The_third_level_and_most_after_it_have_an_easy_bonus_word()
    {
        Assert.NotEmpty(Shipped.MainLevels[2].Bonus);
        // More than 1080 of the 1200 main levels need a bonus word.
        Assert.True(Shipped.MainLevels.Count(level => level.Bonus.Length > 0) > 0.9 * Shipped.MainLevels.Count);
    }

    [Fact]
    public void Names_exclamations_and_grim_words_stay_off_the_boards() =>
        Assert.Empty(
            Shipped
                .Levels.SelectMany(Answers)
                .Intersect(["DON", "MIKE", "HEY", "WOW", "GONNA", "KILL", "KILLED", "DIE", "PEE"])
        );

    private static string[] Answers(LevelRecord level) => level.Answers.Split(',');
}
