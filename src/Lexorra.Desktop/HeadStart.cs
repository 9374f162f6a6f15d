using System.Diagnostics;

namespace Corvantis.Lexorra.Desktop;

/// <summary>Runs the game's first frames on another thread, unseen, while the main thread is busy opening the window.</summary>
internal static class HeadStart
{
    private const string ThreadName = "Head start";

    private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(4);

    public static bool IsThisThread => Thread.CurrentThread.Name == ThreadName;

    /// <summary>The work must leave the stage alone; the stage is the caller's again when this returns.</summary>
    public static T While<T>(Stage stage, Func<T> work)
    {
        using var done = new ManualResetEventSlim();
        var runner = new Thread(() => RunFrames(stage, done)) { Name = ThreadName };
        runner.Start();
        try
        {
            return work();
        }
        finally
        {
            done.Set();
            runner.Join();
        }
    }

    private static void RunFrames(Stage stage, ManualResetEventSlim done)
    {
        using var scope = stage.Enter();
        var lastFrame = Stopwatch.GetTimestamp();
        do
        {
            var now = Stopwatch.GetTimestamp();
            stage.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
        } while (!done.Wait(Pace));
    }
}
