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
        // The folder that the player named may itself be a link; the game's folders in it may not.
        var root = FinalTarget(dataFolder);
        foreach (var (folder, isWritten) in Written)
        {
            var drafts = Disk.OwnFilesIn(
                Path.Combine(root, folder),
                "*.tmp",
                name => isWritten(Disk.WithoutDraftEnding(name))
            );
            drafts.ForEach(Disk.Forget);
        }
    }

    private static string FinalTarget(string folder)
    {
        try
        {
            return Directory.ResolveLinkTarget(folder, returnFinalTarget: true)?.FullName ?? folder;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return folder;
        }
    }
}
