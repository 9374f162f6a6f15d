namespace Corvantis.Lexorra.Daily;

/// <summary>What one monthly milestone pays.</summary>
public sealed class Reward
{
    public List<RewardVO>? rewards = [];
}
