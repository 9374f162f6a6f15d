namespace Corvantis.Lexorra.Events;

// Questions about the configured quests and those that the player holds.
public sealed partial class QuestCenterService
{
    public IEnumerable<QuestProgressVO> ActiveQuests(QuestCategoryEnum category) =>
        activeQuestsList.Where(quest => quest.Category == category);

    /// <summary>The entry of an active quest. Quests that have lost theirs are replaced at start-up.</summary>
    public QuestVO GetQuestVo(QuestProgressVO quest) => FindEntry(quest)!;

    public int GetQuestTarget(QuestProgressVO quest) => GetQuestVo(quest).TargetAfter(quest.Iterations);

    public int GetQuestRequiredLevel(QuestProgressVO quest) => GetQuestVo(quest).RequiredLevel ?? 0;

    public string GetQuestDescription(QuestProgressVO quest) =>
        GetQuestVo(quest).Description?.Replace("{0}", $"{GetQuestTarget(quest)}") ?? "No description";

    public RewardVO? GetQuestReward(int questId, QuestCategoryEnum category) =>
        Entries(category).Find(entry => entry.Id == questId)?.Reward;

    public RewardVO? GetRewardPointsForQuest(int questId) =>
        GetQuestReward(questId, QuestCategoryEnum.DAILY) ?? GetQuestReward(questId, QuestCategoryEnum.ACHIEVEMENT);

    public bool IsQuestCompleted(int questId) => ActiveQuest(questId) is { IsCompleted: true };

    public bool IsQuestRewardClaimed(int questId) => ActiveQuest(questId) is { IsRewardClaimed: true };

    /// <summary>The first mandatory entry that fits, or else any that does.</summary>
    public QuestVO? GetNewQuest(
        QuestCategoryEnum questCategory,
        IReadOnlyCollection<int> excludingQuestID,
        QuestDifficultyEnum? difficulty = null
    )
    {
        var fitting = Entries(questCategory)
            .FindAll(entry =>
                !excludingQuestID.Contains(entry.Id) && (difficulty is null || entry.Difficulty == difficulty)
            );
        return fitting.Count == 0 ? null : fitting.Find(entry => entry.IsMandatory == true) ?? Chance.Pick(fitting);
    }

    /// <summary>Despite its name, always the first achievement that the player does not hold.</summary>
    public QuestVO? GetRandomNewAchievement() => achievementsList.Find(entry => ActiveQuest(entry.Id) is null);

    private QuestProgressVO? ActiveQuest(int questId) => activeQuestsList.Find(quest => quest.Id == questId);
}
