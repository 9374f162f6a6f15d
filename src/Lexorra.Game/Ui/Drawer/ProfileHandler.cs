namespace Corvantis.Lexorra.Ui;

/// <summary>Fades a drawer screen in when it is switched on, and out when it is closed.</summary>
public sealed class ProfileHandler(Group m_CanvasGroup) : Component
{
    private const float m_FadeDuration = 0.3f;

    private Tween? _fade;

    public void OnBackClicked()
    {
        m_CanvasGroup.Interactable = false;
        FadeTo(0).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnEnable()
    {
        m_CanvasGroup.Interactable = true;
        m_CanvasGroup.Alpha = 0;
        FadeTo(1);
    }

    protected override void OnDisable() => _fade?.Kill();

    private Tween FadeTo(float alpha)
    {
        _fade?.Kill();
        return _fade = m_CanvasGroup.FadeTo(alpha, m_FadeDuration);
    }
}
