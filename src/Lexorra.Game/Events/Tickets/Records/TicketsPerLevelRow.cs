namespace Corvantis.Lexorra.Events;

/// <summary>How many boards of a day carry a certain number of tickets.</summary>
public sealed record TicketsPerLevelRow(int tickets_count, int num_of_matches);
