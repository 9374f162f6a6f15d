/*
 * Renders without OpenGL: the callback draws into a bitmap in memory, which Present then blits to
 * SDL's window surface and shows. The bitmap is kept between frames and replaced only when the
 * size changes.
 */
namespace Corvantis.Lexorra.Desktop;

/// <summary>Draws in memory and copies the picture to the plain window surface.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private SKBitmap _picture = new();

    public SoftwarePresenter(string title, SKSizeI size, SDL_WindowFlags flags)
    {
        // Left to itself, SDL would put the surface on the graphics driver that has just failed.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Window = SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (Window is null)
            throw new WindowException($"Lexorra cannot open its window: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public void Present<T>(SKSizeI size, T subject, Action<T, SKCanvas> draw)
    {
        // The first bitmap is empty, so the first Present with a real size allocates one.
        if (_picture.Info.Size != size)
        {
            _picture.Dispose();
            _picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        using (var canvas = new SKCanvas(_picture))
            draw(subject, canvas);

        // Wraps the bitmap's pixels without copying them, so the bitmap must outlive this surface.
        // On a little-endian machine Bgra8888 has the layout of XRGB8888, which ignores alpha.
        var source = SDL_CreateSurfaceFrom(
            size.Width,
            size.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            _picture.GetPixels(),
            _picture.RowBytes
        );
        // Asked for on each frame, because SDL invalidates the window surface when the window is
        // resized.
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(Window), null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        _picture.Dispose();
        SDL_DestroyWindow(Window);
    }
}
