namespace Corvantis.Lexorra.Platform;

/// <summary>File operations that survive a kill and a full or read-only disk.</summary>
internal static class Disk
{
    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Runs the work and tells whether the disk allowed it; a refusal is logged.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFault(error))
        {
            Console.Error.WriteLine($"The data folder cannot be used: {error.Message}");
            return false;
        }
    }

    /// <summary>Replaces the file in one step with one that only the user can read.</summary>
    public static bool TryWrite(string path, byte[] content) =>
        Try(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

            var draft = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
            using (var file = new FileStream(draft, options))
                file.Write(content);
            File.Move(draft, path, overwrite: true);
        });
}
