namespace Corvantis.Lexorra.Monetization;

/// <summary>The saved state of one step of the purchase ladder.</summary>
public sealed class LadderStepState
{
    public bool isUnlocked;
    public bool isClaimed;
}
