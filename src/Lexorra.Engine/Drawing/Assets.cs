using System.Collections.Concurrent;

namespace Corvantis.Lexorra.Engine;

/// <summary>The files of the stage's resource folder. Pictures, fonts and sounds are loaded once for the whole process.</summary>
public static class Assets
{
    private static readonly ConcurrentDictionary<(string Root, string Folder, string Name), Picture?> PictureCache =
        new();
    private static readonly ConcurrentDictionary<string, SoundClip> SoundCache = new();
    private static readonly ConcurrentDictionary<(string Root, FontWeight Weight), Font> FontCache = new();

    public static SoundClip Sound(string name) =>
        SoundCache.GetOrAdd(
            PathOf($"sounds/{name}.wav"),
            static path =>
                File.Exists(path) ? new SoundClip(path) : throw new FileNotFoundException($"There is no sound {path}.")
        );

    public static Picture Picture(string name) =>
        FindPicture("pictures", name) ?? throw new FileNotFoundException($"There is no picture named {name}.");

    /// <summary>The pictures of a sub-folder, in the order of their names.</summary>
    public static Picture[] Pictures(string folder) =>
        [.. List($"pictures/{folder}").Select(file => Picture($"{folder}/{Path.GetFileNameWithoutExtension(file)}"))];

    /// <summary>A file of the text folder, named with its extension.</summary>
    public static string Text(string name) => File.ReadAllText(PathOf($"text/{name}"));

    public static byte[] Bytes(string path) => File.ReadAllBytes(PathOf(path));

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The names of a folder's files, sorted; none if there is no such folder.</summary>
    public static string[] List(string folder)
    {
        var directory = new DirectoryInfo(PathOf(folder));
        return directory.Exists
            ? [.. directory.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]
            : [];
    }

    public static string PathOf(string path) => Path.Combine(Stage.Current.ResourceFolder, path);

    /// <summary>Reads the fonts, and a sound into the system's cache, on another thread. A file that fails does so again when it is used.</summary>
    public static void LoadAhead(SoundClip sound)
    {
        var root = Stage.Current.ResourceFolder;
        Task.Run(() =>
        {
            foreach (var weight in Enum.GetValues<FontWeight>())
                Font(root, weight);
            sound.Warm();
        });
    }

    internal static Picture? Emoji(int codePoint) => FindPicture("emoji", $"{codePoint:x}");

    internal static Font Font(FontWeight weight) => Font(Stage.Current.ResourceFolder, weight);

    private static Font Font(string root, FontWeight weight) =>
        FontCache.GetOrAdd(
            (root, weight),
            static key => new Font(Path.Combine(key.Root, "fonts", $"{key.Weight}.ttf"))
        );

    private static Picture? FindPicture(string folder, string name) =>
        PictureCache.GetOrAdd(
            (Stage.Current.ResourceFolder, folder, name),
            static key =>
            {
                var path = Path.Combine(key.Root, key.Folder, $"{key.Name}.png");
                return File.Exists(path) ? Engine.Picture.FromFile(path) : null;
            }
        );
}
