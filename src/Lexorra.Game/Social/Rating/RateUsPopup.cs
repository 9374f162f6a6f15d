namespace Corvantis.Lexorra.Social;

/// <summary>What both ways of asking for a rating share: their name and sources in analytics.</summary>
public abstract class RateUsPopup() : StackedPopup("Rate Us Popup")
{
    public override bool OpenPopup(string? source = null) =>
        base.OpenPopup(source ?? $"On Completing Level {ProgressManager.Instance.LastLevelId}");

    protected void ReportClosingButton(string buttonName)
    {
        UiReport.Click(buttonName);
        closePopupSource = $"{buttonName} Tapped";
    }
}
