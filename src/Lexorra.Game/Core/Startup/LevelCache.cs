namespace Corvantis.Lexorra.Core;

/// <summary>The file that keeps the last main level list at hand for offline starts.</summary>
internal static class LevelCache
{
    private static string Folder => Path.Combine(Device.Info.DataFolder, SaveNameStrings.ResourcesFolder);

    private static string FilePath => Path.Combine(Folder, SaveNameStrings.LevelDataFile);

    /// <summary>The cached levels; null when the file is missing, unreadable or empty.</summary>
    public static List<LevelDataVO>? Read()
    {
        try
        {
            return File.ReadAllText(FilePath).FromJson<List<LevelDataVO>>() is [_, ..] levels ? levels : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Logger.Log("::GameManager::No cached level data: " + error.Message);
            return null;
        }
    }

    public static void Write(List<LevelDataVO> levels)
    {
        try
        {
            // Written aside and moved into place, so that a kill cannot leave half a list.
            var draft = FilePath + ".tmp";
            Directory.CreateDirectory(Folder);
            File.WriteAllText(draft, levels.ToJson());
            File.Move(draft, FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.LogError(
                "::GameManager::OnLevelFetchApiResponse::Failed to write level data to disk: " + error.Message
            );
        }
    }
}
