namespace Corvantis.Lexorra.Home;

/// <summary>Where across the map an icon stands.</summary>
public enum MapIconPositionEnum
{
    NONE = -1,
    LEFT,
    MID,
    RIGHT,
}
