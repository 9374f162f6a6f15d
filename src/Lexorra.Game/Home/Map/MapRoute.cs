namespace Corvantis.Lexorra.Home;

/// <summary>The order of the map's icons from the bottom up: each country's header, then those of its levels that exist.</summary>
public static class MapRoute
{
    public static List<MapStop> Plan(IEnumerable<CountryDataVO> countries, int levelCount)
    {
        List<MapStop> stops = [];
        var nextLevel = 1;
        foreach (var country in countries.TakeWhile(_ => nextLevel <= levelCount))
        {
            stops.Add(new MapStop(0, country));
            for (var i = 0; i < country.LevelsCount && nextLevel <= levelCount; i++)
                stops.Add(new MapStop(nextLevel++, country));
        }
        return stops;
    }

    /// <summary>The path swings from the middle to the left, back, and on to the right.</summary>
    public static MapIconPositionEnum SlotOf(int index) =>
        (index % 4) switch
        {
            1 => MapIconPositionEnum.LEFT,
            3 => MapIconPositionEnum.RIGHT,
            _ => MapIconPositionEnum.MID,
        };
}
