namespace Corvantis.Lexorra.Home;

/// <summary>One icon of the map's path.</summary>
/// <param name="Level">0 for the header at the start of a country.</param>
/// <param name="Country">The country that it belongs to.</param>
public readonly record struct MapStop(int Level, CountryDataVO Country)
{
    public bool IsHeader => Level == 0;
}
