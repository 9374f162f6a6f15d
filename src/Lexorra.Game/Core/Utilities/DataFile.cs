namespace Corvantis.Lexorra.Core;

/// <summary>Text files in the game's data folder, named relative to it.</summary>
public static class DataFile
{
    public static string PathOf(string name) => Path.Combine(Device.Info.DataFolder, name);

    public static string Read(string name) => File.ReadAllText(PathOf(name));

    public static void Write(string name, string text)
    {
        // Written aside and moved into place, so that a kill cannot leave half a file.
        var path = PathOf(name);
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
