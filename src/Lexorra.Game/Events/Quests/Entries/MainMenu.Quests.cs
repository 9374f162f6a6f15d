namespace Corvantis.Lexorra.Home;

// The quest centre's tab in the bottom bar.
public sealed partial class MainMenu
{
    internal HomeTab _questsTab = null!;

    private void UpdateQuestsTab()
    {
        _questsTab.SetActive(QuestCenterService.Instance.IsAvailable);
        QuestCenterService.Instance.PrepareForPlay("home");
    }
}
