namespace Corvantis.Lexorra.Services;

/// <summary>Decides when each message goes out.</summary>
public static class NotificationPlan
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // No sensible message lies further ahead, and larger values would overflow the calendar.
    private const double MaxMinutes = 10 * 365 * 24 * 60;

    /// <summary>
    /// Messages that share a time of day go out one a day in random order, starting today; a slot that has already
    /// passed is dropped.
    /// </summary>
    public static List<Slot> Make(IEnumerable<NotificationVO?> messages, DateTime localNow)
    {
        var groups = messages
            .OfType<NotificationVO>()
            .OrderBy(message => message.TimeOfDay)
            .GroupBy(message => message.TimeOfDay);
        return
        [
            .. groups
                .SelectMany(group =>
                    group.ToList().Randomize().Select((message, day) => SlotFor(message, day, localNow))
                )
                .OfType<Slot>(),
        ];
    }

    private static Slot? SlotFor(NotificationVO message, int day, DateTime localNow)
    {
        Logger.Log("Calling schedule notification");
        var minuteOfDay = message.TimeOfDay + day * Day.TotalMinutes;
        if (minuteOfDay is > 0 and < MaxMinutes)
        {
            var time = localNow.Date.AddMinutes(minuteOfDay);
            if (time >= localNow)
                return new(message, time, message.CanRepeat ? Day : null);
            Logger.Log("This time slot has already passed");
        }
        else if (message.FireAfterTime is > 0 and < MaxMinutes)
        {
            var delay = TimeSpan.FromMinutes(message.FireAfterTime);
            return new(message, localNow + delay, message.CanRepeat ? delay : null);
        }
        return null;
    }

    /// <summary>A message with its local time and, if it repeats, its interval.</summary>
    public sealed record Slot(NotificationVO Message, DateTime LocalTime, TimeSpan? RepeatInterval);
}
