using System.Diagnostics;

namespace Corvantis.Lexorra.Desktop;

/// <summary>Runs the stage's frames at its pace. They go on, undrawn, while the window is minimised.</summary>
internal sealed class FrameLoop(Stage stage, GameWindow window)
{
    // A resting game has only its countdowns to keep; any event ends the wait at once.
    private const int RestingMilliseconds = 100;

    private readonly EventPump _events = new(stage, window);

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        var nextFrame = TimeSpan.Zero;
        while (!stage.QuitRequested)
        {
            _events.Pump();
            var now = clock.Elapsed;
            stage.Frame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            var isStill = stage.IsResting && !stage.NeedsRedraw;
            if (!_events.IsMinimized)
                window.Show(stage);
            if (isStill)
                EventPump.Await(RestingMilliseconds);

            nextFrame += TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);
            var rest = nextFrame - clock.Elapsed;
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            else
                nextFrame -= rest; // Lost time is not made up in a burst of frames.
        }
        stage.Quit();
    }
}
