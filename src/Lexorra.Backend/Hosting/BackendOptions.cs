namespace Corvantis.Lexorra.Backend;

/// <summary>What the back end needs from whoever hosts it.</summary>
public sealed record BackendOptions(
    string DataFolder,
    string ResourceFolder,
    string GameSecret,
    string ContentSecret,
    TimeProvider TimeProvider
)
{
    /// <summary>The day of the first daily puzzle; it must match the challenge's configured start date.</summary>
    public DateOnly DailyStart { get; init; } = new(2026, 1, 1);

    /// <summary>Hears the faults that clients only see as a status 500, and a database that was set aside.</summary>
    public Action<Exception>? OnFault { get; init; }

    // A record prints all its members, and two of these are secrets.
    public override string ToString() => $"Back end in {DataFolder}";
}
