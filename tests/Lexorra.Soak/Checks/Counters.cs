namespace Corvantis.Lexorra.Soak;

/// <summary>Compares the numbers on screen with the stored balances.</summary>
internal static class Counters
{
    private const float SettleSeconds = 12;

    /// <summary>Every coin counter and power-up label that is drawn comes to rest on what is stored.</summary>
    public static void CheckCounters(this TestGame game)
    {
        if (!game.TryWaitUntil(() => Mismatch(game) is null, SettleSeconds))
            throw new SoakFailure(Mismatch(game)!);
    }

    private static string? Mismatch(TestGame game)
    {
        // The game stands still under an ad, and so do its counts.
        if (game.Stage.IsCovered)
            return null;

        var stored = game.Holdings();
        var (coins, bulbs, lenses, gliders) = (stored.Coins, stored.Bulbs, stored.Lenses, stored.Gliders);
        return game.Read(() =>
        {
            (PowerUp Kind, string Button, int Stock)[] powerUps =
            [
                (PowerUp.Bulb, "BulbButton", bulbs),
                (PowerUp.Lens, "LensButton", lenses),
                (PowerUp.Glider, "GliderButton", gliders),
            ];
            var counters = Scene
                .FindAll<CoinPill>()
                .Select(pill => (Node: (Node?)pill.Node, Due: coins))
                .Concat(
                    powerUps.Select(each =>
                        (Scene.FindByName(each.Button), each.Stock > 0 ? each.Stock : each.Kind.Price)
                    )
                );
            return counters
                .Where(counter => counter.Item1 is { IsActiveInTree: true })
                .Select(counter => Mismatch(counter.Item1!, counter.Item2))
                .FirstOrDefault(complaint => complaint is not null);
        });
    }

    private static string? Mismatch(Node counter, int due)
    {
        var texts = counter.FindAll<Label>().Select(label => label.Text).ToList();
        return texts.Contains($"{due}") ? null : $"{counter.Name} shows {string.Join(", ", texts)} in place of {due}";
    }
}
