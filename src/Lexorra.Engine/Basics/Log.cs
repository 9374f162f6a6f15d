namespace Corvantis.Lexorra.Engine;

/// <summary>Writes to the current stage's log, which the host prints or keeps.</summary>
public static class Log
{
    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Filter
    {
        get => Stage.Current.LogFilter;
        set => Stage.Current.LogFilter = value;
    }

    public static void Info(string message) => Stage.Current.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Stage.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Stage.Current.Write(new(LogLevel.Error, message));

    public static void Fault(Exception exception) =>
        Stage.Current.Write(new(LogLevel.Fault, exception.Message, exception));
}
