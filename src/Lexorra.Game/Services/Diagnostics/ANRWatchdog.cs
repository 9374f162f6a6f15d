/*
 * Compares the time of the last frame with a timer that runs apart from the frames. OnUpdate
 * stamps a heartbeat, and MonitorMainThread writes a warning when that stamp is more than two
 * seconds old. The freeze is also noted in the pending fields, which the next OnUpdate sends to
 * analytics and clears. Both threads share these fields, so they are read and written under _lock.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>Notices from a background timer when frames stop, and reports the freeze once they run again.</summary>
public sealed class ANRWatchdog : Component
{
    private static readonly TimeSpan ANR_THRESHOLD = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan CheckInterval = TimeSpan.FromMilliseconds(500);

    private readonly Stage _stage = Stage.Current;
    private readonly Lock _lock = new();
    private ITimer? _timer;
    private long lastHeartbeatTime;
    private long _lastCheckTime;
    private bool _isPaused;
    private bool _pendingAnrReport;
    private double _pendingAnrDuration;

    private TimeProvider Clock => _stage.TimeProvider;

    protected override void OnStart()
    {
        lock (_lock)
        {
            lastHeartbeatTime = _lastCheckTime = Clock.GetTimestamp();
            // Fires once; MeasureFreeze sets it again after each check, so a slow check cannot
            // overlap the next.
            _timer = Clock.CreateTimer(_ => MonitorMainThread(), null, CheckInterval, Timeout.InfiniteTimeSpan);
        }
    }

    protected override void OnUpdate()
    {
        lock (_lock)
        {
            lastHeartbeatTime = Clock.GetTimestamp();
            if (_pendingAnrReport)
                ReportAnrToAnalytics((float)_pendingAnrDuration);
            _pendingAnrReport = false;
        }
    }

    protected override void OnPause(bool paused)
    {
        lock (_lock)
        {
            _isPaused = paused;
            // Stamped on pausing and on resuming, so the time in between does not count as a
            // freeze.
            lastHeartbeatTime = Clock.GetTimestamp();
        }
    }

    protected override void OnQuit() => StopWatching();

    protected override void OnDestroy() => StopWatching();

    private void StopWatching()
    {
        lock (_lock)
        {
            _timer?.Dispose();
            // A check already waiting for the lock then finds null and does not set the timer
            // again.
            _timer = null;
        }
    }

    private void MonitorMainThread()
    {
        // Written after the lock is released, so logging does not hold up OnUpdate.
        if (MeasureFreeze() is { } freeze)
            _stage.Write(new(LogLevel.Warning, $"[ANR Warning] Main thread frozen for {freeze.TotalSeconds}s!"));
    }

    private TimeSpan? MeasureFreeze()
    {
        lock (_lock)
        {
            var now = Clock.GetTimestamp();

            // When this check is itself overdue, the whole machine slept.
            if (_isPaused || Clock.GetElapsedTime(_lastCheckTime, now) > ANR_THRESHOLD)
                lastHeartbeatTime = now;
            _lastCheckTime = now;
            _timer?.Change(CheckInterval, Timeout.InfiniteTimeSpan);

            var silence = Clock.GetElapsedTime(lastHeartbeatTime, now);
            if (silence <= ANR_THRESHOLD)
                return null;
            // Keeps the first measurement. If frames stop at 0 and checks come every 0.5 s, 2.0 is
            // not over the limit, 2.5 is stored, and later checks warn of 3.0 and 3.5 without
            // changing it.
            if (!_pendingAnrReport)
                (_pendingAnrReport, _pendingAnrDuration) = (true, silence.TotalSeconds);
            return silence;
        }
    }

    private void ReportAnrToAnalytics(float duration)
    {
        var analytics = Device.Analytics;
        var values = new Dictionary<string, object?> { ["duration"] = duration };
        // OnUpdate calls this while holding the lock, so the sending moves to a pool thread and a
        // failure is read from the finished task.
        _stage.Track(
            Task.Run(() => analytics.LogEvent("anr_warning", values)),
            sent =>
            {
                if (sent.Exception is { } error)
                    Log.Error($"Failed to log ANR event: {error.Message}");
            }
        );
        Log.Info($"ANR event logged with duration {duration}s");
    }
}
