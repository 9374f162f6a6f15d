using System.Security.Cryptography;
using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>Keeps downloaded bundles as files, one per name and version, where the disk has room to spare for them.</summary>
/// <param name="freeBytes">The room left on the disk of a folder; null when it is not known.</param>
internal sealed class BundleCache(
    Stage stage,
    HttpTransport http,
    string folder,
    string contentApiUrl,
    Func<string, long?> freeBytes
) : IBundleCache
{
    /// <summary>
    /// The room that a kept bundle must leave for the saves: the write-ahead logs of the preferences and of the
    /// built-in back end each grow to about 4 MB between two checkpoints.
    /// </summary>
    public const long RoomForSaves = 8L << 20;

    public bool IsCached(string name, string hash) => File.Exists(PathOf(name, hash));

    public void Load(string url, string name, string hash, Action<ArtBundle?> done)
    {
        var address = url.StartsWith('/') ? contentApiUrl + url : url;
        var path = PathOf(name, hash);
        stage.Track(
            Task.Run(async () => ReadCached(name, path) ?? await Download(address, name, path)),
            loaded => done(loaded.Result)
        );
    }

    /// <summary>Removes the kept bundles, and no other file; a folder that is a link is not entered.</summary>
    public void Clear()
    {
        Disk.Try(() => Disk.OwnFilesIn(folder, "*.zip", IsBundleName).ForEach(File.Delete));
    }

    /// <summary>Whether a file name is one that the cache gives a bundle.</summary>
    public static bool IsBundleName(string name) =>
        name.Length == 64 + ".zip".Length
        && name.EndsWith(".zip", StringComparison.Ordinal)
        && name[..64].All(char.IsAsciiHexDigitLower);

    private static ArtBundle? ReadCached(string name, string path) =>
        File.Exists(path) ? ArtBundle.TryOpen(name, () => File.OpenRead(path)) : null;

    private async Task<ArtBundle?> Download(string address, string name, string path)
    {
        var reply = await http.SendAsync(HttpCall.Get(address));
        if (!reply.Succeeded || ArtBundle.TryOpen(name, () => new MemoryStream(reply.Body)) is not { } inMemory)
            return null;
        // A bundle that is not kept is downloaded again by the next run.
        if (HasRoomFor(reply.Body.Length))
            Disk.TryWrite(path, reply.Body);
        return ReadCached(name, path) ?? inMemory;
    }

    private bool HasRoomFor(long bytes)
    {
        var existing = Path.Exists(folder) ? folder : Path.GetDirectoryName(Path.GetFullPath(folder))!;
        return freeBytes(existing) is not { } free || free - bytes >= RoomForSaves;
    }

    // Name and hash come from the remote configuration, so neither may become part of a path.
    private string PathOf(string name, string hash) =>
        Path.Combine(
            folder,
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{name}\n{hash}"))) + ".zip"
        );
}
