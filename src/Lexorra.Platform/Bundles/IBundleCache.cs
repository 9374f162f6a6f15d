namespace Corvantis.Lexorra.Platform;

/// <summary>Downloads art bundles and keeps each version for later runs.</summary>
public interface IBundleCache
{
    bool IsCached(string name, string hash);

    /// <summary>Answers with the bundle, or null when it cannot be had. An address that starts with "/" is on the content API.</summary>
    void Load(string url, string name, string hash, Action<ArtBundle?> done);

    void Clear();
}
