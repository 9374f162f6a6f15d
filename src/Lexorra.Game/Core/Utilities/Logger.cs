namespace Corvantis.Lexorra.Core;

/// <summary>Log lines for testers: on any other device they are dropped.</summary>
public static class Logger
{
    private static bool IsOn => CheatsManager.Instance is { AreCheatsEnabled: true };

    public static void Log(object? message)
    {
        if (IsOn)
            Engine.Log.Info($"{message}");
    }

    /// <summary>Joins a heading to a text, such as a whole reply, only when the line is kept.</summary>
    public static void Log(string heading, string? text)
    {
        if (IsOn)
            Engine.Log.Info(heading + text);
    }

    public static void LogWarning(object? message)
    {
        if (IsOn)
            Engine.Log.Warning($"{message}");
    }

    public static void LogError(object? message)
    {
        if (IsOn)
            Engine.Log.Error($"{message}");
    }

    public static void LogException(Exception exception)
    {
        if (IsOn)
            Stage.Current.Write(new LogEntry(LogLevel.Error, exception.Message, exception));
    }
}
