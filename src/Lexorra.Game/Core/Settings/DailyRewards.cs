namespace Corvantis.Lexorra.Core;

/// <summary>What one of the seven daily-reward days pays.</summary>
public class DailyRewards
{
    public List<RewardVO> rewards = [];
}
