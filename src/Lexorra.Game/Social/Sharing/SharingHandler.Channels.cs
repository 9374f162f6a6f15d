/*
 * Holds the click handlers that the constructor of SharingHandler binds to the share buttons. Each
 * one passes the current picture, the message or a channel text to SocialShareManager, then
 * reports the share through LogicForSharingEvent. Copying the link is the exception: it involves
 * no picture and reports first.
 */
using static Corvantis.Lexorra.Social.SocialShareManager;

namespace Corvantis.Lexorra.Social;

public sealed partial class SharingHandler
{
    private const string StoryTopColor = "#3b5998";
    private const string StoryBottomColor = "#000000";

    /// <summary>
    /// Read at the moment of the tap, so a theme switch just before it is respected. It is null
    /// while the utility has no path.
    /// </summary>
    private string? ImagePath => screenshotUtility.filepath;

    private void OnWhatsappClick()
    {
        // The message and the channel text travel as one string with a line break between them.
        ShareOnWhatsApp(ImagePath, $"{sharedMetaText}\n{SaveNameStrings.Whatsapp}");
        // The report follows once the call has returned, so an exception in it would skip the
        // analytics, the quest and the clicked flag.
        LogicForSharingEvent(SocialType.whatsapp, sharedMetaText);
    }

    private void OnInstaClick()
    {
        ShareOnInstagram(ImagePath, SaveNameStrings.InstaStore);
        LogicForSharingEvent(SocialType.instagram_stories, sharedMetaText);
    }

    private void OnInstaDMViaIntentClick()
    {
        ShareToInstagramViaIntent_noActiv_customIntent(ImagePath, SaveNameStrings.InstaStore, sharedMetaText);
        LogicForSharingEvent(SocialType.instagram_dm, sharedMetaText);
    }

    private void OnShareSnapchat()
    {
        // Only the picture is sent here, though the message is still what the report records.
        ShareOnSnapchat(ImagePath);
        LogicForSharingEvent(SocialType.snapchat, sharedMetaText);
    }

    private void OnRedditClick()
    {
        ShareOnReddit(ImagePath, SaveNameStrings.Reddit, sharedMetaText);
        LogicForSharingEvent(SocialType.reddit, sharedMetaText);
    }

    private void OnFBFeedShareClick()
    {
        ShareOnFacebook_feed(ImagePath, SaveNameStrings.FacebookStore, sharedMetaText);
        LogicForSharingEvent(SocialType.facebook_feed, sharedMetaText);
    }

    private void OnFBMsngrShareClick()
    {
        ShareOnMessenger(ImagePath, SaveNameStrings.FacebookStore, sharedMetaText);
        LogicForSharingEvent(SocialType.facebook_messenger, sharedMetaText);
    }

    private void OnFBStoryShareClick()
    {
        ShareFacebookStory(
            ImagePath,
            Device.Settings.SocialAppId,
            StoryTopColor,
            StoryBottomColor,
            SaveNameStrings.FacebookStore
        );
        LogicForSharingEvent(SocialType.facebook_stories, sharedMetaText);
    }

    private void OnXShareClick_General()
    {
        // This call takes the message before the channel text, whereas the Reddit and Facebook
        // feed calls take them the other way round.
        ShareOnTwitter_General(ImagePath, sharedMetaText, SaveNameStrings.Twitter);
        LogicForSharingEvent(SocialType.x, sharedMetaText);
    }

    private void OnShareGenericClick()
    {
        ShareGeneric(ImagePath, SaveNameStrings.NativeStore, sharedMetaText);
        LogicForSharingEvent(SocialType.native, sharedMetaText);
    }

    private void CopyUrlLink()
    {
        // The copied text itself is reported as the content, in place of the message.
        LogicForSharingEvent(SocialType.copyLink, SaveNameStrings.NativeStore);
        CopyToClipboard(SaveNameStrings.NativeStore);
    }
}
