/*
 * Picks one unclaimed daily quest and draws it on the home card when enabled and again on every
 * server time tick, hiding the card when there is no pick or the service is unavailable.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Keeps a daily quest on the home page's card, and hides the card when none is left to do.</summary>
public sealed class HomeScreenSurfaceHandler(
    Node card,
    Label _descriptionText,
    ProgressBar _progressTrackerSlider,
    Image _taskIcon
) : Component
{
    private static QuestCenterService Quests => QuestCenterService.Instance;

    public static void OnSurfaceClicked() => Logger.Log("redirect to level screen");

    protected override void OnEnable()
    {
        Refresh();
        ServerTimeService.OnTimeUpdated += OnTick;
    }

    protected override void OnDisable() => ServerTimeService.OnTimeUpdated -= OnTick;

    /// <summary>The easy or medium quest that has come least far.</summary>
    private static QuestProgressVO? PickQuest()
    {
        Logger.Log("[HomeScreen surface]  all data " + Quests.activeQuestsList.ToJson());
        // Finished quests stay in as long as their reward is unclaimed.
        var candidates = Quests
            .ActiveQuests(QuestCategoryEnum.DAILY)
            .Where(quest => !quest.IsRewardClaimed && Quests.GetQuestVo(quest).Difficulty != QuestDifficultyEnum.HARD)
            .ToList();
        Logger.Log("[HomeScreen surface] picked " + candidates.ToJson());
        // Compares the raw Iterations count, not the share of the target; a tie goes to the first
        // in the list, and an empty list gives null.
        return candidates.MinBy(quest => quest.Iterations);
    }

    private void OnTick(int milliseconds) => Refresh();

    private void Refresh()
    {
        var quest = Quests.IsAvailable ? PickQuest() : null;
        card.SetActive(quest is not null);
        if (quest is null)
            return;

        var target = Quests.GetQuestTarget(quest);
        _descriptionText.Text = Quests.GetQuestDescription(quest);
        // Progress is capped at the target, so 7 of 5 is shown as 5 of 5.
        _progressTrackerSlider.Show(Math.Min(quest.Progress, target), target);
        _taskIcon.Picture = QuestIcons.GetTaskIcon(quest.Task);
    }
}
