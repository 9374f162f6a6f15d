namespace Corvantis.Lexorra.Engine;

/// <summary>Where the pointer is, how far it just moved and where it went down, all in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
