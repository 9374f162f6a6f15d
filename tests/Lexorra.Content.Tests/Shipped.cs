/*
 * Loads the built resources from the folder beside the test binaries and shares them between
 * tests. The property initializers run once, in the order written, so tests must not change the
 * lists, and an exception in one initializer makes every use of the type fail.
 */
namespace Corvantis.Lexorra.Content.Tests;

/// <summary>The built resources that the game and the back end read.</summary>
internal static class Shipped
{
    public static List<LevelRecord> MainLevels { get; } = Read<List<LevelRecord>>("backend/main.json");

    public static List<LevelRecord> DailyLevels { get; } = Read<List<LevelRecord>>("backend/daily.json");

    public static HashSet<string> Words { get; } = [.. Read<WordStep.Versioned<string>>("text/words.json").Words];

    public static Dictionary<string, List<Sense>> Meanings { get; } =
        Read<Dictionary<string, List<Sense>>>("backend/meanings.json");

    /// <summary>
    /// Main levels come first, so Skip(1) on this sequence drops main level 1 alone.
    /// </summary>
    public static IEnumerable<LevelRecord> Levels => MainLevels.Concat(DailyLevels);

    public static T Read<T>(string resource) =>
        JsonFile.Read<T>(Path.Combine(AppContext.BaseDirectory, "resources", resource));
}
