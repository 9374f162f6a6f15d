namespace Corvantis.Lexorra.Engine;

/// <summary>One run of the engine: the tree of nodes and everything that moves it. The host calls <see cref="Frame"/>.</summary>
public sealed partial class Stage
{
    [ThreadStatic]
    private static Stage? _current;

    private readonly Mailbox _mailbox = new();

    public Stage(TimeProvider timeProvider, int seed, string resourceFolder)
    {
        TimeProvider = timeProvider;
        Random = new Random(seed);
        ResourceFolder = resourceFolder;
        Root = Node.CreateRoot(this);
        Resize(540, 960);
    }

    /// <summary>Raised last in every frame, when all of the frame's work is done.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised when the components have heard of a pause or quit, after which no frame may come.</summary>
    public event Action? Suspended;

    /// <summary>Raised for every line that passes the log filter, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>The stage that this thread has entered.</summary>
    public static Stage Current => _current ?? throw new InvalidOperationException("This thread has entered no stage.");

    /// <summary>The whole canvas; a node is alive while it hangs below this one.</summary>
    public Node Root { get; }

    public TimeProvider TimeProvider { get; }
    public string ResourceFolder { get; }
    public ServiceRegistry Services { get; } = new();
    public Vector2 PixelSize { get; private set; }
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>Whether the window has the focus.</summary>
    public bool IsFocused { get; private set; } = true;

    /// <summary>Whether a system dialog lies over the game.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>How often the host should call <see cref="Frame"/>.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the player has left the game alone for so long that its ornaments have stopped moving.</summary>
    public bool IsResting => Clock.Liveliness == 0;

    /// <summary>Set by every visible change, cleared by drawing.</summary>
    public bool NeedsRedraw { get; set; } = true;

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal LogLevel LogFilter { get; set; }
    internal ComponentSchedule Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal SceneDirector Scenes { get; } = new();

    /// <summary>Makes this the calling thread's stage until the result is disposed. Every call from the host needs it.</summary>
    public Scope Enter() => new(this);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        var width = Math.Max(Screen.MinCanvasWidth, Screen.CanvasHeight * PixelSize.X / PixelSize.Y);
        Root.SizeDelta = new Vector2(width, Screen.CanvasHeight);
        NeedsRedraw = true;
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Scenes.Advance(Root);
        Components.StartNewcomers();
        _mailbox.Deliver();
        ReadInput();
        while (Clock.TakeFixedStep())
            RunFixedStep();
        Components.Update();
        Tweens.Advance(Clock);
        Routines.Resume(Clock, endOfFrame: false);
        Components.StartNewcomers();
        Layout.Run();
        Routines.Resume(Clock, endOfFrame: true);
        Pointer.RefreshHover();
        FrameEnded.Raise();
    }

    /// <summary>Queues work for the main thread's next frame. Any thread may call this.</summary>
    public void Post(Action action) => _mailbox.Post(action);

    /// <summary>
    /// Calls <paramref name="then"/> on the first frame that finds the work ended, well or badly. The work must not
    /// need the main thread to get there.
    /// </summary>
    public void Track<TTask>(TTask work, Action<TTask> then)
        where TTask : Task => _mailbox.Track(work, () => then(work));

    /// <summary>Blocks until all tracked work has ended, which takes the outside's speed out of a run.</summary>
    public void WaitForTrackedWork() => _mailbox.WaitForTrackedWork();

    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        Broadcast(component => component.OnPause(paused));
        if (paused)
            Suspended.Raise();
    }

    public void SetFocused(bool focused)
    {
        IsFocused = focused;
        if (!IsCovered)
            Broadcast(component => component.OnFocus(focused));
    }

    /// <summary>Takes the focus from the game, or gives it back, for a system dialog inside the window.</summary>
    public void SetCovered(bool covered)
    {
        IsCovered = covered;
        if (IsFocused)
            Broadcast(component => component.OnFocus(!covered));
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the run is ending. No frame follows.</summary>
    public void Quit()
    {
        Broadcast(component => component.OnQuit());
        Suspended.Raise();
    }

    /// <summary>Writes to the log. Any thread may call this.</summary>
    public void Write(LogEntry entry)
    {
        if (entry.Level >= LogFilter)
            Logged?.Invoke(entry);
    }

    private void Broadcast(Action<Component> notify)
    {
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsRunning)
                Guard.Run(notify, component);
        }
    }

    /// <summary>The time for which a thread is inside a stage.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Stage? _outerStage = _current;
        private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

        internal Scope(Stage stage)
        {
            _current = stage;
            SynchronizationContext.SetSynchronizationContext(stage._mailbox);
        }

        public void Dispose()
        {
            _current = _outerStage;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
