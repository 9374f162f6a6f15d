namespace Corvantis.Lexorra.Platform;

/// <summary>How much a channel's notifications may interrupt.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A named group of notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
