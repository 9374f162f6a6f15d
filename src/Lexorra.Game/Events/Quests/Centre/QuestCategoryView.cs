/*
 * Keeps the rows of one quest section in step with the nodes in its container. SetupCategory
 * throws the old rows away and builds new ones, while the other methods add, refresh or remove a
 * single row.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>A section of the quest centre: one row for each of its quests.</summary>
public sealed class QuestCategoryView(Node questsContainer, Func<QuestProgressVO, QuestItemView> questItemTemplate)
{
    /// <summary>
    /// Limits only SetupCategory; a quest added singly later is not counted against it.
    /// </summary>
    private const int MostRows = QuestCenterService.minimumAchievements;

    private readonly List<QuestItemView> questInstanceList = [];

    public void SetupCategory(IEnumerable<QuestProgressVO> quests)
    {
        ClearQuests();
        CreateQuestInstances(quests);
    }

    /// <summary>
    /// Does not look for an existing row. RowOf returns the first match, so a quest must be added
    /// only once.
    /// </summary>
    public void AddQuest(QuestProgressVO quest)
    {
        var row = questItemTemplate(quest);
        questsContainer.Add(row);
        questInstanceList.Add(row);
        Logger.Log("[quest] set up quest called");
        row.SetupQuest();
        Logger.Log("[quest] set up quest finished");
    }

    public void UpdateQuestItem(QuestProgressVO quest)
    {
        Logger.Log("[QUEST] update progress is called " + quest.Id);
        RowOf(quest)?.SetupQuest();
    }

    public void RemoveQuest(QuestProgressVO quest)
    {
        if (RowOf(quest) is not { } row)
            return;
        questInstanceList.Remove(row);
        row.Node.Destroy();
    }

    /// <summary>
    /// Compares ids rather than objects, so another record of the same quest finds its row; null if
    /// there is none.
    /// </summary>
    public QuestItemView? RowOf(QuestProgressVO quest) => questInstanceList.Find(row => row.QuestId == quest.Id);

    private void ClearQuests()
    {
        questInstanceList.Clear();
        // Empties the whole container, so it must hold nothing but these rows.
        questsContainer.DestroyChildren();
    }

    private void CreateQuestInstances(IEnumerable<QuestProgressVO> quests)
    {
        foreach (var quest in quests.Take(MostRows))
            AddQuest(quest);
    }
}
