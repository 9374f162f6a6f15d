namespace Corvantis.Lexorra.Daily;

/// <summary>What a calendar cell shows.</summary>
public enum ChallengeState
{
    /// <summary>A blank cell outside the month.</summary>
    None = 0,
    Completed = 1,
    NotCompleted = 2,

    /// <summary>A day that has not come yet.</summary>
    NotStarted = 4,
    InProgress = 5,
}
