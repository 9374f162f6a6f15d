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
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
