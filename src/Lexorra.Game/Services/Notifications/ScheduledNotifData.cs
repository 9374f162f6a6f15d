namespace Corvantis.Lexorra.Services;

/// <summary>What is kept of a scheduled notification, so that the next start can report what became of it.</summary>
public sealed class ScheduledNotifData
{
    /// <summary>Always stored as 0, "scheduled": the entry is discarded once its fate has been reported.</summary>
    public int notifStatus;

    /// <summary>Seconds since 1970, UTC.</summary>
    public long fireTime;
    public string title = "";
}
