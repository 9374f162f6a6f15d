namespace Corvantis.Lexorra.Content;

/// <summary>The time of day and the weather.</summary>
internal enum SkyKind
{
    Day,
    Morning,
    Tropic,
    Mist,
    Golden,
    Rose,
    Sunset,
    Dusk,
    Night,
    Aurora,
}

/// <summary>What stands in the distance.</summary>
internal enum HorizonKind
{
    Sea,
    Hills,
    Dunes,
    Peaks,
    SnowPeaks,
    Volcano,
    Karst,
    Mesas,
    Skyline,
}

/// <summary>What lies before the landmark.</summary>
internal enum GroundKind
{
    Hills,
    Dunes,
    Fields,
    Shore,
}

/// <summary>The colours of the land.</summary>
internal enum LandKind
{
    Meadow,
    Forest,
    Jungle,
    Olive,
    Savanna,
    Autumn,
    Sand,
    Ochre,
    Snow,
    Lavender,
    Tulips,
}

/// <summary>What grows on the land.</summary>
internal enum TreeKind
{
    None,
    Round,
    Blossom,
    Pine,
    Cypress,
    Palm,
    Acacia,
    Cactus,
}
