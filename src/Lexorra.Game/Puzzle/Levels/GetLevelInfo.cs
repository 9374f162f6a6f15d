/*
 * Maps a level number to its country, category, path and rewards. GetCountry walks the loaded
 * country list, and the path and both rewards build on the number it returns, so they throw as it
 * does for levels below 1. GetCategory needs no country list and works from the constants and a
 * configured maximum.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Finds where on the journey a level lies.</summary>
public static class GetLevelInfo
{
    private const int FirstCategoryLevels = 12;
    private const int LevelsPerCategory = 80;

    /// <summary>The country that holds the level, numbered from 1; the last country for a level beyond the map.</summary>
    public static (int Number, int LevelsCount, int LevelsBefore, string Name) GetCountry(int levelNumber)
    {
        if (levelNumber <= 0)
            throw new ArgumentOutOfRangeException(nameof(levelNumber), "Level numbers start at 1.");

        var countries = GameManager.Instance.countryData;
        if (countries.Count == 0)
            return (1, 0, 0, "");

        var index = 0;
        var levelsBefore = 0;
        // With countries of 4 and 6 levels, level 4 stays in the first, as 0 + 4 is not below 4,
        // and level 5 moves on with levelsBefore at 4. Stopping at the last index keeps a level
        // beyond the map inside the list.
        while (index < countries.Count - 1 && levelsBefore + countries[index].LevelsCount < levelNumber)
            levelsBefore += countries[index++].LevelsCount;

        var country = countries[index];
        if (country.CountryName.Length == 0)
            CloudServicesManager.Log($"CountryName at index {index} = {country.CountryName}");
        return (index + 1, country.LevelsCount, levelsBefore, country.CountryName);
    }

    /// <summary>The level's category, numbered from 1, and the countries in it; (0, 0) beyond the last.</summary>
    public static (int Number, int Countries) GetCategory(int levelNumber)
    {
        if (levelNumber <= FirstCategoryLevels)
            return (1, 3);
        // Integer division: levels 13 to 80 give 0 + 2 = 2, and level 81 gives 1 + 2 = 3. The
        // second category is therefore shorter than 80 levels.
        var number = (levelNumber - 1) / LevelsPerCategory + 2;
        return number - 1 < GameManager.GetConfig.MaxLevelNum ? (number, 5) : (0, 0);
    }

    public static string GetLevelPath(int levelNumber) =>
        $"Category {GetCategory(levelNumber).Number}/{GetCountry(levelNumber).Number}/Level {levelNumber}";

    public static int GetLevelCompleteRewardAmount(int levelNumber) =>
        GetCountry(levelNumber).Number switch
        {
            < 4 => 5,
            <= 10 => 4,
            <= 20 => 3,
            _ => 2,
        };

    public static int GetCountryCompleteReward(int levelNumber) =>
        GetCountry(levelNumber).Number switch
        {
            <= 4 => 25,
            <= 10 => 20,
            <= 20 => 15,
            _ => 10,
        };
}
