/*
 * Runs the quest centre's panel and passes quest changes on to the sections and rows that draw
 * them. OpenPopup and ClosePopup only ask UiManager; ShowPopup and OnBackClicked do the visible
 * work. Quest updates are routed by category through questCategories, and by RowOf when a single
 * row is meant. Title, coins and scroll position are refreshed on each showing, since they may
 * have changed while the panel was hidden.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The quest centre. It listens for the whole run; only its panel is shown and hidden.</summary>
public sealed class QuestPopupView(
    Node popupContainer,
    IReadOnlyDictionary<QuestCategoryEnum, QuestCategoryView> questCategories,
    MilestoneRewardView milestoneReward,
    ScrollView questCenterContent,
    Label questCenterCoins,
    Label questDailyTaskTitleText,
    Node questDailyTaskContainer,
    Node questDailyTaskCompleteCard
) : ComponentSingleton<QuestPopupView>, IPopup
{
    private const float CoinTextDelay = 1;

    /// <summary>
    /// The order is a contract: TitleIndexOf returns 1 to 5 and MilestoneItemView passes key / 7 -
    /// 1, so moving an entry changes which text appears for a score.
    /// </summary>
    private static readonly string[] questTitles =
    [
        "A gift is waiting!",
        "Keep it going!",
        "You're on a roll!",
        "Unstoppable!",
        "Daily Quests",
        "A good start!",
    ];

    private PopupPanel Panel => field ??= new(popupContainer);

    public static event Action? QuestPopupActivated;

    /// <summary>Whether the sections have been filled.</summary>
    public bool IsDataSet { get; set; }

    /// <summary>The dots on the buttons that open the centre.</summary>
    internal List<IElement> ClaimIndicators { get; } = [];

    private static QuestCenterService Quests => QuestCenterService.Instance;

    public bool IsQuestCenterActive() => popupContainer.IsActiveInTree;

    public void OpenPopup()
    {
        Logger.Log(StaticData.IsLevelComplete);
        UiManager.Instance.OpenPopup(this);
    }

    public void ClosePopup() => UiManager.Instance.ClosePopup(this);

    public void ShowPopup()
    {
        QuestPopupActivated.Raise();
        SetupMilestoneTitleStrings();
        ShowCoins();
        Node.BringToFront();
        Panel.Show();
        AdManager.Instance.HideBanner();
        // Stop leftover scrolling first, or it could carry the list away from the top position set
        // next.
        questCenterContent.StopMoving();
        questCenterContent.Content.RebuildLayout().AnchoredPosition = Vector2.Zero;
    }

    public void OnBackClicked()
    {
        // Claims made inside the centre can change whether a dot is due, so the dots are worked
        // out again on leaving.
        ToggleClaimIndicator(Quests.CanShowClaimIndicator());
        Panel.Hide();
        AdManager.Instance.ShowBanner();
    }

    /// <summary>Counts the coins once they have flown in.</summary>
    public void UpdateCoinTextInQuestCenter() => Tween.After(CoinTextDelay, ShowCoins);

    public void ToggleClaimIndicator(bool canDisplay) => ClaimIndicators.ForEach(dot => dot.SetActive(canDisplay));

    /// <summary>
    /// Out-of-range indexes are clamped, so a milestone key below 7, which gives -1, shows the
    /// first title.
    /// </summary>
    public void SetTitleText(int titleIndex) =>
        questDailyTaskTitleText.Text = questTitles[Math.Clamp(titleIndex, 0, questTitles.Length - 1)];

    /// <summary>
    /// Zero points and a full bar share title 4, and that arm must come first because &lt; 7 would
    /// also match 0. With a maximum of 28, 5 points give 5, 10 give 1, 14 give 2, 21 give 3 and 28
    /// give 4 again.
    /// </summary>
    internal static int TitleIndexOf(int points, int milestoneMax) =>
        points switch
        {
            _ when points <= 0 || points == milestoneMax => 4,
            < 7 => 5,
            < 14 => 1,
            < 21 => 2,
            _ => 3,
        };

    internal void SetupMilestoneTitleStrings() =>
        SetTitleText(TitleIndexOf(Quests.MilestoneProgress, Quests.MilestoneMax));

    internal void SetupMilestone() => milestoneReward.SetMilestoneRewards();

    internal void PopulateCategory(QuestCategoryEnum categoryEnum, List<QuestProgressVO> quests)
    {
        Logger.Log($"[QUEST] quest List {quests.Count} {quests.ToJson()}");
        if (categoryEnum == QuestCategoryEnum.DAILY)
            Logger.Log($"Daily quest Count {quests.Count}");
        questCategories[categoryEnum].SetupCategory(quests);
    }

    internal void AddQuestInCategory(QuestProgressVO quest) => questCategories[quest.Category].AddQuest(quest);

    internal void RemoveQuestFromCategory(QuestProgressVO quest) => questCategories[quest.Category].RemoveQuest(quest);

    internal void UpdateQuestInCategory(QuestProgressVO quest) =>
        questCategories[quest.Category].UpdateQuestItem(quest);

    /// <summary>
    /// A quest without a row is skipped, as RowOf may return null.
    /// </summary>
    internal void UpdateQuestProgress(QuestProgressVO quest) => RowOf(quest)?.UpdateQuestProgress(canAnimate: true);

    internal void UnlockQuestReward(QuestProgressVO quest) => RowOf(quest)?.UnlockReward();

    internal void ClaimRewardItem(QuestProgressVO quest) => RowOf(quest)?.ShowLook();

    /// <summary>
    /// The card and the daily list take turns: one is hidden whenever the other is shown.
    /// </summary>
    internal void DisplayDailyTaskCompleted(bool canShow)
    {
        questDailyTaskCompleteCard.SetActive(canShow);
        questDailyTaskContainer.SetActive(!canShow);
    }

    protected override void OnFocus(bool focused)
    {
        // A permission granted outside the app is noticed when focus returns, and the
        // EnableNotification task then advances by 1.
        if (focused && NotificationPermissionInvoker.HasNotificationPermission)
            GrantNotificationReward();
    }

    private static void GrantNotificationReward()
    {
        QuestTracker.InvokeUpdateTracker(QuestTaskEnum.EnableNotification, 1);
        Device.Prefs.SetInt(PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED, 1);
        Device.Prefs.Flush();
    }

    private QuestItemView? RowOf(QuestProgressVO quest) => questCategories[quest.Category].RowOf(quest);

    private void ShowCoins() => questCenterCoins.Text = $"{ProgressManager.Instance.Coins}";
}
