namespace Corvantis.Lexorra.Home;

/// <summary>The places that the level-complete screen keeps for features.</summary>
public enum LevelCompleteSlot
{
    // The row of round buttons, left to right
    DailyChallenge,
    WordSprint,
    Map,
    Share,

    /// <summary>Under the play button; it pops in with it once the player has reached the home reward's level.</summary>
    RewardButton,

    /// <summary>Where the play and reward buttons come afterwards.</summary>
    MiniLeaderboard,

    /// <summary>The middle of the screen, shown before the celebration starts.</summary>
    BookOfWisdom,
}
