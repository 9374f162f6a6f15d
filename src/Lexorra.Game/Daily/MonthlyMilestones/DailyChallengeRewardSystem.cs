/*
 * Draws the milestones of the month on show and drives a claim from start to finish.
 * InitializeRewardSystem loads the record, updates boxes and bar, and announces a due milestone
 * unless another is pending. After a short delay the reward popup opens; its claim event brings
 * control back to SaveTheRewardDataOnClaim, which stores the claim and frees the pending slot. The
 * next due milestone is found when InitializeRewardSystem runs again.
 */
namespace Corvantis.Lexorra.Daily;

/// <summary>The four milestones under the calendar's month: draws them, and offers the one that is due.</summary>
internal sealed class DailyChallengeRewardSystem(
    IReadOnlyList<QuestBoxData> questBoxes,
    Slider progressSlider,
    Pill completedTasksText
) : Component
{
    private const float AnnounceSeconds = 0.5f;

    /// <summary>From its announcement until its claim, whichever month is shown meanwhile.</summary>
    private MonthlyMilestone? currentMileStone;

    private static RewardDataSystem LoadRecord() =>
        SaveManager.Instance.LoadDailyChallengeRewardData().InYear(DailyChallengeManager.Today.Year);

    public void InitializeRewardSystem(CalendarMonth month, int completedTasks)
    {
        var rewardData = LoadRecord();
        var due = rewardData.CheckMilestones(month, completedTasks);
        UpDateQuestBoxStatus(month, rewardData, due);
        UpdateProgressBar(month, completedTasks);
        // While one milestone is pending, a redraw changes the boxes and the bar but announces
        // nothing.
        if (due is null || currentMileStone is not null)
            return;
        Logger.Log($"Milestone {due.Days} can be claimed.");
        RewardUser(due);
    }

    protected override void OnEnable() => GameEvents.OnDailyChallengeRewardClaimed += SaveTheRewardDataOnClaim;

    protected override void OnDisable() => GameEvents.OnDailyChallengeRewardClaimed -= SaveTheRewardDataOnClaim;

    private void UpDateQuestBoxStatus(CalendarMonth selectedMonth, RewardDataSystem rewardData, MonthlyMilestone? due)
    {
        foreach (var (index, box) in questBoxes.Index())
        {
            var milestone = new MonthlyMilestone(selectedMonth, index);
            // Records compare by value, so this new milestone equals the due one when month and
            // index match.
            box.Show(milestone.Days, rewardData.IsMilestoneClaimed(milestone), isOpening: milestone == due);
        }
    }

    // The boxes stand evenly, so the last stretch of the bar takes however many days the month has left.
    private void UpdateProgressBar(CalendarMonth month, int completedTasks)
    {
        int[] stops = [0, .. month.milestoneDays];
        progressSlider.Max = questBoxes.Count;
        // Each stretch between two stops adds up to 1, whatever its length. With stops at 7, 14,
        // 21 and 30, 10 completed days give 1 + 3/7, about 1.43 of 4.
        progressSlider.Value = stops
            .Zip(stops.Skip(1), (from, to) => Math.Clamp((float)(completedTasks - from) / (to - from), 0, 1))
            .Sum();
        // Reads Share after Value is set. The marker is hidden at 0 days and exactly on a
        // milestone, where it would cover the start or a box.
        completedTasksText.At(new Vector2(progressSlider.Share, 0.5f)).SetActive(!stops.Contains(completedTasks));
        completedTasksText.Text = $"{completedTasks}";
    }

    private void RewardUser(MonthlyMilestone milestone)
    {
        Logger.Log($"Milestone {milestone.Days} reached! Reward earned: 1");
        AudioManager.Instance.PlaySound(AudioName.GiftHighlightYellow);
        // Marked before the delay, so that a redraw in the meantime cannot announce it twice.
        SetPending(milestone);
        Tween.After(AnnounceSeconds, () => ShowRewardPopUp(milestone));
    }

    private void ShowRewardPopUp(MonthlyMilestone milestone)
    {
        // The calendar may have been closed during the delay. Dropping the pending milestone
        // unlocks the play button, and as it is still unclaimed it comes up again at the next
        // initialization.
        if (!UiManager.Instance.dailyChallengePopup.IsOpen)
        {
            SetPending(null);
            return;
        }
        AudioManager.Instance.PlaySound(AudioName.PopUpRewardDC, 0.5f);
        UiManager.Instance.DisplayDailyChallengeRewardPopup(milestone);
    }

    private void SaveTheRewardDataOnClaim()
    {
        if (currentMileStone is null)
            return;
        // InYear returns a new object, so the mark lasts only because this same object is saved
        // below.
        var rewardData = LoadRecord();
        rewardData.MarkMilestoneClaimed(currentMileStone);
        SaveManager.Instance.SaveDailyChallengeRewardData(rewardData);
        SetPending(null);
    }

    /// <summary>
    /// Changes the milestone and the play button together: the button is off while a claim is
    /// pending.
    /// </summary>
    private void SetPending(MonthlyMilestone? milestone)
    {
        currentMileStone = milestone;
        CalendarManager.Instance.playBTN.Interactable = milestone is null;
    }
}
