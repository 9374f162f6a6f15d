using System.Diagnostics;

namespace Corvantis.Lexorra.Desktop;

/// <summary>Runs the game's first frames on another thread, unseen, while the main thread is busy opening the window.</summary>
/// <remarks>
/// As soon as the window's size is known, the frames are laid out at that size too, and their pictures start to be
/// decoded, so that the first picture in the window need not wait for them.
/// </remarks>
internal static class HeadStart
{
    private const string ThreadName = "Head start";

    private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(4);

    public static bool IsThisThread => Thread.CurrentThread.Name == ThreadName;

    /// <summary>The work must leave the stage alone; the stage is the caller's again when this returns.</summary>
    /// <param name="work">Is handed the call by which it tells, on any thread, the size the window is made at.</param>
    public static T While<T>(Stage stage, Func<Action<SKSizeI>, T> work)
    {
        using var done = new ManualResetEventSlim();
        var window = new WindowSize();
        var runner = new Thread(() => RunFrames(stage, window, done)) { Name = ThreadName };
        runner.Start();
        try
        {
            return work(window.Tell);
        }
        finally
        {
            done.Set();
            runner.Join();
        }
    }

    private static void RunFrames(Stage stage, WindowSize window, ManualResetEventSlim done)
    {
        using var scope = stage.Enter();
        var lastFrame = Stopwatch.GetTimestamp();
        SKSizeI? fitted = null;
        do
        {
            var now = Stopwatch.GetTimestamp();
            stage.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (window.Size is not { } size)
                continue;
            if (size != fitted)
            {
                var letterbox = Letterbox.Within(size);
                stage.Resize(letterbox.Width, letterbox.Height);
                fitted = size;
            }
            stage.Prepare();
        } while (!done.Wait(Pace));
    }

    private sealed class WindowSize
    {
        private readonly Lock _gate = new();
        private SKSizeI? _size;

        public SKSizeI? Size
        {
            get
            {
                lock (_gate)
                    return _size;
            }
        }

        public void Tell(SKSizeI size)
        {
            lock (_gate)
                _size = size;
        }
    }
}
