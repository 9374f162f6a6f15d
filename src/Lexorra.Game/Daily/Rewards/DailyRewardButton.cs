namespace Corvantis.Lexorra.Daily;

/// <summary>One day's card on the daily-reward panel, and the claim of that day.</summary>
/// <param name="slots">Only the week's last card has them; the others have room for a single reward.</param>
public sealed class DailyRewardButton(Button button, RewardCell cell, Node? _flair, RewardSlots? slots) : Component
{
    private const float SecondsPerReward = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float OfferPause = 0.5f;

    /// <summary>Raised by a tap on today's card only.</summary>
    public event Action? Tapped
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    /// <summary>The day of the streak that the card stands for.</summary>
    public int Day { get; private set; }

    /// <summary>How long the claim's rewards take to arrive, in seconds.</summary>
    public float delay => Rewards.Count * SecondsPerReward + FlightSeconds;

    private List<RewardVO> Rewards => DailyRewardManager.RewardsOf(Day);

    public void SetDayText(int daynum)
    {
        Day = daynum;
        SetUp();
    }

    public void OnRewardButtonClick(bool canDoubleReward)
    {
        UiReport.Click("Daily reward claim button");
        ClaimReward(canDoubleReward);
        SetUp();
        QuestTracker.Report(QuestTaskEnum.CollectDailyReward);
    }

    /// <summary>Marks the card as the next one to claim.</summary>
    public void UpdateRewardState() => ShowLook("Tomorrow", standsOut: true, isClaimed: false);

    private static string AmountText(RewardVO reward) => $"X{reward.Amount}";

    private static void Pay(List<RewardVO> rewards, int day, bool isDoubled)
    {
        RewardManager.Instance.RewardsToCoinBar(rewards, "daily_bonus", 0.1f, SecondsPerReward, isDoubled);
        rewards.ForEach(reward => Report(reward, day));
    }

    // The amount goes into the coin count, whatever its kind.
    private static void Report(RewardVO reward, int day) =>
        AnalyticsManager.Instance.LogRewardEvent(
            "Daily Reward",
            $"{reward.Type}",
            reward.Amount,
            null,
            null,
            null,
            $"Day {day} Daily Reward Button"
        );

    private void SetUp()
    {
        var streak = DailyRewardManager.RewardDayStreakProgress;
        var isReadyToClaim = Day == streak && DailyRewardManager.IsRewardReady;
        var isClaimed = !isReadyToClaim && (Day < streak || DailyRewardManager.HasJustCollectedLastReward);
        FillData();
        ShowLook(isReadyToClaim ? "Today" : $"Day {Day}", isReadyToClaim, isClaimed);
        button.Interactable = isReadyToClaim;
    }

    private void FillData()
    {
        if (slots is not null)
            slots.Show(Rewards, AmountText);
        else if (Rewards.LastOrDefault(RewardSlots.CanShow) is { } reward)
            (cell.Icon.Picture, cell.Amount.Text) = (reward.Type.Icon(), AmountText(reward));
    }

    private void ShowLook(string caption, bool standsOut, bool isClaimed)
    {
        (cell.Caption.Text, cell.Highlighted, cell.Claimed) = (caption, standsOut, isClaimed);
        cell.Amount.SetActive(!isClaimed);
        slots?.SetActive(!isClaimed);
        _flair?.SetActive(standsOut);
    }

    private void ClaimReward(bool canDoubleReward)
    {
        var rewards = Rewards;
        DailyRewardManager.RecordClaim();
        DailyRewardManager.LastRewardAmount = rewards.FirstOrDefault()?.Amount ?? 0;
        if (GameManager.GetConfig.CanShowDoubleReward_Daily)
            Tween.After(delay + OfferPause, () => DisplayDoubleRewardPopup(rewards));

        AudioManager.Instance.PlaySound(AudioName.ClaimReward);
        Pay(rewards, Day, canDoubleReward);
    }

    private void DisplayDoubleRewardPopup(List<RewardVO> rewards) =>
        UiManager.Instance.DisplayDoubleRewardPopup(
            () => Pay(rewards, DailyRewardManager.CurrentRewardDay, isDoubled: false),
            delay
        );
}
