namespace Corvantis.Lexorra.Daily;

/// <summary>The older calendar save, which is only read.</summary>
public sealed class DayChallengesData
{
    public List<string>? days;

    /// <summary>Whether it holds every day of this month so far and of the two months before.</summary>
    public bool CoversThreeMonths(DateTime today)
    {
        if (days is not { Count: > 0 })
        {
            Logger.LogWarning("JSON contains no dates or is invalid.");
            return false;
        }
        var played = days.Select(day => DateTime.Parse(day).Date).ToHashSet();
        var first = new DateTime(today.Year, today.Month, 1).AddMonths(-2);
        return Enumerable.Range(0, (today - first).Days + 1).All(offset => played.Contains(first.AddDays(offset)));
    }
}
