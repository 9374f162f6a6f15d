namespace Corvantis.Lexorra.Puzzle;

/// <summary>The levels on which something recurs: an introduction level, and every so many levels after it.</summary>
public static class LevelSchedule
{
    /// <summary>A frequency of 0 means the introduction level alone.</summary>
    public static bool Includes(int level, int intro, int frequency) =>
        level >= intro && (frequency == 0 ? level == intro : (level - intro) % frequency == 0);

    /// <summary>Whether the player's current level is one of them. A replay never is.</summary>
    public static bool IsDue(int intro, int frequency) =>
        !StaticData.IsPreviousLevel && Includes(ProgressManager.Instance.CurrentLevelId, intro, frequency);
}
