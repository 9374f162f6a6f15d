namespace Corvantis.Lexorra.Home;

/// <summary>The places that the home page keeps for features, in their order along each rail and the bottom bar.</summary>
public enum HomeSlot
{
    // Left rail
    DailyReward,
    Tickets,
    PurchaseLadder,

    // Right rail
    Leaderboard,
    WordSprint,
    AdBubble,

    // Bottom bar
    DailyChallenge,
    Quests,
    Map,
    Shop,
    Share,

    /// <summary>Above the country card.</summary>
    QuestCard,
}
