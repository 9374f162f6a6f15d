namespace Corvantis.Lexorra.Ui;

/// <summary>Gives a button its click sound and a squeeze, during which it takes no second click.</summary>
public sealed class ExtendedButton(Button m_Button) : Component
{
    private const float SqueezedScale = 0.85f;
    private const float m_TweenDuration = 0.1f;
    private const Ease m_TweenType = Ease.OutQuad;

    /// <summary>What is squeezed, if not the button's own node, whose scale its owner may be animating.</summary>
    public IElement? Face { get; set; }
    public bool m_CanAnimate { get; set; } = true;
    public bool m_CanPlaySound { get; set; } = true;
    public AudioName m_AudioName { get; set; } = AudioName.ButtonClick;

    public void PlaySound() => AudioManager.Instance?.PlaySound(m_AudioName);

    protected override void OnEnable()
    {
        m_Button.Clicked -= OnClick;
        m_Button.Clicked += OnClick;
    }

    private void OnClick()
    {
        if (m_CanPlaySound)
            PlaySound();
        if (m_CanAnimate)
            Squeeze(Face ?? m_Button);
        Logger.Log("Button clicked after delay!");
    }

    // A lock of its own, so that a button which its click handler has disabled stays disabled.
    private void Squeeze(IElement target)
    {
        m_Button.Locked = true;
        Tween.After(2 * m_TweenDuration, () => m_Button.Locked = false).RealTime();
        Step(SqueezedScale).OnComplete(() => Step(1));

        Tween Step(float scale) => target.ScaleTo(scale, m_TweenDuration).Ease(m_TweenType).RealTime();
    }
}
