namespace Corvantis.Lexorra.Social;

/// <summary>Writes the share pictures to disk and remembers the last one.</summary>
public sealed class ScreenshotUtility
{
    private const string WritePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    private const int PermissionRequestCode = 1001;

    /// <summary>Null before the first capture and after one that failed.</summary>
    public string? filepath { get; private set; }

    /// <summary>Empties the cache, so that no picture outlives its level.</summary>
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
            Array.ForEach(cache.GetFiles(), file => file.Delete());
            Array.ForEach(cache.GetDirectories(), folder => folder.Delete(recursive: true));
            Log.Info($"Temporary cache cleared: {cache}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error clearing temporary cache: {error.Message}");
        }
    }

    /// <param name="temporaryCache">False saves to the gallery.</param>
    /// <param name="metaText">The ribbon of a puzzle picture.</param>
    public void SaveFileUrl(bool temporaryCache, SocialType socialType, ScreenshotType screenshotType, string metaText)
    {
        try
        {
            filepath = temporaryCache
                ? CaptureToCache(socialType, screenshotType, metaText)
                : CaptureToGallery(socialType, screenshotType, metaText);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            filepath = null;
            Log.Error($"[Share] Failed to save the picture: {error.Message}");
        }
    }

    private static string CaptureToCache(SocialType social, ScreenshotType kind, string metaText)
    {
        var path = Path.Combine(Device.Info.CacheFolder, $"{kind}{SaveNameStrings.ScreenshotName}");
        if (kind == ScreenshotType.badgeScreenshot || !File.Exists(path))
            Save(Render(kind, metaText), path, social);
        return path;
    }

    private static string CaptureToGallery(SocialType social, ScreenshotType kind, string metaText)
    {
        var gallery = Device.Gallery;
        var path = Path.Combine(gallery.Folder, SaveNameStrings.ScreenshotName);
        if (!gallery.HasPermission(WritePermission))
            gallery.RequestPermission(WritePermission, PermissionRequestCode);
        Save(Render(kind, metaText), path, social);
        gallery.Scan(path, "image/png");
        return path;
    }

    private static byte[] Render(ScreenshotType kind, string metaText)
    {
        var sheet = ScreenshotData.Compose(kind, metaText);
        var png = sheet.ToPng(ScreenshotLayout.Width, ScreenshotLayout.Height);
        sheet.Destroy();
        return png;
    }

    private static void Save(byte[] png, string path, SocialType social)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        if (social is SocialType.reddit or SocialType.snapchat)
            SaveImageToMediaStore(png, SaveNameStrings.ScreenshotName);
        else
            File.WriteAllBytes(path, png);
    }

    private static void SaveImageToMediaStore(byte[] imageBytes, string fileName)
    {
        Device.Gallery.SaveImage(fileName, imageBytes);
        Log.Info("Saved image using MediaStore");
    }
}
