namespace Corvantis.Lexorra.Home;

/// <summary>An introduction's card, with a glow behind the control that it is about and a hand that points at it.</summary>
public sealed class PowerTutorialController(Group infoPanel, Group glow, Group arrow, Button ok) : Component
{
    private const float StartDelay = 0.2f;
    private const float _fadeIntime = 0.2f;
    private const float NudgeSeconds = 0.8f;
    private const float NudgeReach = 44;
    private const float PanelGap = 96;

    private Node _target = null!;
    private Node _keptClear = null!;
    private float _nudge;

    private Group[] Parts => [infoPanel, glow, arrow];

    public void Show(IElement target, IElement keptClear, Action onOk)
    {
        (_target, _keptClear) = (target.Node, keptClear.Node);
        ok.ClearClicked();
        ok.Clicked += onOk;
        this.Hidden().SetActive(true);
    }

    protected override void OnEnable()
    {
        Tutorial.OnTutorialDisableClicked += FadeAway;
        infoPanel.BlocksInput = false;
        foreach (var part in Parts)
            part.Alpha = 0;
        infoPanel.Scaled(0.85f).ScaleTo(1, 2 * _fadeIntime).Ease(Ease.OutBack).Delay(StartDelay);
        infoPanel.FadeTo(1, _fadeIntime).Delay(StartDelay).OnComplete(() => infoPanel.BlocksInput = true);
        glow.FadeTo(1, _fadeIntime).Delay(StartDelay + _fadeIntime);
        arrow.FadeTo(1, _fadeIntime).Delay(StartDelay + _fadeIntime);
        Tween
            .Number(NudgeReach, 0, NudgeSeconds, value => _nudge = value)
            .Ease(Ease.InOutSine)
            .Loops(Tween.Endless, LoopMode.Yoyo)
            .Ambient()
            .For(this);
    }

    // The control stays in its page, which may still be sliding in or be resized.
    protected override void OnUpdate()
    {
        var bounds = _target.CanvasBounds;
        var inward = Inward(bounds.Center.X);
        glow.Node.CanvasPosition = bounds.Center;
        arrow.Node.CanvasPosition = bounds.Center + new Vector2(inward * (bounds.Width / 2 + _nudge), 0);
        arrow.Node.Scale = new Vector2(inward, 1);

        var (clear, height) = (_keptClear.CanvasBounds, infoPanel.Node.Size.Y);
        var reach = (Screen.CanvasHeight - height) / 2 - Theme.Margin;

        // Never so high that it would lie over a level's skip button.
        var highest = Screen.CanvasHeight / 2 - TutorialLayout.SkipBottom - Theme.SmallGap - height / 2;

        // A popup in the middle gets its card below, clear of the skip button.
        var beside =
            clear.Center.Y + Inward(clear.Center.Y + Theme.LargeGap) * ((clear.Height + height) / 2 + PanelGap);
        infoPanel.At(0, Math.Clamp(beside, -reach, Math.Max(-reach, highest)));

        static float Inward(float offset) => offset > 0 ? -1 : 1;
    }

    protected override void OnDisable()
    {
        Tutorial.OnTutorialDisableClicked -= FadeAway;
        this.KillTweens();
        foreach (var part in Parts)
            part.KillTweens();
    }

    private void FadeAway()
    {
        infoPanel.BlocksInput = false;
        foreach (var part in Parts)
        {
            part.KillTweens();
            part.FadeTo(0, _fadeIntime);
        }
        Tween.After(_fadeIntime, () => this.SetActive(false)).For(this);
    }
}
