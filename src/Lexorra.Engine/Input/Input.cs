namespace Corvantis.Lexorra.Engine;

/// <summary>The state of pointer and keys in this frame, whatever lies under the pointer.</summary>
public static class Input
{
    public static bool PointerHeld => State.Held;
    public static bool PointerPressed => State.Pressed;
    public static bool PointerReleased => State.Released;

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition => State.Position;

    public static Vector2 PointerWorldPosition => Screen.ScreenToWorld(PointerPosition);

    /// <summary>Every screen position of this frame, oldest first and ending in <see cref="PointerPosition"/>.</summary>
    public static IReadOnlyList<Vector2> PointerPath => State.Path;

    public static Vector2 Wheel => State.Wheel;

    /// <summary>Whether a key or the pointer went down, or the wheel turned.</summary>
    public static bool AnyActivity => State.AnyActivity;

    /// <summary>True during exactly one fixed step for each press of the back key.</summary>
    public static bool BackPressed => State.BackPressed;

    private static PolledInput State => Stage.Current.Polled;

    /// <summary>
    /// Until the result is disposed, the pointer reads as idle and the back key goes to <paramref name="onBack"/> alone.
    /// Hit-tested events go on.
    /// </summary>
    public static IDisposable Block(Action? onBack = null) => State.Block(onBack);
}
