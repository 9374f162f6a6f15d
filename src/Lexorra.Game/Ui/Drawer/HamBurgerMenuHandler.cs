/*
 * Slides the drawer in and out while its backdrop and back button fade. Switching the node on puts
 * everything in its closed state and starts the opening; CloseDrawer runs the way back and
 * switches the node off when the slide ends. Each tween is kept in _tweens, so that either
 * movement can first stop the other.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The side drawer. It opens when its node is switched on, and is never stacked.</summary>
public sealed class HamBurgerMenuHandler(
    Node _drawerTrans,
    Group _backCanvasGroup,
    Group _backButtonCanvasGroup,
    Button feedbackButton,
    IElement feedbackDivider
) : Component, IPopup
{
    /// <summary>
    /// The sheet is 560 wide and hinged at its left edge, so at -720 it is wholly out of view with
    /// 160 to spare. A wider sheet needs a lower value.
    /// </summary>
    private const float HiddenX = -720;
    private const float SlideSeconds = 0.5f;
    private const float DimSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;

    private readonly List<Tween> _tweens = [];

    public void ShowPopup() => OpenDrawer();

    public void OnBackClicked() => CloseDrawer();

    public void OpenDrawer()
    {
        // A closing slide that still ran would switch the node off after the drawer had been
        // opened again.
        StopTweens();
        Fade(_backCanvasGroup, 1, DimSeconds);
        Slide(0, Ease.InSine)
            .OnComplete(() =>
            {
                // The back button comes only after the slide: it starts to fade in at 0.5 seconds
                // and is fully there at 0.7.
                _backButtonCanvasGroup.SetActive(true);
                Fade(_backButtonCanvasGroup, 1, FadeSeconds);
            });
    }

    public void CloseDrawer()
    {
        StopTweens();
        Fade(_backButtonCanvasGroup, 0, FadeSeconds);
        Fade(_backCanvasGroup, 0, FadeSeconds);
        // The node stays on until the slide is over, since the fades end after 0.2 seconds but the
        // slide takes 0.5.
        Slide(HiddenX, Ease.OutSine).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnWake()
    {
        // The address is read once, on waking. A missing one counts as empty and hides both the
        // row and its divider, so that no loose line is left at the end of the list.
        var feedbackUrl = RemoteService.Instance.GetValue(ConfigVariables.FEEDBACK_DATA) ?? "";
        var canDisplayFeedbackButton = feedbackUrl.Length > 0;
        feedbackButton.SetActive(canDisplayFeedbackButton);
        feedbackDivider.SetActive(canDisplayFeedbackButton);
        feedbackButton.Clicked += () => Device.OpenUrl(feedbackUrl);
    }

    protected override void OnEnable()
    {
        // The drawer may have been switched off halfway through a movement, so each opening starts
        // from the same closed state.
        _drawerTrans.At(HiddenX, 0);
        _backCanvasGroup.Alpha = _backButtonCanvasGroup.Alpha = 0;
        _backButtonCanvasGroup.SetActive(false);
        OpenDrawer();
    }

    // Leaving the page by any way closes the drawer too.
    protected override void OnDisable()
    {
        StopTweens();
        // When it was a parent that went off, the node's own switch is still on and would bring
        // the drawer back with the page.
        Node.SetActive(false);
    }

    private void Fade(Group group, float alpha, float seconds) =>
        _tweens.Add(group.FadeTo(alpha, seconds).Ease(Ease.InSine));

    private Tween Slide(float x, Ease ease)
    {
        var slide = _drawerTrans.MoveAnchoredXTo(x, SlideSeconds).Ease(ease);
        _tweens.Add(slide);
        return slide;
    }

    private void StopTweens()
    {
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
    }
}
