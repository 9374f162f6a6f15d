/*
 * Connects the share buttons to their channels, shows those whose app is installed and records
 * what came of each opening of the popup. The constructor binds the buttons, OnWake subscribes to
 * the popup's closing and starts the sharing kits, and OnEnable refreshes which buttons are
 * visible. Every channel handler ends up in LogicForSharingEvent, which sets anyShareBtnClicked.
 * OnSharePopupClosed reads that flag to report an opening without a share, then clears it for the
 * next.
 */
using static Corvantis.Lexorra.Social.SocialShareManager;

namespace Corvantis.Lexorra.Social;

/// <summary>The share popup's buttons: sends the picture down each channel and reports it.</summary>
public sealed partial class SharingHandler : Component
{
    private const string NotApplicable = "N/A";

    private readonly SharePopupLayout _view;
    private readonly SharePopupView _popup;
    private readonly ScreenshotUtility screenshotUtility;
    /// <summary>
    /// A package appears once per button, so Instagram and Facebook are listed twice.
    /// </summary>
    private readonly List<(string Package, Button Button)> _appButtons = [];
    private bool anyShareBtnClicked;

    internal SharingHandler(SharePopupLayout view, SharePopupView popup, ScreenshotUtility screenshots)
    {
        (_view, _popup, screenshotUtility) = (view, popup, screenshots);
        BindApp(WhatsAppPackage, view.whatsappBtn, OnWhatsappClick);
        BindApp(InstagramPackage, view.instaStoriesBtn, OnInstaClick);
        BindApp(InstagramPackage, view.instaMessageBtn, OnInstaDMViaIntentClick);
        BindApp(TwitterPackage, view.twitterBtn, OnXShareClick_General);
        BindApp(FacebookAppPackage, view.facebookBtn, OnFBFeedShareClick);
        BindApp(FacebookAppPackage, view.facebookStoryBtn, OnFBStoryShareClick);
        BindApp(FacebookMessengerPackage, view.facebookMsgBtn, OnFBMsngrShareClick);
        BindApp(SnapchatPackage, view.snapBtn, OnShareSnapchat);
        BindApp(RedditPackage, view.redditBtn, OnRedditClick);
        // These two bypass BindApp because they depend on no particular app and stay visible
        // whatever is installed.
        view.moreBtn.Clicked += OnShareGenericClick;
        view.copylinkBtn.Clicked += CopyUrlLink;
    }

    /// <summary>The message that goes with the picture.</summary>
    public static string sharedMetaText { get; set; } = "";

    protected override void OnWake()
    {
        GameEvents.OnSharePopupClosed += OnSharePopupClosed;
        StartSharingKits();
    }

    protected override void OnEnable() => ShowHideShareButtons();

    /// <summary>
    /// GameEvents holds the subscription statically, so without this a destroyed handler would be
    /// kept alive and still called.
    /// </summary>
    protected override void OnDestroy() => GameEvents.OnSharePopupClosed -= OnSharePopupClosed;

    private static void StartSharingKits()
    {
        Device.Sharing.StartStoryKit(SnapchatPackage, error => Log.Info($"[Share] Snapchat kit: {error ?? "started"}"));
        var social = Device.Social;
        social.Initialize(() =>
        {
            CloudServicesManager.Log($"Social SDK initialisation {(social.IsInitialized ? "completed" : "failed")}");
            // The callback also arrives after a failed start, in which case the SDK must not be
            // activated.
            if (!social.IsInitialized)
                return;
            social.ActivateApp();
            social.AutoLogAppEvents = true;
        });
    }

    private void BindApp(string package, Button button, Action share)
    {
        button.Clicked += share;
        _appButtons.Add((package, button));
    }

    private void ShowHideShareButtons()
    {
        // Distinct spares a second lookup for packages with two buttons. The check is repeated at
        // each enabling, so an app installed in the meantime gets its button.
        var installed = _appButtons.Select(app => app.Package).Distinct().Where(AppChecker.IsAppInstalled).ToList();
        foreach (var (package, button) in _appButtons)
            button.SetActive(installed.Contains(package));
        // With none of the apps present the whole grid is hidden, and only the link and More
        // buttons remain.
        _view.Apps.SetActive(installed.Count > 0);
    }

    private void LogicForSharingEvent(SocialType socialType, string shareContent)
    {
        LogSharingEvent(socialType, shareContent, "Success");
        // The flag is stored only when the tracker returns true for this report.
        if (QuestTracker.Report(QuestTaskEnum.ShareGame))
            Device.Prefs.SetFlag(PlayerPrefKeys.SHARE_QUEST, true);
        anyShareBtnClicked = true;
    }

    private void OnSharePopupClosed()
    {
        // Two shares in one opening give two Success events and no Failure; closing without any
        // gives a single Failure with channel none.
        if (!anyShareBtnClicked)
            LogSharingEvent(SocialType.none, NotApplicable, "Failure");
        anyShareBtnClicked = false;
    }

    private void LogSharingEvent(SocialType socialType, string shareContent, string shareStatus)
    {
        var progress = ProgressManager.Instance;
        // A puzzle reports its theme and no score, while the badge reports the score and no theme.
        var (shareType, sharedTheme, wisdomScore) = _popup.isPuzzleScreen
            ? ("completed_puzzle", _popup.isGameTheme ? "Game_Theme" : "Paper_Theme", NotApplicable)
            : ("Shared_Wisdom_score", NotApplicable, $"{progress.Experience}");
        AnalyticsManager.Instance.LogShareEvent(
            $"{UiManager.Instance.CurrentPage}",
            shareType,
            sharedTheme,
            shareContent,
            $"{socialType}",
            progress.CurrentLevelId - 1,
            wisdomScore,
            shareStatus
        );
    }
}
