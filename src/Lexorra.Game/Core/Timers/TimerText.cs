namespace Corvantis.Lexorra.Timers;

/// <summary>The ways a remaining time is written on screen. An expired time reads as zero.</summary>
public static class TimerText
{
    /// <summary>The two largest units: "2d:05h", "5h:12m", "3m:07s", or "05:12" without letters.</summary>
    public static string TwoUnits(TimeSpan left, bool letters, char separator)
    {
        if (left <= TimeSpan.Zero)
            return letters ? $"0m{separator}0s" : $"00{separator}00";

        var (major, majorUnit, minor, minorUnit) = LargestUnits(left);
        return letters ? $"{major}{majorUnit}{separator}{minor:D2}{minorUnit}" : $"{major:D2}{separator}{minor:D2}";
    }

    /// <summary>The two largest units without leading zeros: "2d:5h", "3m:7s".</summary>
    public static string Unpadded(TimeSpan left)
    {
        var (major, majorUnit, minor, minorUnit) = LargestUnits(NotNegative(left));
        return $"{major}{majorUnit}:{minor}{minorUnit}";
    }

    /// <summary>"02d 05h" above a day, otherwise "05h 12m ".</summary>
    public static string QuestTask(TimeSpan left, bool letters)
    {
        left = NotNegative(left);
        if (left.TotalHours > 24)
            return letters ? $"{left.Days:00}d {left.Hours:00}h" : $"{left.Days:00} {left.Hours:00}";
        var hours = (int)left.TotalHours;
        return letters ? $"{hours:00}h {left.Minutes:00}m " : $"{hours:00} {left.Minutes:00}";
    }

    /// <summary>Down to the second: "05h:12m:07s", with the days in front above a day.</summary>
    public static string Full(TimeSpan left, bool letters)
    {
        left = NotNegative(left);
        var rest = letters ? $"{left.Minutes:00}m:{left.Seconds:00}s" : $"{left.Minutes:00}:{left.Seconds:00}";
        if (left.TotalHours > 24)
            return letters ? $"{left.Days:00}d:{left.Hours:00}h:{rest}" : $"{left.Days:00}:{left.Hours:00}:{rest}";
        var hours = (int)left.TotalHours;
        return letters ? $"{hours:00}h:{rest}" : $"{hours:00}:{rest}";
    }

    /// <summary>"05h:12m", or "12m:07s" in the last hour.</summary>
    public static string WithoutZeroHours(TimeSpan left)
    {
        var full = Full(left, letters: true);
        return full.Substring(full.StartsWith("00") ? 4 : 0, 7);
    }

    private static (int Major, char MajorUnit, int Minor, char MinorUnit) LargestUnits(TimeSpan left) =>
        left switch
        {
            { Days: > 0 } => (left.Days, 'd', left.Hours, 'h'),
            { Hours: > 0 } => (left.Hours, 'h', left.Minutes, 'm'),
            _ => (left.Minutes, 'm', left.Seconds, 's'),
        };

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;
}
