/*
 * Turns the time left in currentRunningTimers into text for the screen. The methods that take a
 * kind choose a format, mostly from TimerText, and leave the lookup to Describe; GetTimerFromSpan
 * formats a span it is given and needs no running timer.
 */
namespace Corvantis.Lexorra.Timers;

// Each text is null while its kind does not run.
public sealed partial class TimerService
{
    public string? GetTimer(TimerTypeEnum type, bool includeCharacters = true) =>
        Describe(type, left => GetTimerFromSpan(left, includeCharacters));

    public string? GetQuestTimer(TimerTypeEnum type, bool includeCharacters = true) =>
        Describe(type, left => TimerText.TwoUnits(left, includeCharacters, ' '));

    public string GetTimerFromSpan(TimeSpan span, bool includeCharacters = true) =>
        TimerText.TwoUnits(span, includeCharacters, ':');

    public string? GetQuestDailyTaskTimer(TimerTypeEnum type, bool includeCharacters = true) =>
        Describe(type, left => TimerText.QuestTask(left, includeCharacters));

    public string? GetDailyTaskTimer(TimerTypeEnum type, bool includeCharacters = true) =>
        Describe(type, left => TimerText.Full(left, includeCharacters));

    /// <summary>
    /// With 5 hours 12 minutes left this gives "05h:12m"; with 40 seconds left, "00m:40s".
    /// </summary>
    public string? RemoveZerosAndGetTimer(TimerTypeEnum type = TimerTypeEnum.WORD_SPRINT) =>
        Describe(type, TimerText.WithoutZeroHours);

    /// <summary>The hours left, in the form that <see cref="RegisterTimer"/> takes.</summary>
    public string? GetTotalDurationOfTimer(TimerTypeEnum type) => Describe(type, left => left.TotalHours.ToString());

    /// <summary>
    /// An expired timer stays in the dictionary until it is deregistered, so it still yields a text
    /// here, not null.
    /// </summary>
    private string? Describe(TimerTypeEnum type, Func<TimeSpan, string> format) =>
        currentRunningTimers.TryGetValue(type, out var left) ? format(left) : null;
}
