namespace Corvantis.Lexorra.Desktop;

/// <summary>The portrait window that shows a stage.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const int PreferredHeight = 960;
    private const int MinimumHeight = 400;
    private const float MostOfTheDisplay = 0.9f;

    private static readonly SKColor BarColor = new(0xFF141C2E);

    private readonly IPresenter _presenter;
    private readonly Cursors _cursors;
    private SKSizeI _pixelSize;
    private Letterbox _letterbox;
    private bool _takesText;

    /// <param name="sizeChosen">
    /// Told the size that the window is made at, before it opens. A display that scales windows gives it more pixels.
    /// </param>
    /// <exception cref="WindowException">There is no display, or it refuses the window.</exception>
    public GameWindow(string title, string iconPath, Action<SKSizeI>? sizeChosen = null)
    {
        ConnectToDisplay();
        var size = FirstSize();
        sizeChosen?.Invoke(size);
        _presenter = GlPresenter.TryOpen(title, size, Flags) ?? FallBack(title, size);
        _cursors = new Cursors();
        SetIcon(iconPath);
        SDL_SetWindowMinimumSize(Handle, Portrait(MinimumHeight).Width, MinimumHeight);
        SDL_ShowWindow(Handle);
    }

    private SDL_Window* Handle => _presenter.Window;

    /// <summary>Gives the stage the window's present size.</summary>
    public void Fit(Stage stage)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        _pixelSize = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        _letterbox = Letterbox.Within(_pixelSize);
        stage.Resize(_letterbox.Width, _letterbox.Height);
    }

    /// <summary>From the coordinates of a mouse event to the stage's pixels.</summary>
    public Vector2 ToStage(float x, float y) =>
        _letterbox.ToStage(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>Brings cursor, text input and picture up to date; a picture that has not changed is not drawn.</summary>
    public void Show(Stage stage)
    {
        _cursors.Show(stage.Cursor);
        TakeText(stage.WantsText);
        if (stage.NeedsRedraw)
            Present(stage, static (stage, canvas) => stage.Draw(canvas));
    }

    /// <summary>Shows what is drawn from the corner of the game's part of the window.</summary>
    public void Present<T>(T subject, Action<T, SKCanvas> draw) =>
        _presenter.Present(
            _pixelSize,
            (_letterbox.Bounds, subject, draw),
            static (job, canvas) =>
            {
                var saved = canvas.Save();
                canvas.Clear(BarColor);
                canvas.ClipRect(job.Bounds);
                canvas.Translate(job.Bounds.Location);
                job.draw(job.subject, canvas);
                canvas.RestoreToCount(saved);
            }
        );

    public void Dispose()
    {
        _cursors.Dispose();
        _presenter.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new WindowException("Lexorra needs a display, and none was found.");
    }

    private static IPresenter FallBack(string title, SKSizeI size)
    {
        Terminal.Note(LogLevel.Warning, "OpenGL is not available; drawing without it.");
        return new SoftwarePresenter(title, size, Flags);
    }

    private static SKSizeI FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * MostOfTheDisplay);
        return Portrait((int)height);
    }

    private static SKSizeI Portrait(int height) => new(height * 9 / 16, height);

    private void SetIcon(string path)
    {
        var icon = SDL_LoadPNG(path);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    private void TakeText(bool wanted)
    {
        if (wanted == _takesText)
            return;
        _takesText = wanted;
        _ = wanted ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }
}
