using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Lexorra.Testing;

/// <summary>A clock that moves only when told to. As on a real device, the wall clock can jump while the monotonic one does not.</summary>
internal sealed class VirtualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private long _utcTicks = start.UtcTicks;
    private FakeTimeProvider _uptime = new();

    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public override long GetTimestamp() => _uptime.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        _uptime.CreateTimer(callback, state, dueTime, period);

    /// <summary>Drops all timers, as the end of a process does.</summary>
    public void ForgetTimers() => _uptime = new();

    public void Pass(TimeSpan span)
    {
        _uptime.Advance(span);
        Jump(span);
    }

    public void Jump(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);
}
