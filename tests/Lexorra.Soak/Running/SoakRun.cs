namespace Corvantis.Lexorra.Soak;

/// <summary>One seed of one scenario: its chance, its game under watch, and its figures.</summary>
internal sealed class SoakRun(int seed, bool isLong) : IDisposable
{
    private const int StepsRemembered = 30;

    private readonly Queue<string> _steps = [];

    /// <summary>Raised for each rise of a stored balance.</summary>
    public event Action<Payer, Holdings>? Paid;

    public int Seed => seed;
    public bool IsLong => isLong;
    public Random Random { get; } = new(seed);
    public Totals Totals { get; } = new();
    public TestGame? Game { get; private set; }
    public FrameWatch? Watch { get; private set; }
    public IEnumerable<string> LastSteps => _steps;

    /// <summary>Starts a game in place of the last one and runs no frame. The <see cref="FrameWatch"/> holds in all its runs.</summary>
    public TestGame Launch(TestSetup setup)
    {
        Game?.Dispose();
        Game = null;
        Game = TestGame.Launch(setup with { Seed = seed });
        Watch = new FrameWatch(Game, this);
        Watch.Follow();
        return Game;
    }

    public void Count(string what, long amount = 1) => Totals.Add(what, amount);

    public void NotePayment(Payer payer, Holdings gain) => Paid?.Invoke(payer, gain);

    /// <summary>Remembers a step, for the report of a failure.</summary>
    public void Note(string step)
    {
        if (_steps.Count == StepsRemembered)
            _steps.Dequeue();
        _steps.Enqueue(step);
    }

    public void Dispose() => Game?.Dispose();
}
