namespace Corvantis.Lexorra.Social;

/// <summary>Writes the share pictures to disk and remembers the last one.</summary>
public sealed class ScreenshotUtility
{
    private const string WritePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    /// <summary>Null before the first capture and after one that failed.</summary>
    public string? filepath { get; private set; }

    /// <summary>The names that the game gives its pictures in the cache, and their copies in the share folder.</summary>
    private static readonly string[] PictureNames =
    [
        SaveNameStrings.ScreenshotName,
        .. Enum.GetValues<ScreenshotType>().Select(kind => $"{kind}{SaveNameStrings.ScreenshotName}"),
    ];

    /// <summary>Removes the game's pictures from the cache, so that none outlives its level; other files stay.</summary>
    public static void RemoveSavedScreenshot()
    {
        var cache = new DirectoryInfo(Device.Info.CacheFolder);
        if (!cache.Exists)
        {
            Log.Warning($"Temporary cache path does not exist: {cache}");
            return;
        }
        try
        {
            if (!RemovePictures(cache))
            {
                Log.Info($"Temporary cache is a link, and is left alone: {cache}");
                return;
            }
            var share = new DirectoryInfo(SocialShareManager.ShareFolderIn(cache.FullName));
            if (RemovePictures(share) && !share.EnumerateFileSystemInfos().Any())
                share.Delete();
            Log.Info($"Temporary cache cleared: {cache}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error clearing temporary cache: {error.Message}");
        }
    }

    // A folder that is a link leads out of the data folder, and is not entered.
    private static bool RemovePictures(DirectoryInfo folder)
    {
        if (!folder.Exists || folder.LinkTarget is not null || folder.Attributes.HasFlag(FileAttributes.ReparsePoint))
            return false;
        foreach (var name in PictureNames)
            File.Delete(Path.Combine(folder.FullName, name));
        return true;
    }

    /// <param name="temporaryCache">False saves to the gallery.</param>
    /// <param name="metaText">The ribbon of a puzzle picture.</param>
    public void SaveFileUrl(bool temporaryCache, SocialType socialType, ScreenshotType screenshotType, string metaText)
    {
        try
        {
            filepath = CaptureScreenshotToFile(temporaryCache, socialType, screenshotType, metaText);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            filepath = null;
            Log.Error($"[Share] Failed to save the picture: {error.Message}");
        }
    }

    private static string CaptureScreenshotToFile(
        bool temporaryCache,
        SocialType social,
        ScreenshotType kind,
        string metaText
    )
    {
        var path = temporaryCache
            ? Path.Combine(Device.Info.CacheFolder, $"{kind}{SaveNameStrings.ScreenshotName}")
            : Path.Combine(Device.Gallery.Folder, SaveNameStrings.ScreenshotName);
        if (!temporaryCache)
            AndroidPermissionRequester.RequestPermission(WritePermission);
        else if (kind != ScreenshotType.badgeScreenshot && File.Exists(path))
            return path;

        var sheet = ScreenshotData.Compose(kind, metaText);
        try
        {
            SaveTextureToFileUtility.SaveRenderTextureToFile(sheet, path, social);
        }
        finally
        {
            sheet.Destroy();
        }
        if (!temporaryCache)
            Device.Gallery.Scan(path, "image/png");
        return path;
    }
}
