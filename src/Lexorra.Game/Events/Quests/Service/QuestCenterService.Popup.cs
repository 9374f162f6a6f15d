namespace Corvantis.Lexorra.Events;

// Keeping the popup and the claim dots in step with the quests.
public sealed partial class QuestCenterService
{
    private static QuestPopupView? FilledPopup => QuestPopupView.Instance is { IsDataSet: true } popup ? popup : null;

    public static string GetRedirectButtonCTA(QuestRedirectScreen redirect) =>
        redirect switch
        {
            QuestRedirectScreen.PUZZLESCREEN or QuestRedirectScreen.DAILYCHALLENGESCREEN => "Play",
            QuestRedirectScreen.STORESCREEN => "Buy Now",
            QuestRedirectScreen.ENABLENOTIFICATION => "Enable",
            QuestRedirectScreen.SHARE => "Share",
            QuestRedirectScreen.WATCHADS => "Watch",
            QuestRedirectScreen.RATEUS => "Rate Us",
            _ => "",
        };

    /// <summary>Refreshes the claim dots and, the first time, fills the popup so that its rows can announce themselves.</summary>
    /// <param name="caller">Who asks, for the log.</param>
    /// <param name="shortName">The same in the line of the first fill, if it differs.</param>
    public void PrepareForPlay(string caller, string? shortName = null)
    {
        if (!IsAvailable || QuestPopupView.Instance is not { } popup)
            return;
        Logger.Log($"[QUEST] is data set from {caller} {popup.IsDataSet}");
        if (!popup.IsDataSet)
        {
            PopulateQuestCategories();
            Logger.Log($"from {shortName ?? caller} isDataset is true");
        }
        RefreshClaimIndicator();
    }

    private void SetupQuestUi()
    {
        Logger.Log("[QUEST] set up quest ui");
        SetupQuestPopup();
    }

    private void SetupQuestPopup()
    {
        RemoveQuestIfNeeded();
        PopulateQuestCategories();
        RefreshClaimIndicator();
    }

    private void PopulateQuestCategories()
    {
        var popup = QuestPopupView.Instance;
        popup.IsDataSet = true;
        foreach (var category in (QuestCategoryEnum[])[QuestCategoryEnum.DAILY, QuestCategoryEnum.ACHIEVEMENT])
        {
            var quests = ActiveQuests(category).ToList();
            Logger.Log("[QUEST] active quest list \n" + quests.ToJson());
            popup.PopulateCategory(category, quests);
        }
        popup.DisplayDailyTaskCompleted(AreAllDailyQuestsCompleted());
        popup.SetupMilestone();
    }

    private void RefreshClaimIndicator() => FilledPopup?.ToggleClaimIndicator(CanShowClaimIndicator());
}
