namespace Corvantis.Lexorra.Soak;

/// <summary>
/// Holds every save, across restarts, to three rules: no balance is negative, the level never goes back, and no reward
/// is paid twice. A scenario may put anything in the save itself; the watch then begins afresh.
/// </summary>
internal sealed class FrameWatch(TestGame game, SoakRun run)
{
    private readonly Ledger _ledger = new(game, run);
    private DeviceServices? _device;
    private string _lastText = "";
    private Holdings? _last;

    public void Follow() => game.FrameRan += EndFrame;

    /// <summary>For when another record is about to take this one's place by right: it is no payment.</summary>
    public void BeginAfresh() => _last = null;

    private void EndFrame()
    {
        _ledger.EndFrame();
        if (_device != game.Device)
            JoinRun();
    }

    private void JoinRun()
    {
        _device = game.Device;
        _device.Prefs.Changed += Check;
        _device.Ads.Rewarded.RewardReceived += _ => _ledger.NoteFinishedAd();

        if (_device.Prefs.GetString(Holdings.Key) != _lastText)
            _last = null;
    }

    // The game would take an exception thrown here for its own, so a failure waits for the end of the frame.
    private void Check(string key)
    {
        _ledger.NoteChange(key);
        if (key != Holdings.Key)
            return;
        if (!game.IsInside)
        {
            _last = null;
            return;
        }
        try
        {
            Judge(Holdings.Parse(_lastText = game.Prefs.GetString(key)));
        }
        catch (SoakFailure failure)
        {
            game.FrameRan += () => throw failure;
        }
    }

    private void Judge(Holdings now)
    {
        var before = _last;
        _last = now;
        if (now.HasDebt())
            throw new SoakFailure($"A balance is negative: {now}");
        if (now.Level < before?.Level)
            throw new SoakFailure($"The level went back from {before.Level} to {now.Level}");
        if (before is not null && before.HasLessThan(now))
            _ledger.NoteGain(now - before);
    }
}
