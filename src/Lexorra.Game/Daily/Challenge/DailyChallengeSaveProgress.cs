namespace Corvantis.Lexorra.Daily;

/// <summary>Every challenge day that was ever touched, by year and month in the order of first use.</summary>
public sealed class DailyChallengeSaveProgress
{
    public List<KeyValuePairData<MonthData>>? dailyChallengeYearProgress = [];

    [JsonIgnore]
    public int CompletedDays =>
        (dailyChallengeYearProgress ?? [])
            .SelectMany(year => year.Value?.monthProgress ?? [])
            .SelectMany(month => month.Value ?? [])
            .Count(day => day.isDailyChallengeCompleted);

    /// <summary>Null when nothing of that month is saved.</summary>
    public List<DayProgress>? Month(int year, int month) =>
        dailyChallengeYearProgress
            ?.Find(pair => pair.Key == year)
            ?.Value?.monthProgress?.Find(pair => pair.Key == month)
            ?.Value;

    public DayProgress? Day(DateTime date) =>
        Month(date.Year, date.Month)?.Find(day => day.date == DayProgress.TextOf(date));

    public void SetDay(DateTime date, DayProgress progress)
    {
        var year = Entry(dailyChallengeYearProgress ??= [], date.Year);
        var days = Entry(year.monthProgress ??= [], date.Month);
        progress.date = DayProgress.TextOf(date);
        var index = days.FindIndex(day => day.date == progress.date);
        if (index < 0)
            days.Add(progress);
        else
            days[index] = progress;
    }

    /// <summary>The day that the calendar offers in a date's month: the latest untouched one, else the latest in progress.</summary>
    public DateTime OpenDay(DateTime date, DateTime today)
    {
        var latestFirst = Enumerable
            .Range(1, CalendarMonth.Of(date).PlayableDays(today))
            .Reverse()
            .Select(day => new DateTime(date.Year, date.Month, day))
            .ToList();
        var untouched = latestFirst.Where(day => Day(day) is not { IsTouched: true });
        return untouched.Concat(CheckForInProgressDays(latestFirst)).FirstOrDefault(date.Date);
    }

    private IEnumerable<DateTime> CheckForInProgressDays(IEnumerable<DateTime> days) =>
        days.Where(day => Day(day) is { isInProgress: true });

    private static T Entry<T>(List<KeyValuePairData<T>> pairs, int key)
        where T : class, new()
    {
        if (pairs.Find(pair => pair.Key == key) is not { } entry)
            pairs.Add(entry = new() { Key = key });
        return entry.Value ??= new T();
    }

    /// <summary>The months of one year.</summary>
    public sealed class MonthData
    {
        public List<KeyValuePairData<List<DayProgress>>>? monthProgress = [];
    }

    /// <summary>A year or a month with its number.</summary>
    public sealed class KeyValuePairData<T>
        where T : class
    {
        public int Key;
        public T? Value;
    }
}
