namespace Corvantis.Lexorra.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nobody caught.</summary>
    Fault,
}

/// <summary>One line of a stage's log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The line for a file or a terminal: the whole exception, or else the message without its rich-text tags.</summary>
    public string PlainText => Exception?.ToString() ?? Markup.Strip(Message);
}
