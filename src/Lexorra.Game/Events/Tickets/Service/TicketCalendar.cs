namespace Corvantis.Lexorra.Events;

/// <summary>The days and the end of a ticket event.</summary>
public static class TicketCalendar
{
    private const int Week = 7;

    public static bool IsFirstDay(DateTime start, DateTime now) => now.Date <= start.Date;

    /// <summary>Counts from 1, and starts over once, after the first week.</summary>
    public static int GetTheCurrentDayOfTicketEvent(DateTime start, DateTime now)
    {
        var day = (now.Date - start.Date).Days + 1;
        return day > Week ? day - Week : day;
    }

    /// <summary>The hours to the end of the cycle. Its timer stops at the midnight before, so that must lie ahead.</summary>
    public static double HoursLeft(DateTime start, DateTime now, int duration)
    {
        var hours = duration - (now - start).TotalHours % duration;
        while (TimerService.GetTargetTime(TimerTypeEnum.TICKET_EVENT, now, hours) <= now)
            hours += duration;
        return hours;
    }
}
