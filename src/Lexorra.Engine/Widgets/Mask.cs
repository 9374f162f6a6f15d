namespace Corvantis.Lexorra.Engine;

/// <summary>Clips the node's children to its rectangle, for drawing and for clicks.</summary>
public sealed class Mask : Component
{
    public float Radius { get; init; }
}
