/*
 * Answers requests for levels, dictionary data, word meanings and art bundles from ContentLibrary.
 * Router calls these handlers after admission, wraps a plain result in the envelope and sends a
 * RawReply as it stands. Refusals are thrown as ApiException, which Router turns into a status and
 * an error node. Only the daily book depends on the clock.
 */
namespace Corvantis.Lexorra.Backend;

/// <summary>Levels, the dictionary and the art bundles.</summary>
internal sealed class ContentApi(ContentLibrary library, DateOnly dailyStart, TimeProvider clock)
{
    private const int MainBook = 1;
    private const int DailyBook = 2;

    public object Levels(ApiRequest request)
    {
        // Number admits 0 to int.MaxValue only, so neither cast can overflow.
        var (offset, limit) = ((int)request.Number("offset"), (int)request.Number("limit"));
        var book = request.Number("book_id") switch
        {
            MainBook => library.MainLevels,
            DailyBook => DailyLevels(),
            _ => throw ApiException.NotFound("There is no such book."),
        };
        // The page is a lazy sequence that runs when the reply is serialized. An offset past the
        // end gives an empty list, not an error.
        return new { List = book.Skip(offset).Take(limit) };
    }

    public object DictionaryVersion() => library.WordsVersion;

    public object DictionaryWords() => library.Words;

    public object Meanings(ApiRequest request)
    {
        // Lookups match the key exactly, so words are upper-cased first and meanings.json must
        // hold upper-case keys. "cat, dog,,CAT" becomes CAT, DOG, CAT.
        var asked = request
            .Field("words")
            .ToUpperInvariant()
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (asked.Length == 0)
            throw ApiException.BadRequest("words is required.");
        // Without Distinct, a repeated word would make ToDictionary throw. Unknown words are left
        // out, and the request fails only when none is known.
        var entries = asked
            .Distinct()
            .Where(word => library.SensesOf(word).Length > 0)
            .ToDictionary(word => word, Entry);
        return entries.Count > 0 ? entries : throw ApiException.NotFound("No meaning is known.");
    }

    public object Bundle(ApiRequest request) =>
        new RawReply(
            "application/zip",
            library.Bundle(Path.GetFileName(request.Path)) ?? throw ApiException.NotFound("There is no such bundle.")
        );

    // The game plays entry n on day n and locks the challenge past the end, so the puzzles go round again.
    private IEnumerable<LevelRecord> DailyLevels()
    {
        var puzzles = library.DailyLevels;
        var lastDay = DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime).AddYears(1);
        // Reaches a year past today, and never stops short of the last puzzle. If the start day is
        // today, 1 January 2026, the last day is 1 January 2027 and count is 366. With 100
        // puzzles, index 250 then reuses puzzles[50] under Id and Level 251.
        var count = Math.Max(puzzles.Length, lastDay.DayNumber - dailyStart.DayNumber + 1);
        return Enumerable
            .Range(0, count)
            .Select(day => puzzles[day % puzzles.Length] with { Id = day + 1, Level = day + 1 });
    }

    private object Entry(string word) =>
        new
        {
            Word = word,
            Meanings = library
                .SensesOf(word)
                .Select(sense => new
                {
                    PartOfSpeech = sense.Pos,
                    sense.Definition,
                    Example = "",
                }),
        };
}
