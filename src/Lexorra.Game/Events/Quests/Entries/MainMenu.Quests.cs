/*
 * Shows the quest tab only while the quest service is available, but calls PrepareForPlay on each
 * update either way.
 */
namespace Corvantis.Lexorra.Home;

// The quest centre's tab in the bottom bar.
public sealed partial class MainMenu
{
    internal HomeTab _questsTab = null!;

    private static void OpenShopForQuest() => UiManager.Instance.shopHandler.OpenPopup("Coin Bar Tapped");

    private void UpdateQuestsTab()
    {
        _questsTab.SetActive(QuestCenterService.Instance.IsAvailable);
        QuestCenterService.Instance.PrepareForPlay("home");
    }
}
