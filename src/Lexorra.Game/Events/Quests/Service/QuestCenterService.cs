namespace Corvantis.Lexorra.Events;

/// <summary>Hands out the quests, turns reports into progress, pays the rewards and keeps the milestones.</summary>
public sealed partial class QuestCenterService : BaseSingleton<QuestCenterService>
{
    private const int DefaultIntroLevel = 13;

    private QuestDataVO? questData;

    public static event Action? QuestsUpdated;
    public static event Action? OnMilestoneUpdated;
    public static event Action? OnFirstQuestComplete;

    /// <summary>Null while the centre is off.</summary>
    public QuestInventoryVO? questInventory { get; private set; }

    public int QuestIntroLevel => questData?.IntroLevel ?? DefaultIntroLevel;

    /// <summary>The centre runs and the player has come far enough for it.</summary>
    public bool IsAvailable => questInventory is not null && CurrentLevel >= QuestIntroLevel;

    public List<QuestProgressVO> activeQuestsList => questInventory?.QuestList ?? [];

    private static int CurrentLevel => ProgressManager.Instance.CurrentLevelId;
    private static PlayerData PlayerData => GameManager.Instance.PlayerData;

    // For the steps that are reached only while the centre runs.
    private QuestDataVO Config => questData!;
    private QuestInventoryVO Inventory => questInventory!;

    public void Init()
    {
        Initialize();
        ProgressManager.OnDataInitComplete += InitiateQuestSetup;
        QuestTracker.UpdateTracker += UpdateQuests;
    }

    public bool CanShowClaimIndicator() => activeQuestsList.Exists(quest => quest.PendingClaims > 0);

    public bool AreAllDailyQuestsCompleted() =>
        ActiveQuests(QuestCategoryEnum.DAILY).All(quest => quest.IsRewardClaimed);

    private static QuestDataVO? ReadQuestData()
    {
        var text = RemoteService.Instance.GetValue(ConfigVariables.QUEST_DATA);
        var record = text.ReadOrReportInRed<QuestDataVO>("::Unable to Parse Quest Data::");
        if (record is not null)
            Logger.Log(text);
        return record;
    }

    private void InitiateQuestSetup()
    {
        questData = ReadQuestData();
        if (questData is not { IsEnabled: true })
            return;

        BuildPools();
        if (!CanDeal)
        {
            Logger.LogWarning(
                "[QUEST] Quests are off: they need six achievements and a daily quest of each difficulty"
            );
            return;
        }

        LoadQuests();
        RegisterTimer();
        StartMilestoneTimer();
        QuestPopupView.QuestPopupActivated += SetupQuestUi;
    }

    private void LoadQuests()
    {
        questInventory = new[] { ProgressManager.Instance.QuestInventory, PlayerData.QuestProgress }.FirstOrDefault(
            saved => saved is { QuestList.Count: > 0 }
        );
        if (questInventory is null)
            DealFirstQuests();
        else
            ReplaceRetiredQuests();
        MatchMilestonesToConfig();
        RemoveQuestIfNeeded();
        SaveUserQuestsData();
    }

    private void SaveUserQuestsData()
    {
        if (questInventory is null)
            return;
        PlayerData.UpdateQuestProgress(questInventory.ToJson());
        ProgressManager.Instance.UpdateQuestInventory(questInventory, push: true);
    }
}
