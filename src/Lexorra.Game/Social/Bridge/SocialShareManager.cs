/*
 * Sends a share to one outside app per method. Each method fixes the package, the activity if one
 * is named, and the SocialType, then passes the picture and text to ShareViaIntent. Messenger,
 * Reddit and the Instagram route first put the text from BuildShareText on the clipboard, and say
 * so with copiedToClipboard; WhatsApp, Facebook and Twitter rely on the intent alone.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>Turns a picture, a link and a message into what each outside app expects.</summary>
public static partial class SocialShareManager
{
    public const string WhatsAppPackage = "com.whatsapp";
    public const string InstagramPackage = "com.instagram.android";
    public const string FacebookAppPackage = "com.facebook.katana";
    public const string FacebookMessengerPackage = "com.facebook.orca";
    public const string TwitterPackage = "com.twitter.android";
    public const string RedditPackage = "com.reddit.frontpage";
    public const string SnapchatPackage = "com.snapchat.android";

    private const string FacebookFeedActivity =
        "com.facebook.composer.shareintent.ImplicitShareIntentHandlerDefaultAlias";
    private const string FacebookMessengerActivity = "com.facebook.messenger.intents.ShareIntentHandler";
    private const string TwitterPostActivity = "com.twitter.composer.ComposerActivity";
    private const string TwitterDMActivity = "com.twitter.app.dm.DMActivity";

    /// <summary>
    /// The link argument is empty here, so a link reaches WhatsApp only if the caller has already
    /// put it in the message.
    /// </summary>
    public static void ShareOnWhatsApp(string? imagePath, string message) =>
        ShareViaIntent(WhatsAppPackage, null, SocialType.whatsapp, imagePath, "", message);

    public static void ShareOnFacebook_feed(string? imagePath, string link, string message) =>
        ShareViaIntent(FacebookAppPackage, FacebookFeedActivity, SocialType.facebook_feed, imagePath, link, message);

    /// <summary>The app takes the picture alone, so the text goes by the clipboard.</summary>
    public static void ShareOnMessenger(string? imagePath, string link, string message)
    {
        // The intent below carries an empty link and message, so without this copy the text would
        // be lost.
        CopyToClipboard(BuildShareText(link, message));
        ShareViaIntent(
            FacebookMessengerPackage,
            FacebookMessengerActivity,
            SocialType.facebook_messenger,
            imagePath,
            "",
            "",
            copiedToClipboard: true
        );
    }

    public static void ShareOnReddit(string? imagePath, string link, string message)
    {
        // Unlike Messenger, Reddit gets the text both ways: on the clipboard and in the intent.
        CopyToClipboard(BuildShareText(link, message));
        ShareViaIntent(RedditPackage, null, SocialType.reddit, imagePath, link, message, copiedToClipboard: true);
    }

    public static void ShareToInstagramViaIntent_noActiv_customIntent(string? imagePath, string link, string message)
    {
        CopyToClipboard(BuildShareText(link, message));
        ShareViaIntent(
            InstagramPackage,
            null,
            SocialType.instagram_dm,
            imagePath,
            link,
            message,
            copiedToClipboard: true
        );
    }

    /// <summary>
    /// The three Twitter methods take the message before the link, the reverse of the Facebook and
    /// Reddit ones. Both are strings, so swapped arguments still compile.
    /// </summary>
    public static void ShareOnTwitter_General(string? imagePath, string message, string url) =>
        ShareViaIntent(TwitterPackage, null, SocialType.x, imagePath, url, message);

    public static void ShareOnTwitter_DM(string? imagePath, string message, string url) =>
        ShareViaIntent(TwitterPackage, TwitterDMActivity, SocialType.x, imagePath, url, message);

    public static void ShareOnTwitter_Post(string? imagePath, string message, string url) =>
        ShareViaIntent(TwitterPackage, TwitterPostActivity, SocialType.x, imagePath, url, message);

    /// <summary>
    /// The message comes first, though the link is the first parameter. Blank parts drop out before
    /// the join: " Hi " with a null link gives "Hi" with no trailing line break, and two blank
    /// parts give an empty string.
    /// </summary>
    public static string BuildShareText(string? link, string? message) =>
        string.Join(
            '\n',
            new[] { message, link }.Where(part => !string.IsNullOrWhiteSpace(part)).Select(part => part!.Trim())
        );
}
