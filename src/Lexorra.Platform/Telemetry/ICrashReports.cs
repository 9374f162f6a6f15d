/*
 * Takes breadcrumbs, a user id and exceptions through an interface, with an implementation that
 * turns each call into one journal entry; both exception methods end in Report, so the entry's
 * name alone tells a fatal error from another.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>Breadcrumb lines and error reports.</summary>
public interface ICrashReports
{
    bool ReportUncaughtAsFatal { get; set; }
    void SetUserId(string id);
    void Log(string line);
    void LogException(Exception exception);
}

/// <summary>Writes breadcrumbs and errors to a journal.</summary>
internal sealed class RecordedCrashReports(Journal journal) : ICrashReports
{
    public bool ReportUncaughtAsFatal { get; set; }

    public void SetUserId(string id) => journal.Add("user", ("id", id));

    public void Log(string line) => journal.Add("breadcrumb", ("line", line));

    public void LogException(Exception exception) => Report("non_fatal", exception);

    /// <summary>
    /// The flag is read at each call, so a change to it affects later reports only.
    /// </summary>
    public void LogUncaught(Exception exception) => Report(ReportUncaughtAsFatal ? "fatal" : "non_fatal", exception);

    private void Report(string kind, Exception exception) =>
        journal.Add(kind, ("message", exception.Message), ("details", exception));
}
