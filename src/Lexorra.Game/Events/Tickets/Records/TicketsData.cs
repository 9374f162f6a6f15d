namespace Corvantis.Lexorra.Events;

/// <summary>The saved day tables: for each number of tickets, the boards that are still to get it today.</summary>
public sealed class TicketsData
{
    [JsonProperty(Required = Required.DisallowNull)]
    public Dictionary<int, int> ticketsPerLevelDataFirstDay = [];

    [JsonProperty(Required = Required.DisallowNull)]
    public Dictionary<int, int> ticketsPerLevelDataRemainingDay = [];

    public static TicketsData From(TicketDataVO data) =>
        new()
        {
            ticketsPerLevelDataFirstDay = TableOf(data.tickets_per_level_new_firstday),
            ticketsPerLevelDataRemainingDay = TableOf(data.tickets_per_level_new_remainingdays),
        };

    /// <summary>Uses up one board of that many tickets and answers the number, or 0 when no such board is left.</summary>
    public static int Take(Dictionary<int, int> table, int tickets)
    {
        if (table.GetValueOrDefault(tickets) < 1)
            return 0;
        if (--table[tickets] == 0)
            table.Remove(tickets);
        return tickets;
    }

    private static Dictionary<int, int> TableOf(List<TicketsPerLevelRow>? rows)
    {
        var table = new Dictionary<int, int>();
        foreach (var row in rows ?? [])
            table[row.tickets_count] = row.num_of_matches;
        return table;
    }
}
