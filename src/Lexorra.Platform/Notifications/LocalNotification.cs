namespace Corvantis.Lexorra.Platform;

/// <summary>A message to show at a later time, unless the game is in front then.</summary>
public sealed record LocalNotification(string Title, string Body, DateTimeOffset FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public string? IntentData { get; init; }
}
