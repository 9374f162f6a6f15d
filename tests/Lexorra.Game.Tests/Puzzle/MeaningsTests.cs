/*
 * Tests the dictionary popup and the two data sources behind it: word meanings and the
 * downloadable word list. The popup tests reach a page by a tapped board word, a direct call or
 * the bonus list, then use OpenWord to ask which page is in front. The word list test answers the
 * server's requests itself and looks at what WordListFile stores. The last test needs no running
 * game, just a BareStage, and compares meanings parsed on the spot with meanings read ahead.
 */
using System.Net;
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Puzzle;

public class MeaningsTests
{
    [Fact]
    [Trait("Category", "Screens")]
    public void A_tapped_word_opens_at_its_meaning_and_the_arrows_turn_the_pages()
    {
        using var game = TestGame.Start(level: 7);
        game.OpenLevel();
        game.Click("DictionaryButton");
        game.WaitForText("No words formed yet");
        game.Picture("meanings-empty");
        game.Escape();
        game.Wait(1);

        var (first, second) = (game.Answers[0], game.Answers[1]);
        game.Swipe(first);
        game.Swipe(second);
        game.Wait(2);
        game.ClickAt(game.CellPoint(first, 0));
        game.WaitForText("1. (");
        Assert.Equal(first, OpenWord(game));
        Assert.False(game.Shows("WordOfDayPanel"));
        game.Picture("meanings");
        // The word swiped second has its page before the first word's, so the previous arrow leads
        // to it.
        game.Click("PreviousWordButton");
        Assert.Equal(second, OpenWord(game));
        // Both meanings were shown without asking the server for them.
        Assert.Empty(game.Server.Requests("/meanings"));

        game.Click("DictionaryPopup/CloseButton");
        game.Offline = true;
        // The game notices a lost connection with a delay; opening the popup before that would not
        // show the offline message.
        game.WaitUntilOnline(false);
        game.Click("DictionaryButton");
        game.WaitForText("No internet connection. Please try again later.");
    }

    [Fact]
    public void A_failed_request_marks_its_own_word_and_a_paid_out_bonus_word_has_a_page()
    {
        using var game = TestGame.Start(
            new TestSetup { Level = 7, Intercept = CoreProbes.Answer("/version", "", HttpStatusCode.BadGateway) }
        );
        game.OpenLevel();
        game.Do(() =>
        {
            ProgressManager.Instance.BonusList = ["CAT", "NO&SUCH"];
            // DOG is not in BonusList and is passed in lower case, yet it must get a page of its
            // own, in upper case, beside the two listed words.
            DictionaryEnabler.Instance.ShowPageWithWord("dog", isBonusTapped: true, isWordTapped: false);
        });
        game.WaitForText("1. (noun)");

        Assert.Equal("DOG", OpenWord(game));
        // Sorting makes the order fixed for Assert.Collection, which checks by position: CAT, DOG,
        // NO&SUCH.
        var meanings = game.Read(() =>
            DictionaryWords.Instance.words.Select(entry => $"{entry.Key}: {entry.Value}").Order().ToList()
        );
        Assert.Collection(
            meanings,
            cat => Assert.StartsWith("CAT: 1. (noun)", cat),
            dog => Assert.StartsWith("DOG: 1. (noun)", dog),
            unknown => Assert.Equal("NO&SUCH: Meaning not found.", unknown)
        );
    }

    [Fact]
    public void A_listed_bonus_word_opens_its_meaning()
    {
        using var game = TestGame.Start(level: 6);
        game.OpenLevel();
        game.Swipe("DOG");
        game.Swipe("LOG");
        game.Click("BonusButton");
        game.Click("1. LOG");
        game.WaitForText("1. (noun)");

        Assert.Equal("LOG", OpenWord(game));
        // LOG is the sole page here, so there is nothing to turn to and neither arrow shows.
        Assert.False(game.Shows("PreviousWordButton") || game.Shows("NextWordButton"));
    }

    [Theory]
    [InlineData("""["ZZZ"]""", "1.0.3")]
    [InlineData("""{"not":"a list"}""", null)]
    public void A_new_word_list_is_stored_readably_and_a_bad_one_not_at_all(string list, string? storedVersion)
    {
        var version = CoreProbes.Answer("/en-dictionary/version", """{"data":"1.0.3"}""");
        var words = CoreProbes.Answer("/en-dictionary/words", $$"""{"data":{{list}}}""");
        // An answer gives null for a request that is not its own, so the version answer is tried
        // first and the words answer next.
        using var game = TestGame.Start(
            new TestSetup { Level = 7, Intercept = request => version(request) ?? words(request) }
        );
        game.WaitUntil(() => game.Read(() => DictionaryWords.Instance.DictUpdateCompleted));

        Assert.Equal(storedVersion, game.Read(() => WordListFile.Read()?.version));

        // 1.0.3 without quotes is not a valid JSON number, so Read must give null instead of a
        // half-read list.
        game.Do(() => DataFile.Write(WordListFile.DictionaryJsonPath, "{'version':1.0.3,'words':['ZZZ']}"));
        Assert.True(game.Read(() => WordListFile.Read() is null));
    }

    [Fact]
    public void Meanings_read_ahead_are_the_ones_parsed_on_the_stage_and_serve_one_fetch()
    {
        using var bare = new BareStage();
        var onStage = BuiltInMeanings();

        DictionaryWords.ReadAhead();
        var ahead = BuiltInMeanings();

        Assert.NotEmpty(onStage);
        Assert.Equal(onStage, ahead);
        // The second fetch may use up what was read ahead; this third one shows that a later fetch
        // still gets the full set.
        Assert.Equal(onStage, BuiltInMeanings());

        static Dictionary<string, string> BuiltInMeanings()
        {
            var dictionary = new DictionaryWords();
            dictionary.FetchDict();
            return dictionary.words;
        }
    }

    /// <summary>
    /// The children of the page view's content are named after their words, so the child at
    /// CurrentPage tells which meaning is in front.
    /// </summary>
    private static string OpenWord(TestGame game) =>
        game.Read(() =>
        {
            var pages = Scene.FindByName("MeaningPages")!.Get<PageView>()!;
            return pages.Content.Children[pages.CurrentPage].Name;
        });
}
