namespace Corvantis.Lexorra.Ui;

/// <summary>The coin bar, and the coins that fly to it.</summary>
internal static class WalletLayout
{
    public const float FlyingSize = 72;

    private const float SpreadRadius = 75;

    public static CurrencyUpdate CoinBar(CoinPool coins, Action onTapped)
    {
        var pill = Kit.CoinPill().Named("CoinBar");
        var freeCoins = Kit.RedDot().Hidden();
        var collection = new CoinCollection(coins, pill.Coin);
        var bar = new CurrencyUpdate(pill.Amount, freeCoins, collection);
        pill.Clicked += onTapped;
        pill.Face.Add(freeCoins);

        // The pulse has a node of its own, apart from the button's squeeze.
        var size = pill.Node.Size;
        new Node("Wallet") { SortingOrder = Layers.Hud, Size = size }
            .At(Anchor.TopRight, -Theme.Margin - size.X / 2, -Theme.TopBarHeight / 2)
            .Add(pill)
            .With(collection, bar);
        return bar;
    }

    /// <summary>Adds start points for a flight of coins, in a ring around the parent's middle.</summary>
    public static Node[] CoinSpread(IElement parent, int count = 5)
    {
        var points = new Node[count];
        for (var index = 0; index < count; index++)
        {
            var (sin, cos) = float.SinCos(float.Tau * index / count);
            parent.Add(points[index] = new Node("CoinStart").At(SpreadRadius * sin, SpreadRadius * cos).Floating());
        }
        return points;
    }

    public static Node FlyingCoin() =>
        Kit.Picture(Art.Coin, FlyingSize).Named("FlyingCoin").With(new CoinParticle()).Node;

    /// <summary>A coin counter for a popup that hides the page's bar.</summary>
    public static CoinPill PopupCoins()
    {
        var pill = Kit.CoinPill();
        return pill.With(new CounterCatchUp(pill.Amount, () => ProgressManager.Instance.Coins));
    }
}
