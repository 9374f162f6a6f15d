using static Corvantis.Lexorra.Social.SocialShareManager;

namespace Corvantis.Lexorra.Social;

/// <summary>The share popup's buttons: sends the picture down each channel and reports it.</summary>
public sealed class SharingHandler : Component
{
    private const string NotApplicable = "N/A";
    private const string StoryTopColor = "#3b5998";
    private const string StoryBottomColor = "#000000";

    private readonly SharePopupLayout _view;
    private readonly SharePopupView _popup;
    private readonly ScreenshotUtility screenshotUtility;
    private readonly List<(string Package, Button Button)> _appButtons = [];
    private bool anyShareBtnClicked;

    internal SharingHandler(SharePopupLayout view, SharePopupView popup, ScreenshotUtility screenshots)
    {
        (_view, _popup, screenshotUtility) = (view, popup, screenshots);
        AddApp(WhatsAppPackage, "WhatsApp", Art.ChatGlyph, Theme.Go, SocialType.whatsapp);
        AddApp(InstagramPackage, "Insta Story", Art.CameraGlyph, Theme.Alert, SocialType.instagram_stories);
        AddApp(InstagramPackage, "Insta DM", Art.SendGlyph, Theme.Alert, SocialType.instagram_dm);
        AddApp(TwitterPackage, "X", Art.EditGlyph, Theme.Ink, SocialType.x);
        AddApp(FacebookAppPackage, "Facebook", Art.UserGlyph, Theme.Sky, SocialType.facebook_feed);
        AddApp(FacebookAppPackage, "FB Story", Art.CameraGlyph, Theme.Sky, SocialType.facebook_stories);
        AddApp(FacebookMessengerPackage, "Messenger", Art.ChatGlyph, Theme.Title, SocialType.facebook_messenger);
        AddApp(SnapchatPackage, "Snapchat", Art.SparkleGlyph, Theme.Gold, SocialType.snapchat);
        AddApp(RedditPackage, "Reddit", Art.GlobeGlyph, Theme.Amber, SocialType.reddit);
        view.More.Clicked += () => Share(SocialType.native);
        view.CopyLink.Clicked += CopyUrlLink;
    }

    /// <summary>The message that goes with the picture.</summary>
    public static string sharedMetaText { get; set; } = "";

    protected override void OnWake()
    {
        GameEvents.OnSharePopupClosed += OnSharePopupClosed;
        StartSharingKits();
    }

    protected override void OnEnable() => ShowHideShareButtons();

    protected override void OnDestroy() => GameEvents.OnSharePopupClosed -= OnSharePopupClosed;

    private static void StartSharingKits()
    {
        Device.Sharing.StartStoryKit(SnapchatPackage, error => Log.Info($"[Share] Snapchat kit: {error ?? "started"}"));
        var social = Device.Social;
        social.Initialize(() =>
        {
            CloudServicesManager.Log($"Social SDK initialisation {(social.IsInitialized ? "completed" : "failed")}");
            if (!social.IsInitialized)
                return;
            social.ActivateApp();
            social.AutoLogAppEvents = true;
        });
    }

    private static void Send(SocialType channel, string? path, string message)
    {
        Action send = channel switch
        {
            SocialType.whatsapp => () => ShareOnWhatsApp(path, $"{message}\n{SaveNameStrings.Whatsapp}"),
            SocialType.instagram_stories => () => ShareOnInstagram(path, SaveNameStrings.InstaStore),
            SocialType.instagram_dm => () =>
                ShareToInstagramViaIntent_noActiv_customIntent(path, SaveNameStrings.InstaStore, message),
            SocialType.snapchat => () => ShareOnSnapchat(path),
            SocialType.reddit => () => ShareOnReddit(path, SaveNameStrings.Reddit, message),
            SocialType.facebook_feed => () => ShareOnFacebook_feed(path, SaveNameStrings.FacebookStore, message),
            SocialType.facebook_messenger => () => ShareOnMessenger(path, SaveNameStrings.FacebookStore, message),
            SocialType.facebook_stories => () =>
                ShareFacebookStory(
                    path,
                    Device.Settings.SocialAppId,
                    StoryTopColor,
                    StoryBottomColor,
                    SaveNameStrings.FacebookStore
                ),
            SocialType.x => () => ShareOnTwitter_General(path, message, SaveNameStrings.Twitter),
            _ => () => ShareGeneric(path, SaveNameStrings.NativeStore, message),
        };
        send();
    }

    private void AddApp(string package, string caption, Picture glyph, Color color, SocialType channel)
    {
        var button = _view.AddApp(caption, glyph, color);
        button.Clicked += () => Share(channel);
        _appButtons.Add((package, button));
    }

    private void ShowHideShareButtons()
    {
        var installed = _appButtons.Select(app => app.Package).Distinct().Where(AppChecker.IsAppInstalled).ToList();
        foreach (var (package, button) in _appButtons)
            button.SetActive(installed.Contains(package));
        _view.Apps.SetActive(installed.Count > 0);
    }

    private void Share(SocialType channel)
    {
        Send(channel, screenshotUtility.filepath, sharedMetaText);
        LogicForSharingEvent(channel, sharedMetaText);
    }

    private void CopyUrlLink()
    {
        LogicForSharingEvent(SocialType.copyLink, SaveNameStrings.NativeStore);
        CopyToClipboard(SaveNameStrings.NativeStore);
    }

    private void LogicForSharingEvent(SocialType channel, string shareContent)
    {
        LogSharingEvent(channel, shareContent, "Success");
        if (QuestTracker.Report(QuestTaskEnum.ShareGame))
            Device.Prefs.SetFlag(PlayerPrefKeys.SHARE_QUEST, true);
        anyShareBtnClicked = true;
    }

    private void OnSharePopupClosed()
    {
        if (!anyShareBtnClicked)
            LogSharingEvent(SocialType.none, NotApplicable, "Failure");
        anyShareBtnClicked = false;
    }

    private void LogSharingEvent(SocialType channel, string shareContent, string shareStatus)
    {
        var progress = ProgressManager.Instance;
        var (shareType, theme, score) = _popup.isPuzzleScreen
            ? ("completed_puzzle", _popup.isGameTheme ? "Game_Theme" : "Paper_Theme", NotApplicable)
            : ("Shared_Wisdom_score", NotApplicable, $"{progress.Experience}");
        AnalyticsManager.Instance.LogShareEvent(
            $"{UiManager.Instance.CurrentPage}",
            shareType,
            theme,
            shareContent,
            $"{channel}",
            progress.CurrentLevelId - 1,
            score,
            shareStatus
        );
    }
}
