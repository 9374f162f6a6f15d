/*
 * Opens the share popup for one kind of screenshot, fills its texts and keeps the preview in step
 * with the chosen theme. OpenPopup stores the kind, sets the texts, selects the game tab and
 * captures the picture. A tab change goes through SwitchPage, which changes the kind and captures
 * again. The capture leaves its path in the shared ScreenshotUtility, where SharingHandler picks
 * it up. Closing slides the card out, brings the banner back and announces the end through
 * GameEvents.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>Previews the picture of a solved puzzle, in either theme, or of the player's score.</summary>
public sealed class SharePopupView : StackedPopup
{
    private const float SlideInSeconds = 0.5f;
    private const float SlideOutSeconds = 0.1f;
    private const int GameThemeToggle = 0;
    private const int PaperThemeToggle = 1;

    private static readonly Vector2 BelowScreen = new(0, -2000);

    private readonly SharePopupLayout _view;
    private readonly ScreenshotUtility _screenshotUtility;
    private ScreenshotType _kind;

    internal SharePopupView(SharePopupLayout view, ScreenshotUtility screenshotUtility)
    {
        (_view, _screenshotUtility) = (view, screenshotUtility);
        view.Frame.Close.Clicked += () => ClosePopup();
        view.Frame.Backdrop.With(new Button(() => ClosePopup()));
        view.toggleParent.Changed += SwitchPage;
    }

    public bool isPuzzleScreen => _kind != ScreenshotType.badgeScreenshot;

    /// <summary>
    /// True for the badge picture too, so it says something about the theme only while
    /// isPuzzleScreen holds.
    /// </summary>
    public bool isGameTheme => _kind != ScreenshotType.paperScreenshot;

    /// <summary>
    /// Hiding takes as long as the card's slide out, so the two end together.
    /// </summary>
    protected override PopupMotion Motion { get; } = PopupMotion.Fade(0.2f) with { HideSeconds = SlideOutSeconds };

    public void OpenPopup(ScreenshotType screenshotType)
    {
        // A call while the popup is open, or one the base class turns down, leaves the current
        // kind and picture as they are.
        if (IsOpen || !OpenPopup())
            return;
        // The kind has to be set before the texts, which depend on it, and the ribbon text before
        // Capture, which passes it to the screenshot.
        _kind = screenshotType;
        OnShareScreenInitialized();
        SetToggleSprite(isLevelTheme: true);
        Capture();
    }

    protected override void OnOpened()
    {
        AdManager.Instance.HideBanner();
        _view.Frame.Card.Node.AnchoredPosition = BelowScreen;
        _view.Frame.Card.MoveAnchoredTo(Vector2.Zero, SlideInSeconds).Ease(Ease.OutCubic);
    }

    protected override void OnClosing()
    {
        // Closing within the first 0.5 seconds would otherwise leave the slide in pulling against
        // the slide out.
        _view.Frame.Card.KillTweens();
        _view.Frame.Card.MoveAnchoredTo(BelowScreen, SlideOutSeconds).RealTime();
    }

    protected override void OnClosed()
    {
        AdManager.Instance.ShowBanner();
        GameEvents.InvokeOnSharePopupClosed();
    }

    /// <summary>
    /// The number replaces {0} in the template. A template that asks for {1} makes string.Format
    /// throw.
    /// </summary>
    private static string Fill(string template, int number) => string.Format(template, number);

    private static int GetWordCount()
    {
        Logger.Log($"[Share screenshot] previous level number {LevelManager.Instance.DealtLevel}");
        Logger.Log($"[Share screenshot] letters {DummyGrid.GetMainLevelData()?.Maxletterword}");
        return DummyGrid.RightAnswers().Count;
    }

    private void OnShareScreenInitialized()
    {
        var message = isPuzzleScreen
            ? SaveNameStrings.PuzzleMetaData
            : Fill(SaveNameStrings.HomeMetaData, ProgressManager.Instance.Experience);
        // The static message is set here at each opening, so the share buttons send the text that
        // belongs to this picture.
        SharingHandler.sharedMetaText = _view.metaText.Text = message;
        _view.ribbonText.Text = isPuzzleScreen ? Fill(SaveNameStrings.puzzleTextData, GetWordCount()) : message;
        _view.toggleParent.SetActive(isPuzzleScreen);

        // A score's message is on the ribbon already.
        _view.metaText.SetActive(isPuzzleScreen);
    }

    private void SetToggleSprite(bool isLevelTheme) =>
        _view.toggleParent.Selected = isLevelTheme ? GameThemeToggle : PaperThemeToggle;

    private void SwitchPage(int toggle)
    {
        _kind = toggle == GameThemeToggle ? ScreenshotType.defaultScreenshot : ScreenshotType.paperScreenshot;
        Capture();
    }

    private void Capture()
    {
        // The channel is fixed to whatsapp for the preview, and that one file then serves all the
        // share buttons.
        _screenshotUtility.SaveFileUrl(temporaryCache: true, SocialType.whatsapp, _kind, _view.ribbonText.Text);
        SetRenderTex();
    }

    /// <summary>
    /// Runs after SaveFileUrl, since it reads the path left by that call. A null path clears the
    /// preview.
    /// </summary>
    private void SetRenderTex() =>
        _view.RawImg.Picture = _screenshotUtility.filepath is { } path ? Picture.FromFile(path) : null;
}
