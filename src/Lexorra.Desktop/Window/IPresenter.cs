namespace Corvantis.Lexorra.Desktop;

/// <summary>One way of getting a picture into a window, which it owns.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    void Present<T>(SKSizeI size, T subject, Action<T, SKCanvas> draw);
}
