namespace Corvantis.Lexorra.Platform;

/// <summary>What the program around the game supplies; it keeps ownership of the handler.</summary>
public sealed record DeviceHost(HttpMessageHandler HttpHandler)
{
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Whether the journals keep their entries in memory too, for a host that reads them back.</summary>
    public bool RemembersRecords { get; init; } = true;
    public Action<Uri>? OpenAddress { get; init; }
    public Action<bool>? KeepAwake { get; init; }
    public Action<LocalNotification>? ShowNotification { get; init; }

    /// <summary>The room left on the disk that holds a folder; null when it is not known.</summary>
    public Func<string, long?> FreeBytes { get; init; } = Disk.FreeBytes;
}
