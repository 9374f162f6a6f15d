namespace Corvantis.Lexorra.Home;

/// <summary>Each country's own colour, made for white letters on top.</summary>
public static class CountryAccents
{
    private static Dictionary<string, string>? _hexByName;

    public static Color Of(string countryName)
    {
        _hexByName ??= Assets.Text("country-accents.json").FromJson<Dictionary<string, string>>() ?? [];
        return Color.TryParse(_hexByName.GetValueOrDefault(countryName), out var accent) ? accent : Theme.Title;
    }
}
