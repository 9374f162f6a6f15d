namespace Corvantis.Lexorra.Core;

/// <summary>A number of daily-reward claims, and what reaching it pays.</summary>
public sealed class MilestoneDay
{
    public int milestone;
    public List<RewardVO> rewards = [];
}
