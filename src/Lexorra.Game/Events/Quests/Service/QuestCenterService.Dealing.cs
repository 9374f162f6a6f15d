/*
 * Decides which quests the player holds. BuildPools sorts the configuration into achievements and
 * dailies by difficulty, and has to run before anything is dealt. Dailies come from the top of
 * freshly shuffled pools, achievements in configured order from an index kept in the device
 * preferences. Retired or obsolete quests are swapped out, and Deal turns each chosen entry into a
 * progress record in activeQuestsList.
 */
namespace Corvantis.Lexorra.Events;

// Which quests the player holds.
public sealed partial class QuestCenterService
{
    public const int minimumAchievements = 6;

    /// <summary>
    /// From API level 33 on, Android requires a runtime permission for notifications.
    /// </summary>
    private const int LastApiLevelWithoutPermission = 32;

    private readonly OrderedDictionary<QuestDifficultyEnum, List<QuestVO>> dailyRewardsDictionary = [];
    private readonly Dictionary<QuestCategoryEnum, List<QuestVO>> questsDictionary = new()
    {
        [QuestCategoryEnum.DAILY] = [],
        [QuestCategoryEnum.ACHIEVEMENT] = [],
    };

    private List<QuestVO> achievementsList => questsDictionary[QuestCategoryEnum.ACHIEVEMENT];

    /// <summary>
    /// BuildPools creates a pool only along with its first entry, so a present key also means that
    /// pool[0] exists when dailies are dealt.
    /// </summary>
    private bool CanDeal =>
        achievementsList.Count >= minimumAchievements
        && Enum.GetValues<QuestDifficultyEnum>()
            .Where(pool => pool.IsValidEnum())
            .All(dailyRewardsDictionary.ContainsKey);

    public static QuestRedirectScreen GetRedirectScreen(QuestTaskEnum task)
    {
        // Catches NONE (-1), LAST and numbers outside the enum, which the default arm below would
        // otherwise send to the puzzle screen.
        if (task is < QuestTaskEnum.MakeCorrectWords or >= QuestTaskEnum.LAST)
        {
            Log.Warning($"No redirect mapping found for task: {task}");
            return QuestRedirectScreen.NONE;
        }
        return task switch
        {
            QuestTaskEnum.WatchRewardedVideo => QuestRedirectScreen.WATCHADS,
            QuestTaskEnum.RateApp => QuestRedirectScreen.RATEUS,
            QuestTaskEnum.CompleteDailyChallenge or QuestTaskEnum.DailyChallengeStreak =>
                QuestRedirectScreen.DAILYCHALLENGESCREEN,
            QuestTaskEnum.PurchaseIAP => QuestRedirectScreen.STORESCREEN,
            QuestTaskEnum.EnableNotification => QuestRedirectScreen.ENABLENOTIFICATION,
            QuestTaskEnum.ShareGame => QuestRedirectScreen.SHARE,
            _ => QuestRedirectScreen.PUZZLESCREEN,
        };
    }

    /// <summary>Replaces the notification quests that can no longer be done. A completed one waits for its claim.</summary>
    public void RemoveQuestIfNeeded()
    {
        if (questInventory is null)
            return;
        var apiLevel = QuestNavigationController.GetAndroidSDKInt();
        Logger.Log($"Android SDK : {apiLevel}");
        var isSettled =
            IsNotificationPermissionGranted() && Device.Prefs.GetFlag(PlayerPrefKeys.NOTIFICATION_REWARD_GRANTED);
        // Above level 32 the quest stays until the permission is there and its reward has been
        // granted; up to 32 there is no permission to ask for, so it goes in any case.
        if (apiLevel > LastApiLevelWithoutPermission && !isSettled)
            return;

        var obsolete = activeQuestsList.FindAll(quest =>
            quest is { Task: QuestTaskEnum.EnableNotification, PendingClaims: 0 }
        );
        // FindAll made a separate list, so removing from activeQuestsList inside the loop does not
        // disturb it.
        foreach (var quest in Enumerable.Reverse(obsolete))
        {
            Logger.Log("[QUEST] Removing quest like CLAIM flow");
            if (ReplaceWithAchievement(quest) is { } replacement)
                Logger.Log($"[QUEST] Replacement quest added: {replacement.Id}");
            else
                Logger.LogWarning("[QUEST] No replacement achievement found!");
        }
        SaveUserQuestsData();
    }

    private static bool IsNotificationPermissionGranted() => Device.Notifications.HasPermission;

    private void BuildPools()
    {
        // OfType skips null entries in the configured list.
        foreach (var entry in Config.List.OfType<QuestVO>())
        {
            // Filled in before any dealing, as ConvertToQuestProgress copies it into the saved
            // record.
            entry.Redirect ??= GetRedirectScreen(entry.Task);
            // An entry of a category without a list, such as NONE, is dropped here.
            questsDictionary.GetValueOrDefault(entry.Category)?.Add(entry);
            if (entry is { Category: QuestCategoryEnum.DAILY, Difficulty: { } difficulty })
            {
                dailyRewardsDictionary.TryAdd(difficulty, []);
                dailyRewardsDictionary[difficulty].Add(entry);
            }
        }
        Logger.Log("===Daily reward list \n" + dailyRewardsDictionary.ToJson());
        Logger.Log("[QUEST] quest achievements " + achievementsList.ToJson());
    }

    /// <summary>
    /// The id alone is not enough: if the configuration reuses an id for another task, the saved
    /// quest counts as retired.
    /// </summary>
    private QuestVO? FindEntry(QuestProgressVO quest) =>
        Entries(quest.Category).Find(entry => entry.Id == quest.Id && entry.Task == quest.Task);

    private List<QuestVO> Entries(QuestCategoryEnum category) => questsDictionary.GetValueOrDefault(category) ?? [];

    private void DealFirstQuests()
    {
        questInventory = new QuestInventoryVO();
        foreach (var entry in achievementsList.Take(minimumAchievements))
            Deal(entry);
        // The index counts from 0, so 6 points at the seventh achievement, the first one not dealt
        // above.
        Device.Prefs.SetInt(PlayerPrefKeys.NEXT_ACHIEVEMENT_INDEX, minimumAchievements);
        DealDailyQuests(dailyRewardsDictionary.Keys);
    }

    private void ShuffleAvailableLists()
    {
        foreach (var pool in dailyRewardsDictionary.Values)
            pool.Shuffle();
    }

    /// <summary>
    /// Deals one quest per given difficulty. Each difficulty must have a pool, or the lookup
    /// throws.
    /// </summary>
    private void DealDailyQuests(IEnumerable<QuestDifficultyEnum> difficulties)
    {
        ShuffleAvailableLists();
        foreach (var pool in difficulties.Select(difficulty => dailyRewardsDictionary[difficulty]))
        {
            Logger.Log("ActiveQuest Category " + pool[0].Category);
            Deal(pool[0]);
        }
        Logger.Log("[QUEST] Quest inventory \n" + Inventory.ToJson());
    }

    private static QuestProgressVO ConvertToQuestProgress(QuestVO entry) =>
        new()
        {
            Id = entry.Id,
            Category = entry.Category,
            Task = entry.Task,
            Redirect = entry.Redirect ?? QuestRedirectScreen.NONE,
        };

    private QuestProgressVO Deal(QuestVO entry)
    {
        var quest = ConvertToQuestProgress(entry);
        Logger.Log("Quest details being spawned \n" + quest.ToJson());
        activeQuestsList.Add(quest);
        return quest;
    }

    /// <summary>The configuration may have changed since the quests were saved.</summary>
    private void ReplaceRetiredQuests()
    {
        // Null records go first, because FindEntry reads the category of each quest.
        activeQuestsList.RemoveAll(quest => quest is null);
        var retired = activeQuestsList.FindAll(quest => FindEntry(quest) is null);
        activeQuestsList.RemoveAll(retired.Contains);

        var dailies = retired.Count(quest => quest.Category == QuestCategoryEnum.DAILY);
        // Taken after the retired quests are gone, so that each remaining one has an entry. ToList
        // fixes the answer before Deal starts adding quests, since the filter below is evaluated
        // while dealing.
        var held = ActiveQuests(QuestCategoryEnum.DAILY).Select(quest => GetQuestVo(quest).Difficulty).ToList();
        // Only difficulties no longer held are refilled: if the medium quest of three was retired,
        // easy and hard are held and one medium is dealt.
        DealDailyQuests(dailyRewardsDictionary.Keys.Where(pool => !held.Contains(pool)).Take(dailies));
        // Starting at the number of dailies leaves one achievement for each other retired quest: 3
        // retired with 1 daily gives 2.
        for (var i = dailies; i < retired.Count; i++)
            DealNextAchievement();
    }

    private QuestProgressVO? ReplaceWithAchievement(QuestProgressVO quest)
    {
        // Dealt while the old quest is still held, so that it cannot replace itself.
        var replacement = DealNextAchievement();
        // The old quest goes even when no replacement was found.
        activeQuestsList.Remove(quest);
        FilledPopup?.RemoveQuestFromCategory(quest);
        if (replacement is not null)
            FilledPopup?.AddQuestInCategory(replacement);
        return replacement;
    }

    private QuestProgressVO? DealNextAchievement()
    {
        // The search starts at the saved index, or at 0 once that has passed the end: with 8
        // achievements, a saved 8 starts over. This also keeps FindIndex from throwing on a start
        // beyond the list. Achievements already held are skipped.
        var start = Device.Prefs.GetInt(PlayerPrefKeys.NEXT_ACHIEVEMENT_INDEX);
        var index = achievementsList.FindIndex(
            start < achievementsList.Count ? Math.Max(start, 0) : 0,
            entry => ActiveQuest(entry.Id) is null
        );
        if (index < 0)
            return null;
        // Points past the dealt entry, so that the next search moves on through the list.
        Device.Prefs.SetInt(PlayerPrefKeys.NEXT_ACHIEVEMENT_INDEX, index + 1);
        return Deal(achievementsList[index]);
    }
}
