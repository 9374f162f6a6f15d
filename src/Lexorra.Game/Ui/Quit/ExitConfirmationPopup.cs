namespace Corvantis.Lexorra;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed class ExitConfirmationPopup(Button continueButton, Button quitButton, Button closeButton) : StackedPopup
{
    private const float ZoomSeconds = 0.1f;
    private const float QuitButtonDelay = 0.5f;
    private const float QuitButtonSeconds = 0.5f;

    private Tween? _quitButtonGrowth;

    protected override PopupMotion Motion => PopupMotion.Zoom(ZoomSeconds);

    public static void OnClickQuitBTN() => Device.Quit();

    public void OnClickContinueBTN() => ClosePopup();

    protected override void OnWake()
    {
        continueButton.Clicked += OnClickContinueBTN;
        closeButton.Clicked += OnClickContinueBTN;
        quitButton.Clicked += OnClickQuitBTN;
    }

    // The quit button comes late, so that a hasty click cannot end the game.
    protected override void OnOpened()
    {
        _quitButtonGrowth?.Kill();
        _quitButtonGrowth = quitButton.Scaled(0).ScaleTo(1, QuitButtonSeconds).Delay(QuitButtonDelay).RealTime();
    }
}
