using System.Security.Cryptography;

namespace Corvantis.Lexorra.Platform;

/// <summary>Facts about the device and the installed game.</summary>
public sealed class DeviceInfo
{
    /// <param name="tell">Hears the line for the player when the stored id is damaged or cannot be read.</param>
    internal DeviceInfo(string dataFolder, Action<string> tell)
    {
        DataFolder = dataFolder;
        CacheFolder = Path.Combine(dataFolder, "cache");
        Disk.Try(() => Directory.CreateDirectory(CacheFolder));
        DeviceId = ReadOrCreateId(Path.Combine(dataFolder, "device.json"), tell);
    }

    public string DeviceId { get; }
    public string DataFolder { get; }

    /// <summary>Scratch space that belongs to the game alone, so it may be emptied.</summary>
    public string CacheFolder { get; }

    public string AppVersion => Version;

    internal static string Version { get; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);
    public string PackageName { get; } = "com.corvantis.lexorra";

    /// <summary>The platform as the servers know it.</summary>
    public string Platform { get; } = "Android";
    public int ApiLevel { get; } = 33;
    public string OperatingSystem { get; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    public string Model { get; } = "Desktop";

    public long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    // Not a preference: the game wipes those on a first run, and the id is what brings a lost save back.
    private static string ReadOrCreateId(string path, Action<string> tell)
    {
        if (JsonFile.TryRead<Identity>(path, stored => stored.Id is { Length: > 0 }, tell, out var left) is { } stored)
            return stored.Id;

        // A file that could not be read may still hold the id, so this one serves the run alone.
        var made = new Identity(RandomNumberGenerator.GetHexString(32, lowercase: true));
        if (!left)
            JsonFile.TryWrite(path, made);
        return made.Id;
    }

    internal sealed record Identity(string Id);
}
