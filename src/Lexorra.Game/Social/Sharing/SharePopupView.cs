namespace Corvantis.Lexorra.Social;

/// <summary>Previews the picture of a solved puzzle, in either theme, or of the player's score.</summary>
public sealed class SharePopupView : StackedPopup
{
    private const float SlideInSeconds = 0.5f;
    private const float SlideOutSeconds = 0.1f;
    private const int GameThemeToggle = 0;

    private static readonly Vector2 BelowScreen = new(0, -2000);

    private readonly SharePopupLayout _view;
    private readonly ScreenshotUtility _screenshotUtility;
    private ScreenshotType _kind;

    internal SharePopupView(SharePopupLayout view, ScreenshotUtility screenshotUtility)
    {
        (_view, _screenshotUtility) = (view, screenshotUtility);
        view.Frame.Close.Clicked += () => ClosePopup();
        view.Frame.Backdrop.With(new Button(() => ClosePopup()));
        view.ThemeToggles.Changed += SwitchPage;
    }

    public bool isPuzzleScreen => _kind != ScreenshotType.badgeScreenshot;

    public bool isGameTheme => _kind != ScreenshotType.paperScreenshot;

    protected override PopupMotion Motion { get; } = PopupMotion.Fade(0.2f) with { HideSeconds = SlideOutSeconds };

    public void OpenPopup(ScreenshotType screenshotType)
    {
        if (IsOpen || !OpenPopup())
            return;
        _kind = screenshotType;
        OnShareScreenInitialized();
        _view.ThemeToggles.Selected = GameThemeToggle;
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
        _view.Frame.Card.KillTweens();
        _view.Frame.Card.MoveAnchoredTo(BelowScreen, SlideOutSeconds).RealTime();
    }

    protected override void OnClosed()
    {
        AdManager.Instance.ShowBanner();
        GameEvents.InvokeOnSharePopupClosed();
    }

    private static string Fill(string template, int number) => string.Format(template, number);

    private void OnShareScreenInitialized()
    {
        var message = isPuzzleScreen
            ? SaveNameStrings.PuzzleMetaData
            : Fill(SaveNameStrings.HomeMetaData, ProgressManager.Instance.Experience);
        SharingHandler.sharedMetaText = _view.MetaText.Text = message;
        _view.RibbonText.Text = isPuzzleScreen
            ? Fill(SaveNameStrings.puzzleTextData, ScreenshotData.GetWordCount())
            : message;
        _view.ThemeToggles.SetActive(isPuzzleScreen);

        // A score's message is on the ribbon already.
        _view.MetaText.SetActive(isPuzzleScreen);
    }

    private void SwitchPage(int toggle)
    {
        if (!isPuzzleScreen)
            return;
        _kind = toggle == GameThemeToggle ? ScreenshotType.defaultScreenshot : ScreenshotType.paperScreenshot;
        Capture();
    }

    private void Capture()
    {
        _screenshotUtility.SaveFileUrl(temporaryCache: true, SocialType.whatsapp, _kind, _view.RibbonText.Text);
        _view.Preview.Picture = _screenshotUtility.filepath is { } path ? Picture.FromFile(path) : null;
    }
}
