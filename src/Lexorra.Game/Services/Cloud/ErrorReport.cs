namespace Corvantis.Lexorra.Services;

/// <summary>Reports a caught error twice: to the tester log and, as a non-fatal, to the crash-report service.</summary>
public static class ErrorReport
{
    public static void Send(string message)
    {
        // Most remote values are read before either the tester log or the crash reports take anything.
        if (StaticData.IsBackendReady)
            Logger.LogError(message);
        else
            Log.Error(message);
        CloudServicesManager.LogException(message);
    }

    /// <summary>Runs a read of outside text; a failure is reported behind <paramref name="prefix"/> and gives the default.</summary>
    public static T? Guard<T>(string prefix, Func<T?> read) => Guard(() => prefix, read);

    /// <summary>
    /// Like <see cref="Guard{T}(string, Func{T})"/>, behind the prefix <see cref="Quoting"/> makes, which is only made
    /// on a failure: the text may be a large remote value.
    /// </summary>
    public static T? Guard<T>(string source, string? text, Func<T?> read) => Guard(() => Quoting(source, text), read);

    /// <summary>Like <see cref="ReadOrReport"/>, behind the prefix <see cref="Quoting"/> makes, only on a failure.</summary>
    public static T? ReadOrReportQuoting<T>(this string? json, string source) =>
        Guard(source, json, () => json.FromJson<T>());

    /// <summary>The record in a JSON text; the default for an empty text, or for an unreadable one after reporting it.</summary>
    public static T? ReadOrReport<T>(this string? json, string prefix) => Guard(prefix, () => json.FromJson<T>());

    /// <summary>Like <see cref="ReadOrReport"/>, with a report that quotes the text and stands out in the tester log.</summary>
    public static T? ReadOrReportInRed<T>(this string? json, string source)
        where T : class =>
        json.FromJsonOrNull<T>(error => Send($"<color=red> {Quoting(source, json)}{error} </color>"));

    /// <summary>The usual prefix of a report that quotes the text it could not read.</summary>
    public static string Quoting(string source, string? text) => $"{source}\nData : {text}\nError : ";

    private static T? Guard<T>(Func<string> prefix, Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            Send(prefix() + error.Message);
            return default;
        }
    }
}
