/*
 * Shares an image to the story screens of Instagram, Snapchat and Facebook. The first two hand the
 * file path to ShareStory and only log the outcome it reports; Facebook gets an intent built here,
 * after checks on the app id, the installed app and the file. All three also put a link on the
 * clipboard and show a toast asking the player to paste it.
 */
namespace Corvantis.Lexorra.Social;

public static partial class SocialShareManager
{
    public static void ShareOnInstagram(string? filePath, string urlToShare)
    {
        // Puts the link on the clipboard before the story opens, whenever the UI thread gets to
        // OfferLink, which copies it again along with the toast.
        CopyToClipboard(urlToShare);
        CurrentActivity.ShareStory(
            InstagramPackage,
            new StoryContent(filePath, urlToShare),
            error =>
                Log.Info($"[Share] Instagram: {(error is null ? "Successfully Shared" : $"Failed to share {error}")}")
        );
        RunOnUiThread(() => OfferLink(urlToShare, "Link copied! Paste it in Instagram Story 📋"));
    }

    public static void ShareOnSnapchat(string? stickerPath)
    {
        Log.Info($"[Share] Snapchat clicked {stickerPath}");
        // Only the sticker comes from the caller; the link and the text come from shared values.
        var content = new StoryContent(stickerPath, SaveNameStrings.SnapStore, SharingHandler.sharedMetaText);
        RunOnUiThread(() => OfferLink(content.AttachmentLink, "Link copied! Paste it in Snapchat Story 📋"));
        CurrentActivity.ShareStory(
            SnapchatPackage,
            content,
            error =>
            {
                if (error is null)
                    Log.Info("[Share] ✅ Snapchat Share Success");
                else
                    Log.Error($"[Share] ❌ Snapchat Share Failed: {error}");
            }
        );
    }

    public static void ShareFacebookStory(
        string? imagePath,
        string facebookAppId,
        string topColor,
        string bottomColor,
        string attributionUrl
    )
    {
        // Only a missing app is shown to the player; the other two refusals are just logged.
        // File.Exists is false for null, so a share without an image also stops here.
        if (string.IsNullOrEmpty(facebookAppId))
        {
            Log.Error("[FB Story] Missing Facebook App ID.");
        }
        else if (!IsAppInstalled(FacebookAppPackage))
        {
            Log.Warning("[FB Story] Facebook app not installed.");
            ShowToast("Facebook app not installed on this device.");
        }
        else if (!File.Exists(imagePath))
        {
            Log.Error($"[FB Story] Invalid image path: {imagePath}");
        }
        else
        {
            (string, string)[] extras =
            [
                ("com.facebook.platform.extra.APPLICATION_ID", facebookAppId),
                ("com.facebook.platform.extra.TOP_BACKGROUND_COLOR", topColor),
                ("com.facebook.platform.extra.BOTTOM_BACKGROUND_COLOR", bottomColor),
                ("com.facebook.platform.extra.REFERRER_URL", attributionUrl),
            ];
            // Attempt sits inside the action so that it catches what is thrown when the UI thread
            // runs it.
            RunOnUiThread(() =>
                Attempt(() => StartFacebookStory(imagePath, attributionUrl, extras), OnFacebookStoryFailed)
            );
        }
    }

    private static void StartFacebookStory(string imagePath, string link, (string Name, string Value)[] extras)
    {
        // Comes first, so a failed copy leaves the player's clipboard alone and shows no toast.
        if (PrepareContentUri(imagePath) is not { } uri)
        {
            Log.Error("[FB Story] Could not create content URI.");
            return;
        }
        OfferLink(link, "Link copied! Paste it in the story 📋");
        var intent = new Intent("com.facebook.stories.ADD_TO_STORY")
        {
            Data = uri,
            Type = ImageMime,
            Package = FacebookAppPackage,
            Flags = FlagGrantReadPermission,
        };
        // An empty value leaves its extra out: a topColor of "" sends no TOP_BACKGROUND_COLOR.
        foreach (var (name, value) in extras.Where(extra => extra.Value != ""))
            intent.Extras[name] = value;
        // Must precede the start, or Facebook could open before it may read the image.
        GrantUriPermission(FacebookAppPackage, uri);
        StartActivity(intent, expectResult: true);
    }

    /// <summary>
    /// Hears only what escapes StartFacebookStory. The clipboard, toast, permission and activity
    /// helpers log their own failures, so those do not reach this toast.
    /// </summary>
    private static void OnFacebookStoryFailed(string error)
    {
        Log.Error($"[FB Story] Exception: {error}");
        ShowToast("Failed to share to Facebook Story.");
    }

    private static void OfferLink(string link, string toast)
    {
        CopyToClipboard(link);
        ShowToast(toast);
    }
}
