/*
 * Ties the claims of the running period to a chain of milestone bars and pays the present at each
 * bar's end. A claim routine asks IsMileStoneAchieved, which remembers the reached index in
 * milestoneIndex; the present is then granted by the gift box or directly, and SaveMilestone
 * stores that index. BindMilestones must have run before the gift box grants, or the payment would
 * not be recorded.
 */
namespace Corvantis.Lexorra.Daily;

// The period's countdown, the chain of milestone bars, and their presents.
public sealed partial class DailyRewardPanel
{
    private const int NoMilestone = -1;

    /// <summary>
    /// The index that SaveMilestone writes. NextMilestone is the saved index plus one, so -1 leads
    /// back to the first milestone.
    /// </summary>
    private int milestoneIndex = NoMilestone;

    public required RewardSliderRefHolder[] _dailyRewardProgress { private get; init; }
    public required Button[] _giftBoxBtn { private get; init; }
    public required UnionObjectDataHolder[] _unionObjects { private get; init; }
    public required Pill _nextEventTimerText { private get; init; }
    public required DailyRewardGiftBox _giftBox { private get; init; }

    protected override void OnUpdate()
    {
        var timeLeft = RewardPeriod.TimeLeft;
        _nextEventTimerText.SetActive(timeLeft is not null);
        _nextEventTimerText.Text = timeLeft ?? "";
    }

    private void BindMilestones()
    {
        _giftBox.Granted += SaveMilestone;
        foreach (var (index, button) in _giftBoxBtn.Index())
            button.Clicked += () => OnClickGiftBoxBtn(index);
    }

    /// <summary>
    /// Each bar starts where the one before it ends, so milestones at 3 and 7 give the ranges 0 to
    /// 3 and 3 to 7. Bars beyond the configured milestones are hidden.
    /// </summary>
    private void UpdatePlayerDailyProgress()
    {
        var previous = 0;
        foreach (var (index, bar) in _dailyRewardProgress.Index())
        {
            var day = RewardPeriod.Milestones.ElementAtOrDefault(index);
            bar.SetActive(day is not null);
            if (day is null)
                continue;
            bar.SetSlidersValues(previous, day.milestone);
            previous = day.milestone;
        }
    }

    private void SetTheProgressOnUI()
    {
        currentDay = DailyRewardManager.CurrentRewardDayProgress;
        foreach (var bar in _dailyRewardProgress)
            bar.UpdateSlidersValue(RewardPeriod.Claims);
    }

    private void StartNextPeriod()
    {
        // A present that is still to be opened pays, but must not count against the new period.
        milestoneIndex = NoMilestone;
        // The old period has been wiped by now, so the redraw that follows shows zero claims.
        RewardPeriod.RegisterEventTimer();
        SetTheProgressOnUI();
    }

    /// <summary>Unlocks the first unpaid milestone if the claims have reached it.</summary>
    private MilestoneDay? IsMileStoneAchieved()
    {
        // With milestones at 3 and 7 and a saved index of 0, the next one is index 1 and needs 7
        // claims.
        var next = RewardPeriod.Milestones.ElementAtOrDefault(RewardPeriod.NextMilestone);
        if (next is null || RewardPeriod.Claims < next.milestone)
            return null;
        milestoneIndex = RewardPeriod.NextMilestone;
        return next;
    }

    private void GrantWithoutGiftBox(MilestoneDay milestone)
    {
        foreach (var reward in milestone.rewards)
            RewardManager.Instance.GiveReward(reward, "", canAnimate: false);
        SaveMilestone();
    }

    private void SaveMilestone() => SaveManager.Instance.SaveDailyRewardMileStoneData(milestoneIndex);

    private void OnClickGiftBoxBtn(int index)
    {
        if (index < RewardPeriod.NextMilestone)
            return;
        foreach (var preview in _unionObjects)
            preview.SetActive(false);
        _unionObjects[index].SetupData(RewardPeriod.Milestones[index].rewards);
    }
}
