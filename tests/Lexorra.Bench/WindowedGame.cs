/*
 * Runs the test driver's game and shows its stage in a real window. The constructor launches the
 * game, opens the window inside the stage's scope and hooks Show to the end of each frame. Show
 * then pumps the window's events and presents the frames that DrawsEvery lets through, while
 * ReplayMilliseconds times the presenting of a recorded frame.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Bench;

/// <summary>The test driver's game, shown in the real window.</summary>
internal sealed class WindowedGame : IDisposable
{
    public const string Title = "Lexorra";

    private readonly GameWindow _window;
    private readonly EventPump _events;

    public WindowedGame(TestSetup setup)
    {
        Driver = TestGame.Launch(setup with { RemembersRecords = false });
        using (Stage.Enter())
        {
            _window = new GameWindow(Title, IconPath);
            _window.Fit(Stage);
        }
        // ReplayMilliseconds records at Size, so a stage of any other size would not match its
        // recording.
        if (Stage.PixelSize != Size)
            throw new InvalidOperationException($"The window measures {Stage.PixelSize}, not {Size}.");
        _events = new EventPump(Stage, _window);
        // Subscribed before the wait, so that frames which end while the main scene loads can be
        // shown too.
        Stage.FrameEnded += Show;
        Driver.WaitForMainScene();
    }

    public static Vector2 Size => new(540, 960);
    public static string IconPath => Path.Combine(TestGame.ResourceFolder, "pictures", "AppIcon.png");

    public TestGame Driver { get; }

    /// <summary>Every how-manieth frame is drawn, whether or not it has changed.</summary>
    public int DrawsEvery { get; set; } = 30;

    private Stage Stage => Driver.Stage;

    /// <summary>Records what the last frame drew, and times showing that with no game behind it.</summary>
    public double ReplayMilliseconds()
    {
        using var scope = Stage.Enter();
        using var recorder = new SKPictureRecorder();
        // Recording keeps the drawing commands, so the timing below covers their playback but not
        // the game code that issued them.
        Stage.Draw(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
        using var drawing = recorder.EndRecording();
        return Figures.Milliseconds(() =>
            _window.Present(drawing, static (drawing, canvas) => drawing.Playback(canvas))
        );
    }

    public void Dispose()
    {
        _window.Dispose();
        Driver.Dispose();
    }

    private void Show()
    {
        // With 30, frames 30, 60 and 90 pass and those between return before any event is pumped.
        // DrawsEvery must not be zero.
        if (Time.FrameCount % DrawsEvery != 0)
            return;
        _events.Pump();
        Stage.NeedsRedraw = true;
        _window.Show(Stage);
    }
}
