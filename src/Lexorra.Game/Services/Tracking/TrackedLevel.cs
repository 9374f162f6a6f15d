namespace Corvantis.Lexorra.CustomEvents;

/// <summary>How tracking events name the level in play.</summary>
public static class TrackedLevel
{
    /// <summary>The level's number, or a daily challenge's place in its list.</summary>
    public static string Number =>
        $"{(LevelManager.IsDailyChallenge ? DailyChallengeManager.Instance.levelIndex : LevelManager.LevelInPlay)}";

    /// <summary>The country's name and number, the level's number and the play mode: "Japan_3_27_llp".</summary>
    public static string Place => PlaceOf(LevelManager.LevelInPlay);

    /// <summary>The same, with another number in place of the level's.</summary>
    public static string PlaceOf(int number)
    {
        var country = GetLevelInfo.GetCountry(LevelManager.LevelInPlay);
        return $"{country.Name}_{country.Number}_{number}_{(LevelManager.IsDailyChallenge ? "dc" : "llp")}";
    }
}
