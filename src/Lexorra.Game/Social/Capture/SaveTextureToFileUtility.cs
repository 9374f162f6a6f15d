namespace Corvantis.Lexorra.Social;

/// <summary>Renders a share picture as a PNG and puts it where its channel looks for it.</summary>
public static class SaveTextureToFileUtility
{
    public static void SaveRenderTextureToFile(Node renderTexture, string filePath, SocialType social)
    {
        var png = renderTexture.ToPng(ScreenshotLayout.Width, ScreenshotLayout.Height);
        Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        File.Delete(filePath);
        if (social is SocialType.reddit or SocialType.snapchat)
            SaveImageToMediaStore(png, SaveNameStrings.ScreenshotName);
        else
            File.WriteAllBytes(filePath, png);
    }

    public static void SaveImageToMediaStore(byte[] imageBytes, string fileName)
    {
        Device.Gallery.SaveImage(fileName, imageBytes);
        Log.Info("Saved image using MediaStore");
    }
}
