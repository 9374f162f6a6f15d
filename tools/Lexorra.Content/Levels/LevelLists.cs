namespace Corvantis.Lexorra.Content;

/// <summary>The two committed level lists. Saved games depend on them, so no build ever regenerates them.</summary>
internal static class LevelLists
{
    public const string Main = "main.json";
    public const string Daily = "daily.json";

    public static string PathOf(string assets, string list) => Path.Combine(assets, "levels", list);

    public static List<LevelRecord> Read(string assets, string list) =>
        JsonFile.Read<List<LevelRecord>>(PathOf(assets, list));

    public static List<LevelRecord> ReadAll(string assets) => [.. Read(assets, Main), .. Read(assets, Daily)];

    /// <summary>Replaces both lists, one level a line so that a change reads well in a diff.</summary>
    public static void Regenerate(string assets)
    {
        var lists = new LevelGenerator(Vocabulary.Load(assets)).Generate();
        foreach (var list in lists)
            File.WriteAllText(PathOf(assets, list.Key), $"[\n{string.Join(",\n", list.Select(JsonFile.ToText))}\n]\n");
    }
}
