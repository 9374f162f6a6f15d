namespace Corvantis.Lexorra.Puzzle;

/// <summary>Finds where on the journey a level lies.</summary>
public static class GetLevelInfo
{
    /// <summary>The country that holds the level, numbered from 1; the last country for a level beyond the map.</summary>
    public static (int Number, int LevelsCount, int LevelsBefore, string Name) GetCountry(int levelNumber)
    {
        if (levelNumber <= 0)
            throw new ArgumentException("Level numbers start at 1.");

        var countries = GameManager.Instance.countryData;
        if (countries.Count == 0)
            return (0, 0, 0, "");

        var index = 0;
        var levelsBefore = 0;
        while (index < countries.Count - 1 && levelsBefore + countries[index].LevelsCount < levelNumber)
            levelsBefore += countries[index++].LevelsCount;

        var country = countries[index];
        if (country.CountryName.Length == 0)
            CloudServicesManager.Log($"CountryName at index {index} = {country.CountryName}");
        return (index + 1, country.LevelsCount, levelsBefore, country.CountryName);
    }
}
