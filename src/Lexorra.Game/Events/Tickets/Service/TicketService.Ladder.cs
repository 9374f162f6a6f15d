using static Corvantis.Lexorra.Events.RewardStatusEnum;

namespace Corvantis.Lexorra.Events;

// The ladder of rewards and its claims.
public sealed partial class TicketService
{
    /// <summary>The first step that waits to be claimed.</summary>
    public TicketRewardVO? NextReward =>
        Statuses.Where(entry => entry.Value == UNCLAIMED).Select(entry => StepOf(entry.Key)).FirstOrDefault();

    public bool IsLevelButtonGlowing =>
        Statuses.ContainsValue(LOCKED) ? NextReward is not null : IsAllTheTicketsCollected();

    private OrderedDictionary<int, RewardStatusEnum> Statuses => Progress.TicketRewardStatus ??= [];
    private List<TicketRewardVO> Steps => mTicketData?.ProgressionRewards ?? [];

    /// <summary>Every step is reached, and none has been claimed.</summary>
    public bool IsAllTheTicketsCollected() => Statuses.Values.All(status => status == UNCLAIMED);

    public bool CanHighlightHomeScreenTicketEventButton() => CanShowTicketEvent() && NextReward is not null;

    public void CanHighlightLevelScreenTicketEventButton()
    {
        if (IsReached)
            GameEvents.InvokeOnHighlightTicketEventButton(IsLevelButtonGlowing);
    }

    public List<TicketViewVO> GetTicketViewVO() =>
        [
            .. Steps.Select(
                (step, index) =>
                    new TicketViewVO(
                        index,
                        step.RequiredTickets,
                        step.RewardsList,
                        Statuses.GetValueOrDefault(step.RequiredTickets, LOCKED)
                    )
            ),
        ];

    /// <param name="callback">Gets the step to pay, or null when there is none.</param>
    public void ClaimCurrentReward(Action<TicketRewardVO?> callback)
    {
        var step = NextReward;
        if (step is not null)
            ClaimSelectedReward(step.RequiredTickets);
        callback(step);
    }

    public void ClaimSelectedReward(int reqTickets)
    {
        Statuses[reqTickets] = CLAIMED;
        SaveProgress();
        CanHighlightLevelScreenTicketEventButton();
    }

    private TicketRewardVO? StepOf(int requiredTickets) => Steps.Find(step => step.RequiredTickets == requiredTickets);

    /// <summary>Fits the saved statuses to the ladder, which may have been changed since they were saved.</summary>
    private void SetRewards()
    {
        foreach (var step in Steps)
            Statuses.TryAdd(step.RequiredTickets, LOCKED);
        foreach (var dropped in Statuses.Keys.Where(key => StepOf(key) is null).ToList())
            Statuses.Remove(dropped);
        UpdateRewardsStatus();
    }

    private void UpdateRewardsStatus()
    {
        foreach (var reached in Statuses.Keys.Where(key => key <= mTicketsCount && Statuses[key] == LOCKED).ToList())
            Statuses[reached] = UNCLAIMED;
    }
}
