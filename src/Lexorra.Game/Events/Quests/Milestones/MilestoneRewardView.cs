/*
 * Keeps the milestone bar, its boxes and three countdown labels in step with QuestCenterService.
 * SetMilestoneRewards does the full setup; after that the milestone and timer events each refresh
 * their own part while the component is enabled. Boxes are built on the first setup and reused
 * later.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The milestone bar with its boxes, and the centre's countdowns. It listens while the centre is closed.</summary>
public sealed class MilestoneRewardView(
    Slider milestoneSlider,
    Pill sliderCountBubble,
    Node boxHolder,
    Func<int, MilestoneItemView> makeBox,
    Label timerText,
    Label dailyTaskCompletetimerText,
    Label milestoneTimerText
) : Component
{
    private readonly List<MilestoneItemView> rewardButtonList = [];

    private static QuestCenterService Quests => QuestCenterService.Instance;

    public void SetMilestoneRewards()
    {
        // At least 1, since AlongTheBar divides by Max; it must be set before the boxes are
        // placed.
        milestoneSlider.Max = Math.Max(Quests.MilestoneMax, 1);
        if (rewardButtonList.Count == 0)
        {
            rewardButtonList.AddRange(Quests.MilestoneKeys.Select(key => makeBox(key).At(AlongTheBar(key, 0.5f))));
            boxHolder.Add(rewardButtonList);
        }
        UpdateMilestoneStatus();
        UpdateTimer();
    }

    protected override void OnEnable()
    {
        QuestCenterService.OnMilestoneUpdated += UpdateMilestoneStatus;
        TimerService.OnTimersUpdated += UpdateTimer;
    }

    protected override void OnDisable()
    {
        QuestCenterService.OnMilestoneUpdated -= UpdateMilestoneStatus;
        TimerService.OnTimersUpdated -= UpdateTimer;
    }

    /// <summary>
    /// Clamped to the bar: with a Max of 28, both 28 and 35 points give 1, the right end.
    /// </summary>
    private Vector2 AlongTheBar(int points, float y) => new(Math.Clamp(points / milestoneSlider.Max, 0, 1), y);

    private void UpdateMilestoneStatus()
    {
        var points = Quests.MilestoneProgress;
        milestoneSlider.Value = points;
        sliderCountBubble.At(AlongTheBar(points, 0.5f)).SetActive(points > 0);
        sliderCountBubble.Text = $"{points}";
        // Sets the title from the points first; a claimable box in the loop below may then replace
        // it.
        QuestPopupView.Instance.SetupMilestoneTitleStrings();
        foreach (var box in rewardButtonList)
            box.SwitchStatusTo(Quests.GetMilestoneRewardStatus(box.Key));
    }

    private void UpdateTimer()
    {
        timerText.Text = dailyTaskCompletetimerText.Text = QuestCenterService.GetDailyTimer().TrimEnd();
        milestoneTimerText.Text = QuestCenterService.GetMilestoneTimer();
    }
}
