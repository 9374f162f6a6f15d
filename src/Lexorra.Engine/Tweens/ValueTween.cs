namespace Corvantis.Lexorra.Engine;

/// <summary>Reads a value when its delay ends and then writes what <c>blend</c> makes of it and the share of the way.</summary>
internal sealed class ValueTween<T>(
    object? target,
    Channel channel,
    float seconds,
    Func<T> read,
    Action<T> write,
    Func<T, float, T> blend
) : PropertyTween(target, channel, seconds)
    where T : struct
{
    private T _start;

    private protected override void ReadStart() => _start = read();

    private protected override void Write(float share) => write(blend(_start, share));
}
