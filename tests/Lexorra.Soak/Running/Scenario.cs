namespace Corvantis.Lexorra.Soak;

/// <summary>One way to wear the game out. Each of its seeds runs in a process of its own.</summary>
internal abstract class Scenario
{
    /// <summary>What the command line calls it.</summary>
    public abstract string Name { get; }

    /// <summary>The seeds are 1 to this.</summary>
    public abstract int SeedCount(bool isLong);

    /// <summary>Plays one seed; any exception fails it.</summary>
    public abstract void Play(SoakRun run);
}
