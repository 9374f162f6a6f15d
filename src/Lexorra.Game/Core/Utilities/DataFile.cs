namespace Corvantis.Lexorra.Core;

/// <summary>Text files in the game's data folder, named relative to it.</summary>
public static class DataFile
{
    public static string PathOf(string name) => Path.Combine(Device.Info.DataFolder, name);

    public static string Read(string name) => File.ReadAllText(PathOf(name));

    public static void Write(string name, string text) => Write(name, writer => writer.Write(text));

    /// <summary>Writes the file as it is made, without holding all of its text at once.</summary>
    public static void Write(string name, Action<TextWriter> write)
    {
        // Written aside and moved into place, so that a kill cannot leave half a file.
        var path = PathOf(name);
        // Named as the platform names its drafts, so that a start after a kill knows it for the game's own; the
        // platform's list of the files written through drafts names each file that is written here.
        var draft = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                using (var writer = new StreamWriter(file, leaveOpen: true))
                    write(writer);
                // On the disk before it takes the file's place, and the move on the disk after: a power cut leaves
                // the old file or the new one whole.
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            FolderSync.Flush(Path.GetDirectoryName(path)!);
        }
        catch
        {
            // A draft that the disk refused would only take room; one that a kill leaves is cleared at the next start.
            if (File.Exists(draft))
                File.Delete(draft);
            throw;
        }
    }
}
