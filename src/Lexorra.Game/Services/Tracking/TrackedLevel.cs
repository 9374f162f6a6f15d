namespace Corvantis.Lexorra.CustomEvents;

/// <summary>How tracking events name the level in play.</summary>
public static class TrackedLevel
{
    /// <summary>The level's number.</summary>
    public static string Number => LevelNumber.ToString();

    /// <summary>The country's name and number, the level's number and the play mode: "Japan_3_27_llp".</summary>
    public static string Place
    {
        get
        {
            var country = GetLevelInfo.GetCountry(LevelNumber);
            return $"{country.Name}_{country.Number}_{LevelNumber}_{(LevelManager.IsDailyChallenge ? "dc" : "llp")}";
        }
    }

    private static int LevelNumber => LevelManager.LevelInPlay;
}
