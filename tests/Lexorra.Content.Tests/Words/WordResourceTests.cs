/*
 * Checks the accepted words and both forms of their meanings: the built-in dictionary, with all
 * senses in one text, and Shipped.Meanings, with a list of senses for each word. Sample words
 * cover spelling variants, inflected forms, names and offensive words. The tests only read the
 * shared data.
 */
namespace Corvantis.Lexorra.Content.Tests;

/// <summary>The word list and the meanings, as built from the real packages.</summary>
public class WordResourceTests
{
    [Fact]
    public void The_list_is_large_and_plain()
    {
        Assert.True(Shipped.Words.Count >= 50_000);
        // The lower limit is two letters because WE is an answer of the first level.
        Assert.All(Shipped.Words, word => Assert.Matches("^[A-Z]{2,8}$", word));
    }

    /// <summary>
    /// Each row is one case for a group of words, and the flag says whether all of them or none of
    /// them must be in the list.
    /// </summary>
    [Theory]
    [InlineData("COLOR COLOUR TIRE TYRE GRAY GREY", true)]
    [InlineData("WE APP EMOJI CATS WALKED", true)]
    [InlineData("CAFE SAUTE DONUT SNUCK TECH INTRO", true)]
    [InlineData("SPICES SPICED SPIKE BUTTER PASSED ESCORT DEBUGGER HOSES RAPPED", true)]
    [InlineData("ARSE ARSES FARTED CRAPPING BULLSHIT SLUTTISH", false)]
    [InlineData("PARIS MONDAY KB CSC", false)]
    public void Real_words_are_accepted_unless_they_offend(string words, bool accepted) =>
        Assert.All(words.Split(' '), word => Assert.Equal(accepted, Shipped.Words.Contains(word)));

    [Fact]
    public void Every_answer_has_a_built_in_meaning_of_up_to_three_numbered_senses()
    {
        var builtIn = Shipped.Read<WordStep.Versioned<WordStep.BuiltInMeaning>>("text/Dictionary.json").Words;

        // Except leaves the answers that have no entry, so a failure names them.
        Assert.Empty(
            Shipped.Levels.SelectMany(level => level.Answers.Split(',')).Except(builtIn.Select(entry => entry.Word))
        );
        // A text such as "1. (noun) a drink | 2. (noun) a meal" matches. The first sense is
        // required, two more may follow, and no sense may contain the bar that parts them.
        Assert.All(
            builtIn,
            entry => Assert.Matches(@"^1\. \([a-z]+\) [^|]+( \| [23]\. \([a-z]+\) [^|]+){0,2}$", entry.Senses)
        );
    }

    /// <summary>
    /// HOPED and HOPPED must lead to different stems, HOPE and HOP, and GEESE and SWAM to stems
    /// that no ending reveals.
    /// </summary>
    [Theory]
    [InlineData("TEA", "noun", "a beverage")]
    [InlineData("THE", "article", "before a noun")]
    [InlineData("BERRIES", "noun", "(from BERRY)")]
    [InlineData("GEESE", "noun", "(from GOOSE)")]
    [InlineData("SWAM", "verb", "(from SWIM)")]
    [InlineData("HOPED", "verb", "(from HOPE)")]
    [InlineData("HOPPED", "verb", "(from HOP)")]
    [InlineData("STEPPED", "verb", "(from STEP)")]
    [InlineData("HAPPIEST", "adjective", "(from HAPPY)")]
    public void The_first_sense_is_the_expected_one(string word, string partOfSpeech, string text)
    {
        // The lookup throws when the word is missing, so this also requires an entry with at least
        // one sense.
        Assert.Equal(partOfSpeech, Shipped.Meanings[word][0].Pos);
        Assert.Contains(text, Shipped.Meanings[word][0].Definition);
    }

    /// <summary>
    /// FEED and FOREST only look like forms of FEE and FORE. Each word must still have its entry,
    /// since the lookup throws without one.
    /// </summary>
    [Theory]
    [InlineData("FEED", "(from FEE)")]
    [InlineData("FOREST", "(from FORE)")]
    [InlineData("TURKEY", "Eurasian republic")]
    [InlineData("TACO", "Mexican descent")]
    [InlineData("TORNADO", "cocaine")]
    [InlineData("BIRD", "woman")]
    [InlineData("FAIRY", "homosexual")]
    public void False_stems_names_and_slurs_give_no_sense(string word, string text) =>
        Assert.DoesNotContain(Shipped.Meanings[word], sense => sense.Definition.Contains(text));
}
