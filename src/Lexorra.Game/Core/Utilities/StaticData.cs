namespace Corvantis.Lexorra.Core;

/// <summary>Flags through which screens and services tell each other what is going on in this run.</summary>
public static class StaticData
{
    /// <summary>The fetched remote values have been applied.</summary>
    public static bool IsBackendReady;

    /// <summary>An earlier level, <see cref="CurrentLevel"/>, is being replayed from the map.</summary>
    public static bool IsPreviousLevel;
    public static int CurrentLevel;

    public static int LevelGainedExperience;
    public static int LevelDCGainedExperience;

    /// <summary>A swipe over the letters is in progress.</summary>
    public static bool IsInteracting;
    public static bool IsLevelComplete;
    public static bool IsIncorrectWordMade;

    /// <summary>The lens is waiting for the player to pick a cell.</summary>
    public static bool IsLensClicked;
    public static bool IsUsingPowerup;
    public static bool BackButtonUsedToMoveToHome;

    /// <summary>Only the tester panel switches this off.</summary>
    public static bool isAdsAvailable = true;

    public static bool canChangeWordOfTheDay;
    public static bool isWordOfTheDayFound;

    /// <summary>The device time of the last level start or word, from which tracking events measure.</summary>
    public static DateTime levelStartTime;
}
