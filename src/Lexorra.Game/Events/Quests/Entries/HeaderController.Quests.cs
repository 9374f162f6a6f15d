/*
 * Opens the quest centre and reports the page view, and shows the event strip's button only while
 * the quest service is available.
 */
namespace Corvantis.Lexorra.DailyChallenge;

// The quest centre's button in the event strip.
public sealed partial class HeaderController
{
    internal FeatureIcon _questCentreButton = null!;

    public static void OpenQuestCenter()
    {
        QuestPopupView.Instance.OpenPopup();
        GameManager.Instance.SendPageViewEventData($"{UiManager.Instance.CurrentPage}", "quest_center", "");
    }

    private void UpdateQuestButton() => _questCentreButton.SetActive(QuestCenterService.Instance.IsAvailable);
}
