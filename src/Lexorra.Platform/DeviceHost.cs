namespace Corvantis.Lexorra.Platform;

/// <summary>What the program around the game supplies; it keeps ownership of the handler.</summary>
public sealed record DeviceHost(HttpMessageHandler HttpHandler)
{
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public Action<Uri>? OpenAddress { get; init; }
    public Action<bool>? KeepAwake { get; init; }
    public Action<LocalNotification>? ShowNotification { get; init; }
}
