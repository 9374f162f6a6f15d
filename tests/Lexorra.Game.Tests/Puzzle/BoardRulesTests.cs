/*
 * Checks board rules by calling them directly, with no game started: restoring saved letters,
 * sharing words among columns, and placing progress banners.
 */
namespace Corvantis.Lexorra.Tests.Puzzle;

public sealed class BoardRulesTests
{
    [Fact]
    public void Saved_patterns_that_fit_no_answer_count_as_hidden()
    {
        // Only D*G fits its answer; CATS is too long, HEN has no pattern, OWL has no colon and FOX
        // is no answer.
        var patterns = new RevealPatterns(
            ["CAT", "DOG", "HEN", "OWL"],
            ["DOG:D*G", "CAT:CATS", "HEN:", "OWL", "FOX:FOX"]
        );

        Assert.True(patterns.RevealLetter("DOG", 1));
        Assert.False(patterns.RevealLetter("DOG", 1));
        Assert.False(patterns.RevealLetter("CAT", 3));
        Assert.Equal(["DOG:DOG", "CAT:***", "HEN:***", "OWL:***"], patterns.ToSavedState());
    }

    [Theory]
    [InlineData(5, "5")]
    [InlineData(7, "4 3")]
    [InlineData(20, "10 10")]
    [InlineData(21, "7 7 7")]
    [InlineData(22, "8 8 6")]
    [InlineData(23, "8 8 7")]
    public void Words_are_spread_over_columns(int words, string columns) =>
        Assert.Equal(columns, string.Join(' ', LayoutUpdate.DistributeLetter(words, LayoutUpdate.Colunms(words))));

    /// <summary>
    /// The results match a quarter, half and three quarters of the rows, rounded with halves to
    /// even: for 3 rows 0.75, 1.5 and 2.25 give 1, 2 and 2, hence "5|67|".
    /// </summary>
    [Theory]
    [InlineData(4, "5|6|7|")]
    [InlineData(3, "5|67|")]
    [InlineData(2, "6|7")]
    [InlineData(1, "7")]
    public void Milestones_fall_on_the_nearest_word_and_halves_on_the_even_one(int rows, string bannersPerWord) =>
        Assert.Equal(
            bannersPerWord,
            string.Join(
                '|',
                Enumerable.Range(1, rows).Select(found => string.Concat(BoardMilestones.ReachedAt(found, rows)))
            )
        );
}
