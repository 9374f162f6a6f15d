namespace Corvantis.Lexorra.Bench;

/// <summary>A program with a window, watched from outside and ended on disposal.</summary>
internal class ChildProcess : IDisposable
{
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly TaskCompletionSource _hasWritten = new();
    private readonly Process _process;

    public ChildProcess(string executable, params string[] arguments)
    {
        _process = Process.Start(
            new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        _process.OutputDataReceived += (_, _) => _hasWritten.TrySetResult();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public double SecondsSinceStart => _age.Elapsed.TotalSeconds;
    public double PeakMegabytes => _process.PeakMegabytes();

    public void WaitForOutput() => WaitUntil(() => _hasWritten.Task.IsCompleted, "any output");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (_process.HasExited || waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException($"{_process.StartInfo.FileName} never got to {what}.");
        }
    }

    /// <summary>Watches for a while and returns what all threads together used of one core, in percent.</summary>
    public double ProcessorPercent(TimeSpan span)
    {
        var before = _process.TotalProcessorTime;
        Thread.Sleep(span);
        return 100 * ((_process.TotalProcessorTime - before) / span);
    }

    public void Dispose()
    {
        // Asked first, so that the game saves as it does when its window is closed.
        Process.Start("sh", ["-c", $"kill {_process.Id}"]).Dispose();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill();
        _process.Dispose();
    }
}
