/*
 * Carries out the device services' requests through SDL. CreateHost sends the browser, screen
 * saver and notification calls through OnMainThread, which puts off those made on the head start's
 * thread; the clipboard calls SDL directly.
 */
namespace Corvantis.Lexorra.Desktop;

/// <summary>The desktop's side of the device services: clipboard, browser, screen saver and notifications.</summary>
internal static unsafe class DesktopShell
{
    public static DeviceHost CreateHost(HttpMessageHandler http) =>
        new(http)
        {
            Clipboard = new SystemClipboard(),
            RemembersRecords = false,
            OpenAddress = address => OnMainThread(() => OpenAddress(address)),
            KeepAwake = awake => OnMainThread(() => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver()),
            ShowNotification = notification => OnMainThread(() => ShowNotification(notification)),
        };

    // What the game asks for during its head start waits for the window and the thread that owns it.
    private static void OnMainThread(Action act)
    {
        // The posted action makes this check again, so if the head start's own frames run it, it
        // is posted once more, until another thread takes it.
        if (HeadStart.IsThisThread)
            Stage.Current.Post(() => OnMainThread(act));
        else
            act();
    }

    private static void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    private static void ShowNotification(LocalNotification notification)
    {
        Log.Info($"{notification.Title}: {notification.Body}");
        using var windows = SDL_GetWindows();
        // The text goes only to the log, and the flash just draws the eye to the first window.
        // Without a window the log entry is all there is.
        if (windows is { Count: > 0 })
            SDL_FlashWindow(windows[0], SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set
            {
                if (!SDL_SetClipboardText(value))
                    throw new InvalidOperationException(SDL_GetError());
            }
        }
    }
}
