namespace Corvantis.Lexorra.Ui;

/// <summary>Counts a finished level's coins, which are credited already, onto the coin bars.</summary>
public sealed class RewardCoinSpawner(IReadOnlyList<CurrencyUpdate> currencyList) : Component
{
    public void UpdateCoinWithCoinbarYOYO(CoinCollection coinCollection, int amount)
    {
        AudioManager.Instance.PlaySound(AudioName.CoinCollection);
        foreach (var bar in currencyList)
            bar.UpdateIt(amount, addToCoins: false, "");
        coinCollection.CoinBarYOYO();
    }
}
