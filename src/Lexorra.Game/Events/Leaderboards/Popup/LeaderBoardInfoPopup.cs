namespace Corvantis.Lexorra.Events;

/// <summary>Explains the leaderboard, one step after another, each time it is switched on.</summary>
public sealed class LeaderBoardInfoPopup(IElement panel, IReadOnlyList<LeaderBoardInfoPopup.Step> steps) : Component
{
    private const float PopSeconds = 0.3f;
    private const float TextSeconds = 0.5f;
    private const float PictureSeconds = 0.6f;

    /// <summary>Raised by the close button and the back key.</summary>
    public event Action? CloseRequested;

    public void RequestClose() => CloseRequested.Raise();

    public void OnClickContinueBTN()
    {
        AnalyticsManager.Instance.LogButtonEvent("Leaderboard info Popup", "Continue Button Clicked", "");
        Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        foreach (var step in steps)
        {
            step.Picture.Scaled(0);
            step.Text.Scaled(0);
            step.Arrow?.Scaled(0);
        }
        StartRoutine(Explain());
    }

    protected override void OnDisable() => this.KillTweens();

    private IEnumerator Explain()
    {
        yield return Grow(panel.Scaled(0), PopSeconds);
        foreach (var step in steps)
        {
            Grow(step.Text, TextSeconds);
            yield return Grow(step.Picture, PictureSeconds);
            if (step.Arrow is not null)
                Grow(step.Arrow, PopSeconds);
        }
    }

    private Tween Grow(IElement element, float seconds) => element.ScaleTo(1, seconds).Ease(Ease.OutBack).For(this);

    /// <summary>A picture, its text and the arrow that leads on, if another step follows.</summary>
    public sealed record Step(IElement Picture, IElement Text, IElement? Arrow);
}
