namespace Corvantis.Lexorra.Events;

/// <summary>Explains the leaderboard, one step after another, each time it is switched on.</summary>
public sealed class LeaderBoardInfoPopup(
    IElement panel,
    ExplainerSteps steps,
    Button _continueBTN,
    Button _infoCloseBTN
) : Component
{
    private const float PopSeconds = 0.3f;

    /// <summary>Raised by the close button and the back key.</summary>
    public event Action? CloseRequested;

    public void RequestClose() => CloseRequested.Raise();

    protected override void OnWake()
    {
        _continueBTN.Clicked += OnClickContinueBTN;
        _infoCloseBTN.Clicked += RequestClose;
    }

    protected override void OnEnable()
    {
        panel.Scaled(0).ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
        StartRoutine(steps.Reveal());
    }

    private void OnClickContinueBTN()
    {
        AnalyticsManager.Instance.LogButtonEvent("Leaderboard info Popup", "Continue Button Clicked", "");
        Node.SetActive(false);
    }
}
