namespace Corvantis.Lexorra.Ui;

/// <summary>On a coin bar: flies pooled coins to it and pulses it as they land.</summary>
public sealed class CoinCollection(CoinPool m_CoinPool, IElement _coinBarCoinRef) : Component
{
    public Node Target => _coinBarCoinRef.Node;

    private CurrencyUpdate currencyUpdate => Node.Get<CurrencyUpdate>()!;

    /// <summary>Flies one coin from each start point to a point of the world.</summary>
    public void Collect(IEnumerable<IElement> startPosition, Vector2 gotoPosition) =>
        Fly(startPosition, gotoPosition, interval: 0.1f);

    /// <summary>Flies one coin from each start point to the bar's coin, or to another that stands in for it.</summary>
    public void CollectToCoinBar(IEnumerable<IElement> startPosition, IElement? standIn = null) =>
        Fly(startPosition, (standIn ?? Target).Node.WorldPosition, interval: 0.15f);

    // A pulse that begins inside another would swing back to that one's size, hence the reset.
    public void CoinBarYOYO() =>
        this.ScaleTo(1.1f, 0.1f).Loops(4, LoopMode.Yoyo).Delay(1.2f).Ease(Ease.InOutSine).OnStart(() => this.Scaled(1));

    /// <summary>Pays a price, given as a negative amount.</summary>
    public void UpdateCoinText(int coinVal, string src) => currencyUpdate.DecreaseCoins(coinVal, src);

    private void Fly(IEnumerable<IElement> starts, Vector2 target, float interval)
    {
        foreach (var (index, start) in starts.Index())
        {
            var coin = m_CoinPool.GetObjectFromPool()?.Get<CoinParticle>();
            coin?.SetData(index * interval, target, start.Node.WorldPosition, m_CoinPool);
        }
        CoinBarYOYO();
    }
}
