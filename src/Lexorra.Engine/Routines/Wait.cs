namespace Corvantis.Lexorra.Engine;

/// <summary>What a routine can yield, besides another routine's steps, a running <see cref="Routine"/> or a <see cref="Tween"/>.</summary>
public sealed class Wait
{
    private Wait() { }

    public static Wait NextFrame { get; } = new();

    /// <summary>The end of this frame, after layout.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float GameTime { get; private init; }
    internal float RealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameTime = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = seconds };

    /// <summary>Tests at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
