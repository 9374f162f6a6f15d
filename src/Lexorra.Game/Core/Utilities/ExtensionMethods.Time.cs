namespace Corvantis.Lexorra.Utilities;

public static partial class ExtensionMethods
{
    private static DateTime ServerNow => ServerTimeService.Instance.GetCurrentTime();

    /// <summary>Reads milliseconds since 1970. No text stands for the server's present time.</summary>
    public static DateTime MillisecondsToDateTime(this string? timeStamp) =>
        string.IsNullOrEmpty(timeStamp) ? ServerNow : new DateTime(1970, 1, 1).AddMilliseconds(double.Parse(timeStamp));

    /// <summary>Reads a count of ticks. No text stands for the server's present time.</summary>
    public static DateTime TicksToDateTime(this string? timeStamp) =>
        string.IsNullOrEmpty(timeStamp) ? ServerNow : new DateTime(long.Parse(timeStamp));

    /// <summary>Reads a number of hours. No text gives the smallest span, which counts as long expired.</summary>
    public static TimeSpan HoursToTimeSpan(this string? timeStamp) =>
        string.IsNullOrEmpty(timeStamp) ? TimeSpan.MinValue : TimeSpan.FromHours(float.Parse(timeStamp));
}
