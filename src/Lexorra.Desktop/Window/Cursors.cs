/*
 * Creates two system cursors once and switches between them and SDL's default one, calling SDL
 * only when the requested shape differs from the last.
 */
namespace Corvantis.Lexorra.Desktop;

/// <summary>The system's mouse cursors.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* _text = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private CursorShape _shown;

    public void Show(CursorShape shape)
    {
        if (shape == _shown)
            return;
        _shown = shape;
        SDL_SetCursor(
            shape switch
            {
                CursorShape.Hand => _hand,
                CursorShape.Text => _text,
                _ => SDL_GetDefaultCursor(),
            }
        );
    }

    /// <summary>
    /// The default cursor belongs to SDL, so only the two created here are destroyed.
    /// </summary>
    public void Dispose()
    {
        SDL_DestroyCursor(_hand);
        SDL_DestroyCursor(_text);
    }
}
