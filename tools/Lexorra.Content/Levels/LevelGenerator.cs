namespace Corvantis.Lexorra.Content;

/// <summary>Gives each place on the curve the unused tray that suits it best. No chance is involved.</summary>
internal sealed class LevelGenerator(List<FamiliarWord> vocabulary)
{
    private const int FirstDailyId = 10_001;

    // How many levels it takes for a word to feel fresh again.
    private const double Memory = 25;

    private static readonly LevelRecord SwipeGuideLevel = new(1, 1, "NEW", "WE,NEW", "");

    private readonly List<Tray> _unused = Tray.All(vocabulary)
        .FindAll(tray => tray.Maxword.Text != SwipeGuideLevel.Maxword);
    private readonly Dictionary<(string List, string Word), int> _lastSeen = [];

    /// <summary>The levels in order, by the name of their list.</summary>
    public ILookup<string, LevelRecord> Generate()
    {
        // The lists take turns after the early levels, or the daily puzzles would be left with the poorest trays.
        const int HeadStart = 150;
        var main = Enumerable
            .Range(2, DifficultyCurve.MainLevels - 1)
            .Select(n => (Turn: n, Plan: DifficultyCurve.ForLevel(n)));
        var daily = Enumerable
            .Range(1, DifficultyCurve.DailyPuzzles)
            .Select(n => (Turn: HeadStart + n * 3 / 2, Plan: DifficultyCurve.ForDaily(n)));
        return main.Concat(daily)
            .OrderBy(place => place.Turn)
            .Select(place => (place.Plan.List, Level: Fill(place.Plan)))
            .Prepend((List: LevelLists.Main, Level: SwipeGuideLevel))
            .ToLookup(place => place.List, place => place.Level);
    }

    private LevelRecord Fill(LevelPlan plan)
    {
        var tray =
            _unused.Where(tray => Fits(tray, plan)).MinBy(tray => Cost(tray, plan))
            ?? throw new ContentException($"No tray is left for {plan}.");
        _unused.Remove(tray);
        foreach (var word in tray.Board(plan.Answers))
            _lastSeen[(plan.List, word.Text)] = plan.Number;
        var id = plan.List == LevelLists.Main ? plan.Number : FirstDailyId + plan.Number - 1;
        return tray.ToLevel(id, plan.Number, plan.Answers);
    }

    private static bool Fits(Tray tray, LevelPlan plan) =>
        tray.Maxword.Text.Length == plan.Letters
        && (plan.Word is null || plan.Word.Order().SequenceEqual(tray.Maxword.Letters))
        && tray.Board(plan.Answers).Count >= plan.FewestAnswers;

    private double Cost(Tray tray, LevelPlan plan)
    {
        var board = tray.Board(plan.Answers);
        var spare = tray.WordCount - board.Count;

        var obscurity = -Math.Min(tray.Maxword.Commonness, 3.3) - Math.Min(board.Min(word => word.Commonness), 2.7);
        var dullness = Dullness(tray.Maxword) + 2 * board.Average(Dullness);
        var shortfall = 0.5 * (plan.Answers - board.Count);
        // With no word to spare there is no easy bonus; with too many, finding the board's is guesswork.
        var misfit = spare == 0 ? 1.0 : Math.Max(0, (double)spare / board.Count - 0.6);
        return obscurity + dullness + shortfall + misfit + board.Sum(word => Staleness(word, plan));
    }

    // The very commonest words are the glue of sentences (THE, WITH, THIS), and nobody is proud to find one.
    private static double Dullness(FamiliarWord word) =>
        (word.Commonness > 4.6 ? 1.0 : 0) + (word.IsInflected ? 0.8 : 0) + (word.Text.Length == 3 ? 0.5 : 0);

    private double Staleness(FamiliarWord word, LevelPlan plan)
    {
        if (!_lastSeen.TryGetValue((plan.List, word.Text), out var seen))
            return 0;
        var recency = Math.Max(0, 1 - (plan.Number - seen) / Memory);
        return recency * recency * (word.Text.Length - 2) / 2;
    }
}
