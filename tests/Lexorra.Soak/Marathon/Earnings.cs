/*
 * Listens to the run's payments from construction on and sums them under the label of the feature
 * that paid. Book does the adding, Print shows averages per level, and CheckThatEveryFeaturePaid
 * fails the run if an expected label has no entry. It has to be created before the first payment,
 * or that one is missed.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>Adds up, by feature, the coins and power-ups that the <see cref="Ledger"/> has seen paid.</summary>
internal sealed class Earnings
{
    /// <summary>The payers that have to pay at least once, under the names of their features.</summary>
    private static readonly Dictionary<string, string> Features = new()
    {
        [nameof(LevelCompletePopup)] = "levels and countries",
        [nameof(WelcomeBonus)] = "welcome bonus",
        [nameof(DailyRewardButton)] = "daily rewards",
        [nameof(DailyRewardGiftBox)] = "daily reward gifts",
        [nameof(DailyChallengeComplete)] = "daily challenge",
        [nameof(QuestCenterService)] = "quests",
        [nameof(WordSprintPopup)] = "word sprint",
        [nameof(TicketPopupHandler)] = "tickets",
        [nameof(PurchaseLadderService)] = "ladder's free steps",
    };

    /// <summary>Those that take a week to reach, and so only have to pay in a long run.</summary>
    private static readonly Dictionary<string, string> Milestones = new()
    {
        [nameof(DailyChallenegeRewardClaimPopupView)] = "challenge milestones",
        [nameof(MilestoneRewardPopupView)] = "quest milestones",
    };

    private readonly SoakRun _run;
    private readonly int[] _prices;
    private readonly Dictionary<string, (int Coins, int PowerUps)> _gains = [];

    public Earnings(TestGame game, SoakRun run)
    {
        _run = run;
        // Book picks the prices by position, so the order of bulb, lens and glider must match
        // there.
        _prices = game.Read(() => new[] { PowerUp.Bulb.Price, PowerUp.Lens.Price, PowerUp.Glider.Price });
        run.Paid += Book;
    }

    public void CheckThatEveryFeaturePaid()
    {
        var due = Features.Values.Concat(_run.IsLong ? Milestones.Values : []);
        // A label has an entry only once something of worth was booked, so whatever Except leaves
        // over has not paid.
        if (due.Except(_gains.Keys).ToList() is [_, ..] idle)
            throw new SoakFailure($"These never paid: {string.Join(", ", idle)}");
    }

    public void Print(int levels)
    {
        Console.WriteLine($"{"earned per level", -22}{"coins", 8}{"power-ups, at their price", 28}");
        foreach (var (source, gain) in _gains.OrderByDescending(entry => entry.Value.Coins))
            PrintRow(source, gain.Coins, gain.PowerUps);
        PrintRow("in all", _gains.Values.Sum(gain => gain.Coins), _gains.Values.Sum(gain => gain.PowerUps));

        // The parameters are floats so that the division keeps its fraction: 90 coins over 48
        // levels print as 1.9, not 1.
        void PrintRow(string source, float coins, float powerUps) =>
            Console.WriteLine($"{source, -22}{coins / levels, 8:0.0}{powerUps / levels, 28:0.0}");
    }

    private void Book(Payer payer, Holdings gain)
    {
        var powerUps = gain.Bulbs * _prices[0] + gain.Lenses * _prices[1] + gain.Gliders * _prices[2];
        // A payment without coins or power-ups must not create an entry, or its feature would pass
        // as having paid.
        if (gain.Coins + powerUps == 0)
            return;

        // A payer in neither table is booked under its own type name, so it shows up in the
        // printout without being required.
        var source = Features.GetValueOrDefault(payer.Name) ?? Milestones.GetValueOrDefault(payer.Name, payer.Name);
        var sum = _gains.GetValueOrDefault(source);
        _gains[source] = (sum.Coins + gain.Coins, sum.PowerUps + powerUps);
    }
}
