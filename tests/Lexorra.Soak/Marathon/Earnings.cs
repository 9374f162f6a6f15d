namespace Corvantis.Lexorra.Soak;

/// <summary>Books every gain of coins or power-ups to the feature whose screen was up when it was stored.</summary>
internal sealed class Earnings
{
    private const string Levels = "levels and countries";
    private const string Elsewhere = "elsewhere";

    /// <summary>The screens that pay, those that can lie over others first.</summary>
    private static readonly (string Screen, string Source)[] Payers =
    [
        ("PurchaseLadderPopup", "ladder"),
        ("GiftBox", "daily rewards"),
        ("DailyRewardPanel", "daily rewards"),
        ("WelcomeBonusPopup", "welcome bonus"),
        ("MilestoneBoxPopup", "quests"),
        ("QuestPopup", "quests"),
        ("MonthRewardPopup", "daily challenge"),
        ("ChallengeResult", "daily challenge"),
        ("WordSprintPopup", "word sprint"),
        ("TicketPopup", "tickets"),
    ];

    private readonly TestGame _game;
    private readonly Dictionary<string, (int Coins, int PowerUps)> _gains = [];
    private string _text;
    private Holdings _last;
    private int _spent;

    public Earnings(TestGame game)
    {
        _game = game;
        _text = game.Prefs.GetString(Holdings.Key);
        _last = Holdings.Parse(_text);
        game.FrameRan += Book;
    }

    public void CheckThatEveryFeaturePaid()
    {
        if (Payers.Select(payer => payer.Source).Append(Levels).Except(_gains.Keys).ToList() is [_, ..] idle)
            throw new SoakFailure($"These never paid: {string.Join(", ", idle)}");
    }

    public void Print(int levels)
    {
        Console.WriteLine($"{"earned per level", -22}{"coins", 8}{"power-ups, at their price", 28}");
        foreach (var (source, gain) in _gains.OrderByDescending(entry => entry.Value.Coins))
            PrintRow(source, gain.Coins, gain.PowerUps);
        PrintRow("in all", _gains.Values.Sum(gain => gain.Coins), _gains.Values.Sum(gain => gain.PowerUps));
        Console.WriteLine($"spent {_spent} coins, and ended with {_last}");

        void PrintRow(string source, float coins, float powerUps) =>
            Console.WriteLine($"{source, -22}{coins / levels, 8:0.0}{powerUps / levels, 28:0.0}");
    }

    private void Book()
    {
        var text = _game.Prefs.GetString(Holdings.Key);
        if (text == _text)
            return;

        var (before, now) = (_last, Holdings.Parse(text));
        (_text, _last) = (text, now);
        _spent += Math.Max(before.Coins - now.Coins, 0);
        var coins = Math.Max(now.Coins - before.Coins, 0);
        var powerUps = PriceOfGainedPowerUps(
            now.Bulbs - before.Bulbs,
            now.Lenses - before.Lenses,
            now.Gliders - before.Gliders
        );
        if (coins + powerUps == 0)
            return;

        var source = Payer();
        var sum = _gains.GetValueOrDefault(source);
        _gains[source] = (sum.Coins + coins, sum.PowerUps + powerUps);
    }

    private string Payer() =>
        Array.Find(Payers, payer => _game.Shows(payer.Screen)).Source
        ?? (_game.Read(() => StaticData.IsLevelComplete && !LevelManager.IsDailyChallenge) ? Levels : Elsewhere);

    private int PriceOfGainedPowerUps(int bulbs, int lenses, int gliders) =>
        _game.Read(() =>
            Math.Max(bulbs, 0) * PowerUp.Bulb.Price
            + Math.Max(lenses, 0) * PowerUp.Lens.Price
            + Math.Max(gliders, 0) * PowerUp.Glider.Price
        );
}
