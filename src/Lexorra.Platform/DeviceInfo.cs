using System.Security.Cryptography;

namespace Corvantis.Lexorra.Platform;

/// <summary>Facts about the device and the installed game.</summary>
public sealed class DeviceInfo
{
    internal DeviceInfo(string dataFolder)
    {
        DataFolder = dataFolder;
        CacheFolder = Path.Combine(dataFolder, "cache");
        Disk.Try(() => Directory.CreateDirectory(CacheFolder));
        DeviceId = ReadOrCreateId(Path.Combine(dataFolder, "device.json"));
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
    private static string ReadOrCreateId(string path)
    {
        if (JsonFile.TryRead<Identity>(path) is { Id.Length: > 0 } stored)
            return stored.Id;

        var made = new Identity(RandomNumberGenerator.GetHexString(32, lowercase: true));
        JsonFile.TryWrite(path, made);
        return made.Id;
    }

    internal sealed record Identity(string Id);
}
