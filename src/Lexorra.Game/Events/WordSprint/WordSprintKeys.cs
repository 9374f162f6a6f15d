namespace Corvantis.Lexorra.Events;

/// <summary>The word sprint's preferences.</summary>
internal static class WordSprintKeys
{
    /// <summary>Words towards today's path, doubled while the multiplier runs.</summary>
    public const string PathWords = "Current_Words_Per_Day";

    /// <summary>Answers really found today. Despite its name it is no test value: it becomes the history.</summary>
    public const string FoundWords = "Debug_Words_Per_Day";
    public const string NodesPaid = "Word_Sprint_Nodes_Paid";
    public const string FirefliesGranted = "Word_Sprint_Fireflies_Granted";
    public const string Claimable = "Is_Word_Sprint_Claimable";
    public const string MultiplierRuns = "Is_2x_Reward_Claimed";
    public const string MultiplierEnd = "X2Reward_EndTime";
    public const string DayStart = "WordSprintStartTime";

    /// <summary>The words of the last three finished days, oldest first.</summary>
    public static IReadOnlyList<string> History { get; } = ["Words_Per_Day_1", "Words_Per_Day_2", "Words_Per_Day_3"];
}
