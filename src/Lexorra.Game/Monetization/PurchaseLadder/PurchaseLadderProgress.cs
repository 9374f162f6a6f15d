namespace Corvantis.Lexorra.Monetization;

/// <summary>The player's saved progress up the running purchase ladder.</summary>
public sealed class PurchaseLadderProgress
{
    public int activeEventIndex;
    public long eventStartTimeTicks;
    public int milestoneProgress;
    public int currentStepIndex;
    public List<LadderStepState> steps = [];
    public List<int> claimedMilestones = [];
}
