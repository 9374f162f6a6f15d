namespace Corvantis.Lexorra.Social;

public static partial class SocialShareManager
{
    private const string StoryExtra = "com.facebook.platform.extra.";

    public static void ShareOnInstagram(string? filePath, string urlToShare)
    {
        Apps.ShareStory(
            InstagramPackage,
            new StoryContent(filePath, urlToShare),
            error =>
                Log.Info($"[Share] Instagram: {(error is null ? "Successfully Shared" : $"Failed to share {error}")}")
        );
        Apps.RunOnUiThread(() => OfferLink(urlToShare, "Instagram Story"));
    }

    public static void ShareOnSnapchat(string? stickerPath)
    {
        Log.Info($"[Share] Snapchat clicked {stickerPath}");
        var content = new StoryContent(stickerPath, SaveNameStrings.SnapStore, SharingHandler.sharedMetaText);
        Apps.RunOnUiThread(() => OfferLink(content.AttachmentLink, "Snapchat Story"));
        Apps.ShareStory(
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
        if (string.IsNullOrEmpty(facebookAppId))
        {
            Log.Error("[FB Story] Missing Facebook App ID.");
        }
        else if (!Apps.IsAppInstalled(FacebookAppPackage))
        {
            Log.Warning("[FB Story] Facebook app not installed.");
            Apps.ShowToast("Facebook app not installed on this device.");
        }
        else if (!File.Exists(imagePath))
        {
            Log.Error($"[FB Story] Invalid image path: {imagePath}");
        }
        else
        {
            (string, string)[] extras =
            [
                ("APPLICATION_ID", facebookAppId),
                ("TOP_BACKGROUND_COLOR", topColor),
                ("BOTTOM_BACKGROUND_COLOR", bottomColor),
                ("REFERRER_URL", attributionUrl),
            ];
            Apps.RunOnUiThread(() => StartFacebookStory(imagePath, attributionUrl, extras));
        }
    }

    private static void StartFacebookStory(string imagePath, string link, (string Name, string Value)[] extras)
    {
        if (PrepareContentUri(imagePath) is not { } uri)
        {
            Log.Error("[FB Story] Could not create content URI.");
            return;
        }
        OfferLink(link, "the story");
        var intent = new Intent("com.facebook.stories.ADD_TO_STORY")
        {
            Data = uri,
            Type = ImageMime,
            Package = FacebookAppPackage,
            Flags = FlagGrantReadPermission,
        };
        foreach (var (name, value) in extras.Where(extra => extra.Value != ""))
            intent.Extras[StoryExtra + name] = value;
        Apps.GrantUriPermission(FacebookAppPackage, uri, FlagGrantReadPermission);
        StartActivity(intent, expectResult: true);
    }

    private static void OfferLink(string link, string place)
    {
        CopyToClipboard(link);
        Apps.ShowToast($"Link copied! Paste it in {place} 📋");
    }
}
