namespace Corvantis.Lexorra.Events;

// From a report to a paid reward.
public sealed partial class QuestCenterService
{
    /// <summary>Pays one waiting claim of a quest; without one it does nothing.</summary>
    public void ClaimQuestReward(int questId, Action? claimQuestRewardCallback = null)
    {
        if (ActiveQuest(questId) is not { PendingClaims: > 0 } claimed)
            return;

        var entry = GetQuestVo(claimed);
        Device.Prefs.SetInt(SaveNameStrings.QuestCenterBtnIntroDone, 1);
        if (entry.HasSteps)
            ClaimStep(claimed);
        else if (ReplaceWithAchievement(claimed) is null)
            Logger.Log("New achievement is null");
        RewardManager.Instance.GiveReward(entry.Reward, "quest_center");
        claimQuestRewardCallback?.Invoke();
        RefreshClaimIndicator();
        SaveUserQuestsData();
    }

    /// <summary>Takes the first active quest of a task back to no progress.</summary>
    public void ResetQuest(QuestTaskEnum task)
    {
        if (!IsAvailable || activeQuestsList.Find(quest => quest.Task == task) is not { } first)
            return;
        first.Progress = 0;
        FilledPopup?.UpdateQuestInCategory(first);
    }

    /// <summary>Makes a quest as good as newly dealt, with all its claims to be earned again.</summary>
    public void ResetQuestProgress(QuestProgressVO quest)
    {
        quest.Progress = quest.Iterations = quest.RewardClaimCount = 0;
        quest.IsCompleted = quest.IsRewardClaimed = false;
        quest.Unlocked |= GetQuestRequiredLevel(quest) < CurrentLevel;
    }

    private void ClaimStep(QuestProgressVO quest)
    {
        quest.RewardClaimCount++;
        quest.IsRewardClaimed = quest.RewardClaimCount >= QuestVO.Steps || quest.IsCompleted;
        FilledPopup?.ClaimRewardItem(quest);
        FilledPopup?.DisplayDailyTaskCompleted(AreAllDailyQuestsCompleted());
    }

    private void UpdateQuests(QuestTaskEnum task, int amount)
    {
        if (questInventory is null)
            return;
        if (IsAvailable)
        {
            foreach (var quest in activeQuestsList.FindAll(quest => quest.Task == task && !quest.IsCompleted))
                Advance(quest, amount);
        }
        QuestsUpdated.Raise();
        SaveUserQuestsData();
    }

    private void Advance(QuestProgressVO quest, int amount)
    {
        if (!quest.Unlocked)
        {
            if (CurrentLevel < GetQuestRequiredLevel(quest))
                return;
            Logger.Log("Quest Id " + quest.Id);
            quest.Unlocked = true;
        }

        if (quest.Iterations < QuestVO.Steps)
            quest.Progress = Math.Max(0, quest.Task == QuestTaskEnum.ReachLevel ? amount : quest.Progress + amount);
        FilledPopup?.UpdateQuestProgress(quest);
        if (quest.Progress < GetQuestTarget(quest))
            return;

        CompleteQuest(quest);
        RefreshClaimIndicator();
        if (Inventory.IsFirstQuestDone)
            return;
        OnFirstQuestComplete.Raise();
        Inventory.IsFirstQuestDone = true;
    }

    private void CompleteQuest(QuestProgressVO quest)
    {
        if (!quest.IsRewardClaimed)
            FilledPopup?.UnlockQuestReward(quest);
        if (quest.Category == QuestCategoryEnum.DAILY)
            EarnTodaysPoint();
        Device.Prefs.SetInt(PlayerPrefKeys.FIRST_ACHIEVEMENT_COMPLETED, 1);

        if (!GetQuestVo(quest).HasSteps || quest.IsRewardClaimed)
        {
            quest.IsCompleted = true;
            FilledPopup?.UpdateQuestInCategory(quest);
        }
        else if (quest.Iterations < QuestVO.Steps)
        {
            Logger.Log("Count++" + ++quest.Iterations);
            FilledPopup?.UpdateQuestInCategory(quest);
        }
        CheckMilestoneProgress();
    }
}
