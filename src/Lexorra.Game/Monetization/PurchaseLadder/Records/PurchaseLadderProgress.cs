namespace Corvantis.Lexorra.Monetization;

/// <summary>The player's saved progress up the running purchase ladder.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PurchaseLadderProgress
{
    public int activeEventIndex;
    public long eventStartTimeTicks;
    public int milestoneProgress;
    public int currentStepIndex;
    public List<LadderStepState> steps = [];
    public List<int> claimedMilestones = [];

    /// <summary>Thresholds whose gift box has not paid yet. They outlive their event.</summary>
    public List<int> unpaidMilestones = [];

    [JsonIgnore]
    public bool IsComplete => steps.TrueForAll(step => step.isClaimed);

    /// <summary>Cuts or pads the steps to the ladder's length; a new step is open only if the one before is taken.</summary>
    public void FitSteps(int count)
    {
        steps = [.. steps.OfType<LadderStepState>().Take(count)];
        while (steps.Count < count)
            steps.Add(new LadderStepState { isUnlocked = steps is [] or [.., { isClaimed: true }] });
    }
}
