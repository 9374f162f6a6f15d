namespace Corvantis.Lexorra.Social;

/// <summary>What both ways of asking for a rating share: their analytics and their close button.</summary>
public abstract class RateUsPopup() : StackedPopup("Rate Us Popup")
{
    public override bool OpenPopup(string? source = null) =>
        base.OpenPopup(source ?? $"On Completing Level {ProgressManager.Instance.LastLevelId}");

    protected static void LogButtonEvent(string buttonName) => UiReport.Click(buttonName);

    protected void OnCloseButtonTapped()
    {
        LogButtonEvent("Close Button");
        closePopupSource = "Close Button Tapped";
        Leave();
    }

    protected virtual void Leave() => ClosePopup();
}
