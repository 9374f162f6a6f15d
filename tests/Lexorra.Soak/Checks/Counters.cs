namespace Corvantis.Lexorra.Soak;

/// <summary>Compares the numbers on screen with the stored balances.</summary>
internal static class Counters
{
    private const float SettleSeconds = 12;

    /// <summary>The counters of the screen in front come to rest on what is stored.</summary>
    /// <returns>How many counters were compared.</returns>
    public static int CheckCounters(this TestGame game)
    {
        List<Reading> readings = [];
        if (!game.TryWaitUntil(() => (readings = Read(game)).TrueForAll(reading => reading.IsRight), SettleSeconds))
            throw new SoakFailure($"The counters do not settle: {string.Join(", ", readings)}");
        return readings.Count;
    }

    private static List<Reading> Read(TestGame game)
    {
        // The game stands still under an ad, and a level's coins are counted only as its celebration shows them.
        if (game.Stage.IsCovered || (game.Read(() => StaticData.IsLevelComplete) && !game.CanClick("NextLevelButton")))
            return [];

        var has = game.Holdings();
        var (bulb, lens, glider) = game.Read(() => (PowerUp.Bulb.Price, PowerUp.Lens.Price, PowerUp.Glider.Price));
        (string Name, int Due)[][] screensFromTheFront =
        [
            [
                ("CoinCounter", has.Coins),
                ("BulbCounter", has.Bulbs),
                ("LensCounter", has.Lenses),
                ("GliderCounter", has.Gliders),
            ],
            [("CoinPill", has.Coins)],
            [("CalendarCoins", has.Coins)],
            [
                ("CoinBar", has.Coins),
                ("BulbButton", StockElsePrice(has.Bulbs, bulb)),
                ("LensButton", StockElsePrice(has.Lenses, lens)),
                ("GliderButton", StockElsePrice(has.Gliders, glider)),
            ],
        ];
        return screensFromTheFront
                .Select(counters => counters.SelectMany(counter => Read(game, counter.Name, counter.Due)).ToList())
                .FirstOrDefault(readings => readings.Count > 0)
            ?? [];
    }

    private static int StockElsePrice(int stock, int price) => stock > 0 ? stock : price;

    private static IEnumerable<Reading> Read(TestGame game, string name, int due) =>
        game
            .Stage.Root.Subtree()
            .Where(node => node.Name == name)
            .Select(node => new Reading(name, string.Concat(node.FindAll<Label>().Select(label => label.Text)), due));

    private sealed record Reading(string Counter, string Shown, int Due)
    {
        public bool IsRight => Shown == $"{Due}";
    }
}
