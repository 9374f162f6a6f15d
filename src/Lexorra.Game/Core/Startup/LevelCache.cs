namespace Corvantis.Lexorra.Core;

/// <summary>The file that keeps the last main level list at hand for offline starts.</summary>
internal static class LevelCache
{
    private const string FileName = SaveNameStrings.ResourcesFolder + "/" + SaveNameStrings.LevelDataFile;

    /// <summary>The cached levels; null when the file is missing, unreadable or empty.</summary>
    public static List<LevelDataVO>? Read()
    {
        try
        {
            return DataFile.Read(FileName).FromJson<List<LevelDataVO>>() is [_, ..] levels ? levels : null;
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
            DataFile.Write(FileName, writer => writer.WriteJson(levels));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.LogError(
                "::GameManager::OnLevelFetchApiResponse::Failed to write level data to disk: " + error.Message
            );
        }
    }
}
