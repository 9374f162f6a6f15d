namespace Corvantis.Lexorra.Events;

/// <summary>A section of the quest centre: one row for each of its quests.</summary>
public sealed class QuestCategoryView(Node questsContainer, Func<QuestProgressVO, QuestItemView> questItemTemplate)
{
    private const int MostRows = QuestCenterService.minimumAchievements;

    private readonly List<QuestItemView> questInstanceList = [];

    public void SetupCategory(IEnumerable<QuestProgressVO> quests)
    {
        questInstanceList.Clear();
        questsContainer.DestroyChildren();
        foreach (var quest in quests.Take(MostRows))
            AddQuest(quest);
    }

    public void AddQuest(QuestProgressVO quest)
    {
        var row = questItemTemplate(quest);
        questsContainer.Add(row);
        questInstanceList.Add(row);
        Logger.Log("[quest] set up quest called");
        row.SetupQuest();
        Logger.Log("[quest] set up quest finished");
    }

    public void RemoveQuest(QuestProgressVO quest)
    {
        if (RowOf(quest) is not { } row)
            return;
        questInstanceList.Remove(row);
        row.Node.Destroy();
    }

    public QuestItemView? RowOf(QuestProgressVO quest) => questInstanceList.Find(row => row.QuestId == quest.Id);
}
