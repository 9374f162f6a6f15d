namespace Corvantis.Lexorra.Events;

/// <summary>The channel through which every feature tells the quest centre what the player has just done.</summary>
public static class QuestTracker
{
    /// <summary>The amount is a count to add, except for <see cref="QuestTaskEnum.ReachLevel"/>: that is the level.</summary>
    public static event Action<QuestTaskEnum, int>? UpdateTracker;

    /// <summary>Reports a task, unless the level in play is too early for quests.</summary>
    /// <returns>Whether the report was passed on.</returns>
    public static bool Report(QuestTaskEnum task, int amount = 1)
    {
        var firstLevel = QuestCenterService.Instance.QuestIntroLevel + (task == QuestTaskEnum.CompleteCountry ? 1 : 0);
        if (LevelManager.Instance is not { } levels || levels.GetLevelNumber() < firstLevel)
            return false;
        if (NeedsFilledPopup(task) && QuestPopupView.Instance is not { IsDataSet: true })
            return false;
        InvokeUpdateTracker(task, amount);
        return true;
    }

    public static void InvokeUpdateTracker(QuestTaskEnum task, int amount) => UpdateTracker.Raise(task, amount);

    // These can happen away from a board, before the first level with quests has been opened.
    private static bool NeedsFilledPopup(QuestTaskEnum task) =>
        task
            is QuestTaskEnum.CompleteLevels
                or QuestTaskEnum.ReachLevel
                or QuestTaskEnum.CollectExperience
                or QuestTaskEnum.PerfectLevelComplete
                or QuestTaskEnum.CompleteCountry
                or QuestTaskEnum.WatchRewardedVideo
                or QuestTaskEnum.CollectDailyReward
                or QuestTaskEnum.RateApp
                or QuestTaskEnum.PurchaseIAP
                or QuestTaskEnum.ShareGame;
}
