namespace Corvantis.Lexorra.Testing;

/// <summary>A clock that moves only when told to. As on a real device, the wall clock can jump while the monotonic one does not.</summary>
internal sealed class VirtualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private long _utcTicks = start.UtcTicks;
    private long _timestamp;

    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref _timestamp);

    public void Pass(TimeSpan span)
    {
        Interlocked.Add(ref _timestamp, span.Ticks);
        Jump(span);
    }

    public void Jump(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);
}
