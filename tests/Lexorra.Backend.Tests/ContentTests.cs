/*
 * Checks the content routes, which need the content token but no login, and the bundles, which
 * need no token. The tests only read, so they share one backend through the class fixture. xUnit
 * makes a new instance of the class for each test, so each gets its own guest client and may
 * change its headers.
 */
namespace Corvantis.Lexorra.Backend.Tests;

public sealed class ContentTests(TestBackend backend) : IClassFixture<TestBackend>
{
    private const string Levels = "/openapi/v1/lexorra/levels";
    private const string Meanings = "/openapi/v1/lexorra/meanings";

    private readonly Client client = backend.Guest();

    /// <summary>
    /// The rows pin the exact JSON. Offset 1 skips the first level, and a limit beyond the end is
    /// no error. Of "cat,XYZZY,CAT", the unknown word is left out and the two spellings give one
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(
        Levels + "?book_id=1&offset=0&limit=1&published=0",
        """{"list":[{"id":1,"level":1,"maxword":"NEW","answers":"WE,NEW","bonus":""}]}"""
    )]
    [InlineData(
        Levels + "?book_id=1&offset=1&limit=10000&published=0",
        """{"list":[{"id":2,"level":2,"maxword":"CAT","answers":"ACT,CAT"}]}"""
    )]
    [InlineData("/openapi/v1/en-dictionary/version", "\"7\"")]
    [InlineData("/openapi/v1/en-dictionary/words", """["ACT","CAT"]""")]
    [InlineData(
        Meanings + "?words=cat,XYZZY,CAT",
        """{"CAT":{"word":"CAT","meanings":[{"part_of_speech":"noun","definition":"a feline","example":""}]}}"""
    )]
    public async Task Content_is_served_without_a_login(string path, string data) =>
        Assert.Equal(data, (await client.Get(path)).Data.ToJsonString());

    /// <summary>
    /// The large limit does not fit in 32 bits. The last two paths encode a slash and a backslash,
    /// so that they would name words.json outside the bundles if decoded and followed.
    /// </summary>
    [Theory]
    [InlineData(Levels + "?book_id=3&offset=0&limit=1", 404)]
    [InlineData(Levels + "?book_id=1&offset=-1&limit=1", 400)]
    [InlineData(Levels + "?book_id=1&offset=0&limit=99999999999", 400)]
    [InlineData(Meanings + "?words=", 400)]
    [InlineData(Meanings + "?words=XYZZY", 404)]
    [InlineData("/bundles/missing.zip", 404)]
    [InlineData("/bundles/..%2Fwords.json", 404)]
    [InlineData("/bundles/..%5Cwords.json", 404)]
    public async Task Bad_requests_are_refused(string path, int status) =>
        (await client.Get(path)).AssertRefused(status);

    [Fact]
    public async Task Daily_puzzles_repeat_until_a_year_from_today()
    {
        var list = (await client.Get(Levels + "?book_id=2&offset=0&limit=20000&published=1")).Data["list"]!.AsArray();

        // Day 1 is 1 January 2026, so the last date lies Count - 1 days later: 428 puzzles reach 4
        // March 2027.
        Assert.Equal(new DateOnly(2027, 3, 4), new DateOnly(2026, 1, 1).AddDays(list.Count - 1));
        // Three words take turns, so the fourth day has the first word again, while the level
        // numbers run on.
        Assert.Equal(["STONE", "PLANT", "HEART", "STONE"], list.Take(4).Select(level => (string?)level!["maxword"]));
        Assert.Equal(Enumerable.Range(1, list.Count), list.Select(level => (int)level!["level"]!));
    }

    [Fact]
    public async Task A_bundle_needs_no_token()
    {
        client.Headers.Clear();

        Assert.Equal("zipped flags", (await client.Get("/bundles/flags.zip")).Text);
    }
}
