namespace Corvantis.Lexorra.Platform;

/// <summary>
/// The drafts that a killed run can leave: only those of the files that the game writes through a draft, only in the
/// folders it writes them in, and never in a folder that is a link out of the data folder.
/// </summary>
internal static class DataFolderDrafts
{
    /// <summary>The files written through a draft, by the folder of the data folder that holds them.</summary>
    private static readonly (string Folder, Func<string, bool> IsWritten)[] Written =
    [
        (
            "",
            name =>
                name
                    is "device.json"
                        or "secrets.json"
                        or "notifications.json"
                        or "store-receipts.json"
                        or "remote-config.active.json"
                        or "lexorra.lock"
                        or "lexorra.probe"
                        // The game's data files at the top of the folder: meanings fetched by the tester tools.
                        or "Dictionary.json"
                        or "Dictionary2.json"
                        or "ApiTestMeanings.json"
        ),
        ("Resources", name => name is "LevelData.json" or "words.json"),
        ("bundles", BundleCache.IsBundleName),
        ("logs", name => name is EngineLogFile.Name),
    ];

    /// <summary>Removes them; only the holder of the folder may call this.</summary>
    public static void Clear(string dataFolder)
    {
        foreach (var (folder, isWritten) in Written)
        {
            var path = Path.Combine(dataFolder, folder);
            if (folder.Length > 0 && IsLink(path))
                continue;
            foreach (var draft in DraftsIn(path))
                if (isWritten(Disk.WithoutDraftEnding(Path.GetFileName(draft))))
                    Forget(draft);
        }
    }

    /// <summary>Whether the folder is a link, or on Windows a junction, rather than a folder of the data folder.</summary>
    public static bool IsLink(string folder)
    {
        try
        {
            var info = new DirectoryInfo(folder);
            return info.Exists && (info.LinkTarget is not null || info.Attributes.HasFlag(FileAttributes.ReparsePoint));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return true;
        }
    }

    private static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // A draft that stays takes only its room, and goes at a later start.
        }
    }

    // One folder's names, without reading any folder below it.
    private static IEnumerable<string> DraftsIn(string folder)
    {
        try
        {
            var options = new EnumerationOptions { IgnoreInaccessible = true, MatchType = MatchType.Simple };
            return Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, "*.tmp", options)] : [];
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return [];
        }
    }
}
