/*
 * Drains SDL's event queue and turns the events into calls on the stage: input, pause, focus, size
 * and quit. Pump offers each event to HandleInput and then to HandleWindow; their cases do not
 * overlap, so at most one of them acts. Mouse positions are converted with the letterbox that the
 * window's last Fit stored, so a size change has to reach Fit before later positions come out
 * right.
 */
namespace Corvantis.Lexorra.Desktop;

/// <summary>Passes the window's events on to the stage: the left button is the finger and Escape the back key.</summary>
internal sealed unsafe class EventPump(Stage stage, GameWindow window)
{
    /// <summary>
    /// Starts true, so a focus gain that comes first is ignored and the stage first hears of focus
    /// when it is lost.
    /// </summary>
    private bool _isFocused = true;

    public bool IsMinimized { get; private set; }

    /// <summary>
    /// Passing null leaves the event in the queue, so the next Pump still handles it.
    /// </summary>
    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleInput(next);
            HandleWindow(next.Type);
        }
    }

    private void HandleInput(SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Inputs.Move(window.ToStage(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Inputs.Press(window.ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Inputs.Release(window.ToStage(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Inputs.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Inputs.Scroll(new Vector2(input.wheel.x, input.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(input.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Inputs.Type(input.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Ctrl+V or GUI+V types the clipboard first and is then also reported as Key.Other. Holding
    /// Escape gives Key.Back once and Key.Other for its repeats, while a held Backspace or Enter
    /// keeps its own key on each repeat.
    /// </summary>
    private void PressKey(SDL_KeyboardEvent key)
    {
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isShortcut && key.key == SDL_Keycode.SDLK_V)
            stage.Inputs.Type(Device.Clipboard.Text);
        stage.Inputs.PressKey(
            key.key switch
            {
                SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Back,
                SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
                SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
                _ => Key.Other,
            }
        );
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Fit(stage);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocused(false);
                break;
        }
    }

    /// <summary>
    /// Tells the stage only of a real change: maximizing a window that was not minimized arrives
    /// here with false and stops at this check.
    /// </summary>
    private void SetMinimized(bool minimized)
    {
        if (minimized == IsMinimized)
            return;
        IsMinimized = minimized;
        stage.SetPaused(minimized);
    }

    private void SetFocused(bool focused)
    {
        if (focused == _isFocused)
            return;
        _isFocused = focused;
        stage.SetFocused(focused);
    }
}
