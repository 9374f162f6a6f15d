using System.Security.Cryptography;
using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>Keeps downloaded bundles as files, one per name and version.</summary>
internal sealed class BundleCache(Stage stage, HttpTransport http, string folder, string contentApiUrl) : IBundleCache
{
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

    public void Clear()
    {
        if (Directory.Exists(folder))
            Disk.Try(() => Directory.Delete(folder, recursive: true));
    }

    private static ArtBundle? ReadCached(string name, string path)
    {
        ArtBundle? bundle = null;
        if (File.Exists(path))
            Disk.Try(() => bundle = ArtBundle.TryOpen(name, File.ReadAllBytes(path)));
        return bundle;
    }

    private async Task<ArtBundle?> Download(string address, string name, string path)
    {
        var reply = await http.SendAsync(HttpCall.Get(address));
        var bundle = reply.Succeeded ? ArtBundle.TryOpen(name, reply.Body) : null;
        if (bundle is not null)
            Disk.TryWrite(path, reply.Body);
        return bundle;
    }

    // Name and hash come from the remote configuration, so neither may become part of a path.
    private string PathOf(string name, string hash) =>
        Path.Combine(
            folder,
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{name}\n{hash}"))) + ".zip"
        );
}
