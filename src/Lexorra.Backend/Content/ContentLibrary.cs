/*
 * Gives access to the levels, word list, meanings and bundles in the "backend" subfolder of a
 * resource folder. Callers get an instance from Of, which keeps one per full path, so hosts in one
 * process share the parsed data. The JSON files sit behind Lazy fields and are not read again once
 * loaded, whereas a bundle is read from disk on each call.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Corvantis.Lexorra.Backend;

/// <summary>The read-only content of a resource folder; each file is parsed on first use, once per process.</summary>
internal sealed class ContentLibrary
{
    private static readonly ConcurrentDictionary<string, ContentLibrary> Libraries = new();

    private readonly string folder;
    private readonly Lazy<LevelRecord[]> mainLevels;
    private readonly Lazy<LevelRecord[]> dailyLevels;
    private readonly Lazy<WordList> words;
    private readonly Lazy<MeaningFile> meanings;

    private ContentLibrary(string folder)
    {
        this.folder = folder;
        mainLevels = Load<LevelRecord[]>("main.json");
        dailyLevels = Load<LevelRecord[]>("daily.json");
        words = Load<WordList>("words.json");
        meanings = new(() => new MeaningFile(Path.Combine(folder, "meanings.json")));
    }

    public LevelRecord[] MainLevels => mainLevels.Value;
    public LevelRecord[] DailyLevels => dailyLevels.Value;
    /// <summary>
    /// Version is kept as a JsonElement, so the file may hold 7 or "7" and the result is the same
    /// text.
    /// </summary>
    public string WordsVersion => words.Value.Version.ToString();
    public JsonElement Words => words.Value.Words;

    /// <summary>
    /// Racing callers may each build an instance, but all get the one that was stored. The spare
    /// costs little, because the constructor opens no file.
    /// </summary>
    public static ContentLibrary Of(string resourceFolder) =>
        Libraries.GetOrAdd(
            Path.GetFullPath(Path.Combine(resourceFolder, "backend")),
            folder => new ContentLibrary(folder)
        );

    public Sense[] SensesOf(string word) => meanings.Value.SensesOf(word);

    /// <summary>The name is compared with the files that exist, so it never becomes part of a path.</summary>
    public byte[]? Bundle(string fileName)
    {
        // A missing folder and an unknown name both give null, which ContentApi turns into a 404.
        var bundles = new DirectoryInfo(Path.Combine(folder, "bundles"));
        var file = bundles.Exists ? bundles.EnumerateFiles().FirstOrDefault(file => file.Name == fileName) : null;
        return file is null ? null : File.ReadAllBytes(file.FullName);
    }

    /// <summary>
    /// Lazy runs the loader once even when threads compete, and it also keeps an exception: after a
    /// failed load, each later access throws the same error until the process restarts.
    /// </summary>
    private Lazy<T> Load<T>(string fileName) =>
        new(() =>
            JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(folder, fileName)), Wire.Json)
            ?? throw new InvalidDataException($"{fileName} is empty.")
        );

    private sealed record WordList(JsonElement Version, JsonElement Words);
}
