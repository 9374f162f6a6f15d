namespace Corvantis.Lexorra.Desktop;

/// <summary>Draws on the window's OpenGL context.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;

    // Room for two backgrounds, as when the map cross-fades, and a screen's icons; left alone, Skia would keep every one that it has ever drawn.
    private const long TextureBytes = 30 << 20;

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _skia;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlPresenter(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    /// <summary>Gives nothing where OpenGL does not work.</summary>
    public static GlPresenter? TryOpen(string title, SKSizeI size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var presenter = new GlPresenter(window);
        if (presenter.TryCreateContext() && presenter.SurfaceOf(size) is not null)
        {
            // Once a picture is a texture, its decoded pixels are of no further use.
            SKGraphics.SetResourceCacheTotalByteLimit(1 << 20);
            return presenter;
        }
        presenter.Dispose();
        return null;
    }

    public void Present<T>(SKSizeI size, T subject, Action<T, SKCanvas> draw)
    {
        if (SurfaceOf(size) is not { } surface)
            return;
        draw(subject, surface.Canvas);
        _skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
    }

    private bool TryCreateContext()
    {
        _context = SDL_GL_CreateContext(Window);
        if (_context is null)
            return false;
        SDL_GL_SetSwapInterval(1);
        // GLX answers any name with a stub, and Skia would crash calling the EGL ones.
        _functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        _skia = _functions is null ? null : GRContext.CreateGl(_functions);
        _skia?.SetResourceCacheLimit(TextureBytes);
        return _skia is not null;
    }

    private SKSurface? SurfaceOf(SKSizeI size)
    {
        if (size == _size)
            return _surface;
        _surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        _size = size;
        return _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
