/*
 * Passes button, element and popup events on to AnalyticsManager, adding the page to each and the
 * level to appearances.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The analytics events of buttons and popups, each reported with the current page.</summary>
public static class UiReport
{
    /// <summary>
    /// Read anew for each event, so a report sent after UpdateViewTo carries the new page, not the
    /// one where the action began.
    /// </summary>
    private static string Page => UiManager.Instance.CurrentPage.ToString();

    public static void Click(string element, string action = "") =>
        AnalyticsManager.Instance.LogButtonEvent(Page, element, action);

    public static void Appeared(string element) =>
        AnalyticsManager.Instance.LogElementAppearedEvent(element, ProgressManager.Instance.CurrentLevelId, Page);

    public static void Opened(string popupName, string source) =>
        AnalyticsManager.Instance.LogPopupEvent(popupName, source, "Open", Page);

    public static void Closed(string popupName, string source) =>
        AnalyticsManager.Instance.LogPopupEvent(popupName, source, "Close", Page);
}
