namespace Corvantis.Lexorra.Home;

public sealed partial class MainMenu
{
    /// <summary>Whether an event's play button has a level to start.</summary>
    internal static bool HasLevelToPlay => GameManager.IsLevelDataFetched && !IsEveryLevelFinished;
}
