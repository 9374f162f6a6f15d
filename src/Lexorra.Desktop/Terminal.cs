namespace Corvantis.Lexorra.Desktop;

/// <summary>
/// What the player sees in the terminal: the log's errors, and the host's own notes about this machine, one line each.
/// The log file in the data folder has every entry whole, with its trace.
/// </summary>
internal static class Terminal
{
    /// <summary>The most of a text that its line shows, in bytes of UTF-8; the log file keeps more of it.</summary>
    public const int MostBytes = 1000;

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

    /// <summary>
    /// The entry in one line: the message without its tags and with its lines joined, cut after
    /// <see cref="MostBytes"/>. Of an exception, only its kind when the message is the exception's own, and never
    /// its trace.
    /// </summary>
    public static string LineOf(LogEntry entry)
    {
        var message =
            entry.Exception is { } exception && entry.Message == exception.Message
                ? $"{exception.GetType().Name}: {entry.Message}"
                : entry.Message;
        var lines = (entry with { Message = message, Exception = null })
            .PlainTextFitted(MostBytes)
            .Split(['\r', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return $"{entry.Level}: {string.Join(" | ", lines)}";
    }

    /// <summary>The text, or its start with a note of how much is left out when it is longer than a line shows.</summary>
    public static string Cut(string text) => TextCut.Fit(text, text.Length, MostBytes);

    private static void Show(LogEntry entry)
    {
        var output = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        output.WriteLine(LineOf(entry));
    }
}
