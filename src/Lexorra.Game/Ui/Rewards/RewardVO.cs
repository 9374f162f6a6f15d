namespace Corvantis.Lexorra.Managers;

/// <summary>An amount of one kind of reward.</summary>
public sealed class RewardVO
{
    public int Amount;
    public RewardType Type;

    /// <summary>Whether the feature that shows the reward may offer to double it for an ad.</summary>
    public bool CanDoubleReward;

    public RewardVO() { }

    public RewardVO(int amount, RewardType type, bool doubleReward = false)
    {
        Amount = amount;
        Type = type;
        CanDoubleReward = doubleReward;
    }

    /// <exception cref="ArgumentException">The text is neither a reward type's exact name nor a number.</exception>
    public RewardVO(int amount, string type, bool doubleReward = false)
        : this(amount, Enum.Parse<RewardType>(type), doubleReward) { }
}
