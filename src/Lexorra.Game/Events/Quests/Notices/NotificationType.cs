namespace Corvantis.Lexorra.Events;

/// <summary>What a quest notice is about, the most important first.</summary>
public enum NotificationType
{
    Milestone,
    Daily,
    Achievement,
}
