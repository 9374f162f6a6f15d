/*
 * Checks the ticket event's rules by calling TicketCalendar, TicketStanding and TicketsData
 * directly, with no game started. The two calendar tests count hours from a shared Start at nine
 * in the morning, so the first midnight comes 15 hours in. The message and bar tests build their
 * ladder through Standing, with steps at 5 and 12 tickets.
 */
namespace Corvantis.Lexorra.Tests.Events;

public class TicketRulesTests
{
    private static readonly DateTime Start = new(2026, 3, 10, 9, 0, 0);

    /// <summary>
    /// Days turn at midnight, not after 24 hours. The eighth day counts as day 1 again but not as
    /// the first day, and the fifteenth gives 8 because the wrap happens once.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(15, 2, false)]
    [InlineData(6 * 24, 7, false)]
    [InlineData(7 * 24, 1, false)]
    [InlineData(14 * 24, 8, false)]
    public void Event_days_wrap_once(int hours, int day, bool isFirst) =>
        Assert.Equal(
            (day, isFirst),
            (
                TicketCalendar.GetTheCurrentDayOfTicketEvent(Start, Start.AddHours(hours)),
                TicketCalendar.IsFirstDay(Start, Start.AddHours(hours))
            )
        );

    /// <summary>
    /// The end moves on by whole durations until the midnight that opens its day lies ahead. After
    /// 160 hours that midnight is past, so the 8 hours left become 8 + 168 = 176; a 4-hour event
    /// steps from 13:00 to 01:00, 16 hours away.
    /// </summary>
    [Theory]
    [InlineData(0, 168, 168)]
    [InlineData(158, 168, 10)]
    [InlineData(160, 168, 176)]
    [InlineData(0, 4, 16)]
    public void The_end_never_falls_on_a_midnight_that_is_past(int elapsed, int duration, int left) =>
        Assert.Equal(left, TicketCalendar.HoursLeft(Start, Start.AddHours(elapsed), duration), 6);

    [Theory]
    [InlineData(0, "00", true, "Collect tickets and unlock big prizes!")]
    [InlineData(3, "00", true, "Collect more tickets and hit your first win!")]
    [InlineData(3, "00", false, "More stars up for grabs tomorrow!")]
    [InlineData(5, "10", false, "Congratulations! Your reward is ready!")]
    [InlineData(7, "20", true, "Collect <b>5</b> Tickets to unlock next gift")]
    [InlineData(12, "11", true, "All tickets collected! Claim your reward!")]
    [InlineData(12, "22", false, "Perfect! You did a great job!")]
    [InlineData(14, "22", true, "Perfect! You did a great job!")]
    public void The_message_follows_the_standing(int count, string statuses, bool hasTicketsToday, string message) =>
        Assert.Equal(message, Standing(count, statuses, hasTicketsToday).Message("stars"));

    /// <summary>
    /// Each bar spans the tickets between two steps, so the second holds 12 - 5 = 7 and 8 tickets
    /// fill it to 3. A surplus is capped, and exactly 5 tickets still leave step 0 current.
    /// </summary>
    [Theory]
    [InlineData(0, "(0, 5) (0, 7)", 0)]
    [InlineData(5, "(5, 5) (0, 7)", 0)]
    [InlineData(8, "(5, 5) (3, 7)", 1)]
    [InlineData(20, "(5, 5) (7, 7)", 1)]
    public void Bars_fill_from_the_foot(int count, string bars, int currentStep)
    {
        var standing = Standing(count, "00", true);
        Assert.Equal(bars, string.Join(' ', standing.Steps.Select(standing.ProgressTo)));
        Assert.Equal(currentStep, standing.CurrentStep!.Index);
    }

    [Fact]
    public void A_day_table_gives_each_count_as_often_as_its_last_row_says()
    {
        var data = new TicketDataVO { tickets_per_level_new_firstday = [new(2, 9), new(4, 1), new(2, 2)] };
        var table = TicketsData.From(data).ticketsPerLevelDataFirstDay;
        // Take uses the table up, and Select is lazy, so the draws happen inside this assert and
        // the key check must follow it. The last row for 2 allows two draws; 3 has no row and
        // gives 0.
        Assert.Equal([2, 0, 2, 0], ((int[])[2, 3, 2, 2]).Select(drawn => TicketsData.Take(table, drawn)));
        Assert.Equal([4], table.Keys);
    }

    /// <summary>
    /// Each digit of statuses is cast to the status of the step at that index, so the string needs
    /// two digits.
    /// </summary>
    private static TicketStanding Standing(int count, string statuses, bool hasTicketsToday)
    {
        return new([Step(0, 5), Step(1, 12)], count, 12, hasTicketsToday);

        TicketViewVO Step(int index, int tickets) => new(index, tickets, [], (RewardStatusEnum)(statuses[index] - '0'));
    }
}
