namespace Corvantis.Lexorra.Platform;

/// <summary>File operations that survive a kill and a full or read-only disk.</summary>
internal static class Disk
{
    private const string DraftEnding = ".tmp";

    public static bool IsFault(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Runs the work and tells whether the disk allowed it; the first refusal of each kind is told.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFault(error))
        {
            DiskNotices.Tell(error);
            return false;
        }
    }

    /// <summary>Replaces the file in one step with one that only the user can read; a refused draft is removed.</summary>
    public static bool TryWrite(string path, byte[] content)
    {
        var draft = $"{path}.{Environment.CurrentManagedThreadId}{DraftEnding}";
        return Try(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

            try
            {
                using (var file = new FileStream(draft, options))
                {
                    file.Write(content);
                    // On the disk before it takes the file's place, so that a power cut leaves the old file or the
                    // new one whole, and the move on the disk after.
                    file.Flush(flushToDisk: true);
                }
                File.Move(draft, path, overwrite: true);
                FolderSync.Flush(Path.GetDirectoryName(path)!);
            }
            catch
            {
                Forget(draft);
                throw;
            }
        });
    }

    /// <summary>Makes a file in the folder and removes it again, to learn whether the folder takes new files.</summary>
    /// <exception cref="IOException">The folder refuses it.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder refuses it.</exception>
    public static void Probe(string folder) =>
        // Only a new file: whatever has that name, a link out of the folder too, is left as it is.
        new FileStream(
            Path.Combine(folder, $"lexorra.probe.{Environment.ProcessId}{DraftEnding}"),
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            1,
            FileOptions.DeleteOnClose
        ).Dispose();

    /// <summary>
    /// The first name <c>path.damaged-n</c> that no kept copy of the file has taken, with any of the endings of its side
    /// files.
    /// </summary>
    public static string KeptName(string path, params string[] endings) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name) && endings.All(ending => !Path.Exists(name + ending)));

    /// <summary>The room left on the disk that holds the folder; null when the system does not say.</summary>
    public static long? FreeBytes(string folder)
    {
        try
        {
            // Windows asks for the root of the drive; elsewhere any path on the disk serves.
            var path = Path.GetFullPath(folder);
            return new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(path)! : path).AvailableFreeSpace;
        }
        catch (Exception error) when (IsFault(error) || error is ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Removes a draft if the disk lets it; one that stays takes only its room, and goes at a later start.</summary>
    public static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsFault(error))
        {
            // What refused the draft is what is told.
        }
    }

    /// <summary>
    /// The files right in the folder, not in any folder below it, whose names match the pattern and are ones that the game
    /// gives its files there. A link is never one of them, and a folder that is a link has none.
    /// </summary>
    public static List<string> OwnFilesIn(string folder, string pattern, Func<string, bool> isOwn)
    {
        if (IsLink(folder))
            return [];
        try
        {
            var options = new EnumerationOptions
            {
                IgnoreInaccessible = true,
                MatchType = MatchType.Simple,
                AttributesToSkip = FileAttributes.Hidden | FileAttributes.System | FileAttributes.ReparsePoint,
            };
            return Directory.Exists(folder)
                ? [.. Directory.EnumerateFiles(folder, pattern, options).Where(path => isOwn(Path.GetFileName(path)))]
                : [];
        }
        catch (Exception error) when (IsFault(error))
        {
            return [];
        }
    }

    /// <summary>Whether the folder is a link, or on Windows a junction; one that cannot be looked at is taken for one.</summary>
    public static bool IsLink(string folder)
    {
        try
        {
            var info = new DirectoryInfo(folder);
            return info.Exists && (info.LinkTarget is not null || info.Attributes.HasFlag(FileAttributes.ReparsePoint));
        }
        catch (Exception error) when (IsFault(error))
        {
            return true;
        }
    }

    /// <summary>The name of a file, less the ending of the draft that it is written through.</summary>
    public static string WithoutDraftEnding(string path)
    {
        if (!path.EndsWith(DraftEnding, StringComparison.Ordinal))
            return path;
        var file = path[..^DraftEnding.Length];
        var dot = file.LastIndexOf('.');
        return dot > 0 && file[(dot + 1)..].All(char.IsAsciiDigit) ? file[..dot] : file;
    }
}
