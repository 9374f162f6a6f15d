namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>The level that the player has reached, whatever is being replayed.</summary>
    public int Level => Read(() => ProgressManager.Instance.CurrentLevelId);

    /// <summary>The balance in the player's record; a coin bar may still be counting towards it.</summary>
    public int Coins => Read(() => ProgressManager.Instance.Coins);

    /// <summary>Coins, bulbs, lenses, gliders and fireflies.</summary>
    public int[] Stock() =>
        Read(() =>
            RewardKinds.CoinsAndPowerUps.Append(RewardType.Fireflies).Select(type => Goods.Balance(type)).ToArray()
        );
}
