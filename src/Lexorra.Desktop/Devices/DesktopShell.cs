namespace Corvantis.Lexorra.Desktop;

/// <summary>The desktop's side of the device services: clipboard, browser, screen saver and notifications.</summary>
internal static unsafe class DesktopShell
{
    public static DeviceHost CreateHost(HttpMessageHandler http) =>
        new(http)
        {
            Clipboard = new SystemClipboard(),
            RemembersRecords = false,
            OpenAddress = OpenAddress,
            KeepAwake = awake => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver(),
            ShowNotification = ShowNotification,
        };

    private static void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    private static void ShowNotification(LocalNotification notification)
    {
        Log.Info($"{notification.Title}: {notification.Body}");
        using var windows = SDL_GetWindows();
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
