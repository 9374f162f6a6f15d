namespace Corvantis.Lexorra.Events;

// From a report to a paid reward.
public sealed partial class QuestCenterService
{
    /// <summary>Pays one waiting claim of a quest; without one it does nothing.</summary>
    public void ClaimQuestReward(int questId, Action? claimQuestRewardCallback = null)
    {
        if (activeQuestsList.Find(quest => quest.Id == questId) is not { PendingClaims: > 0 } claimed)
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

    private void ClaimStep(QuestProgressVO quest)
    {
        quest.RewardClaimCount++;
        quest.RewardClaimed = quest.RewardClaimCount >= QuestVO.Steps || quest.Completed;
        FilledPopup?.ClaimRewardItem(quest);
        FilledPopup?.DisplayDailyTaskCompleted(AreAllDailyQuestsCompleted());
    }

    private void UpdateQuests(QuestTaskEnum task, int amount)
    {
        if (questInventory is null)
            return;
        if (IsAvailable)
        {
            foreach (var quest in activeQuestsList.FindAll(quest => quest.Task == task && !quest.Completed))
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

        if (quest.ProgressionTimes < QuestVO.Steps)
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
        if (!quest.RewardClaimed)
            FilledPopup?.UnlockQuestReward(quest);
        if (quest.Category == QuestCategoryEnum.DAILY)
            EarnTodaysPoint();
        Device.Prefs.SetInt(PlayerPrefKeys.FIRST_ACHIEVEMENT_COMPLETED, 1);

        if (!GetQuestVo(quest).HasSteps || quest.RewardClaimed)
        {
            quest.Completed = true;
            FilledPopup?.UpdateQuestInCategory(quest);
        }
        else if (quest.ProgressionTimes < QuestVO.Steps)
        {
            Logger.Log("Count++" + ++quest.ProgressionTimes);
            FilledPopup?.UpdateQuestInCategory(quest);
        }
        CheckMilestoneProgress();
    }
}
