/*
 * Builds share intents and starts them on the UI thread. ShareViaIntent aims at one package and
 * falls back to the chooser of ShareGeneric when that package is not installed. Both rely on
 * SendIntent, which attaches the text and, where there is a usable image, a content URI that
 * PrepareContentUri makes from a copy in the share folder.
 */
namespace Corvantis.Lexorra.Social;

public static partial class SocialShareManager
{
    private const int FlagGrantReadPermission = 1;
    private const string TextMime = "text/plain";
    private const string ImageMime = "image/*";
    private const string ShareFolder = "social-share";
    private const string DirectMessageAddress = "https://www.instagram.com/direct/new/?text=";

    /// <summary>Lets the player choose the app.</summary>
    public static void ShareGeneric(string? imagePath, string link, string message) =>
        RunOnUiThread(() =>
            StartActivity(
                new Intent(Intent.Chooser)
                {
                    Extras =
                    {
                        [Intent.ExtraIntent] = SendIntent(imagePath, link, message),
                        [Intent.ExtraTitle] = "Share via",
                    },
                }
            )
        );

    private static void ShareViaIntent(
        string packageName,
        string? activityName,
        SocialType socialType,
        string? imagePath,
        string link,
        string message,
        bool copiedToClipboard = false
    )
    {
        if (!IsAppInstalled(packageName))
        {
            Log.Warning($"[Share] {packageName} not installed, falling back to system share sheet.");
            ShareGeneric(imagePath, link, message);
            return;
        }
        RunOnUiThread(() =>
        {
            if (copiedToClipboard)
                ShowToast("Message copied! Paste it in the next screen 📋");
            // A direct message carries only the link; the image and the message are not used.
            var intent =
                socialType == SocialType.instagram_dm
                    ? DirectMessageIntent(link)
                    : SendIntent(imagePath, link, message);
            // The extra exists only when SendIntent attached an image. Access is granted to the
            // target package before the start, so that the app can read the image as soon as it
            // opens.
            if (intent.Extras.GetValueOrDefault(Intent.ExtraStream) is string uri)
                GrantUriPermission(packageName, uri);
            StartActivity(intent with { Package = packageName, Activity = activityName });
        });
    }

    /// <summary>
    /// Escaping keeps the link inside the text parameter: "a&amp;b" becomes "a%26b", where a bare
    /// "&amp;" would begin another parameter.
    /// </summary>
    private static Intent DirectMessageIntent(string link) =>
        new(Intent.View) { Data = DirectMessageAddress + Uri.EscapeDataString(link), Flags = FlagGrantReadPermission };

    private static Intent SendIntent(string? imagePath, string link, string message)
    {
        var intent = new Intent(Intent.Send) { Type = TextMime };
        if (BuildShareText(link, message) is { Length: > 0 } text)
            intent.Extras[Intent.ExtraText] = text;
        // With no image, or one that could not be copied, the share goes out as plain text instead
        // of failing. With an image the type changes to the image one, and the text stays
        // attached.
        if (string.IsNullOrEmpty(imagePath) || PrepareContentUri(imagePath) is not { } uri)
            return intent;
        intent.Extras[Intent.ExtraStream] = uri;
        return intent with { Type = ImageMime, Flags = FlagGrantReadPermission };
    }

    // Other apps may read this one folder of the cache, so they get a copy.
    private static string? PrepareContentUri(string imagePath)
    {
        try
        {
            var folder = Directory.CreateDirectory(ShareFolderIn(Device.Info.CacheFolder));
            var copy = Path.Combine(folder.FullName, Path.GetFileName(imagePath));
            // The copy keeps the file's name, so a later share of an equally named image replaces
            // it. A missing source raises an IOException and so gives null.
            File.Copy(imagePath, copy, overwrite: true);
            return CurrentActivity.GetUriForFile(GetFileProviderAuthority(), copy);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Share] Failed to prepare content URI: {error.Message}");
            return null;
        }
    }

    /// <summary>The one folder of the cache that other apps may read.</summary>
    public static string ShareFolderIn(string cacheFolder) => Path.Combine(cacheFolder, ShareFolder);

    /// <summary>
    /// For a package "com.example.game" this gives "com.example.game.fileprovider". Android finds a
    /// provider by its authority, so this must equal the one that the app declares.
    /// </summary>
    private static string GetFileProviderAuthority() => $"{Device.Info.PackageName}.fileprovider";
}
