/*
 * Closes the daily challenge calendar and reports what closed it. A tap on the close button
 * selects the month's open day again, records the source, closes the popup and goes to the home
 * page. OnClosing reports that source and empties it, so mCloseSource must be set before
 * ClosePopup is called.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The popup around the calendar. While it is open it counts as a page of its own.</summary>
public sealed class DailyChallengePopup(Button mCloseButton) : StackedPopup
{
    /// <summary>Its opening is reported by whoever opens it.</summary>
    public const string PopupName = "Daily Challenge Calendar";

    public string mCloseSource = "";

    protected override PopupMotion Motion => new(0.5f, 0, Ease.OutQuad) { HideSeconds = 0.3f };

    protected override void OnWake()
    {
        Logger.Log("SHOW ANIMATION_1");
        mCloseButton.Clicked += OnCloseClicked;
    }

    protected override void OnOpened() => Logger.Log("SHOW ANIMATION_2");

    protected override void OnClosing()
    {
        Logger.Log("SHOW ANIMATION_3");
        LevelManager.IsDailyChallenge = false;
        UiReport.Closed(PopupName, mCloseSource);
        Logger.LogWarning("Daily challenge back button tapped from " + mCloseSource);
        // A close that sets no source, such as the one when a puzzle starts, would otherwise
        // report the previous one.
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
