namespace Corvantis.Lexorra.Desktop;

/// <summary>
/// What the player sees in the terminal: the log's errors, and the host's own notes about this machine. The log file in
/// the data folder has every line.
/// </summary>
internal static class Terminal
{
    /// <summary>Tells the player what this machine lacks, and writes it to the log too.</summary>
    public static void Note(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (level < LogLevel.Error)
            Show(entry);
        Stage.Current.Write(entry);
    }

    /// <summary>Listens to the stage's log.</summary>
    public static void Print(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Show(entry);
    }

    private static void Show(LogEntry entry)
    {
        var output = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        output.WriteLine($"{entry.Level}: {entry.PlainText}");
    }
}
