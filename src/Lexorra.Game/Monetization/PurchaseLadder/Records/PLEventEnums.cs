namespace Corvantis.Lexorra.Monetization;

/// <summary>The purchase ladder's themes, in the order in which they come round.</summary>
public enum PLEventEnums
{
    Toucan,
    Floral,
    Sheep,
}
