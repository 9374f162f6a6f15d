namespace Corvantis.Lexorra.Puzzle;

/// <summary>Each country's accent: the colour of its tiles, its swipe line and its word preview.</summary>
public static class CountryColors
{
    private static readonly Dictionary<string, string> _colors =
        Assets.Text("country-accents.json").FromJson<Dictionary<string, string>>() ?? [];

    public static Color InPlay => Of(LevelManager.LevelInPlay);

    public static Color Of(int level) => Of(GetLevelInfo.GetCountry(level).Name);

    public static Color Of(string countryName) =>
        Color.TryParse(_colors.GetValueOrDefault(countryName), out var accent) ? accent : Theme.Title;
}
