namespace Corvantis.Lexorra.Daily;

/// <summary>The popup around the calendar. While it is open it counts as a page of its own.</summary>
public sealed class DailyChallengePopup(Button mCloseButton) : StackedPopup
{
    /// <summary>Its opening is reported by whoever opens it.</summary>
    public const string PopupName = "Daily Challenge Calendar";

    public string mCloseSource = "";

    protected override void OnWake() => mCloseButton.Clicked += OnCloseClicked;

    protected override void OnClosing()
    {
        LevelManager.IsDailyChallenge = false;
        UiReport.Closed(PopupName, mCloseSource);
        Logger.LogWarning("Daily challenge back button tapped from " + mCloseSource);
        mCloseSource = "";
    }

    private void OnCloseClicked()
    {
        var challenge = DailyChallengeManager.Instance;
        challenge.canShowAds = false;
        challenge.PlayWhenCalendarHasToBeLoaded(challenge.completedChallengeDate, isRequired: false);
        UiReport.Click("Calendar back button tapped");
        mCloseSource = "Calendar Back Button";
        ClosePopup();
        UiManager.Instance.UpdateViewTo(PageName.HomePage);
    }
}
