namespace Corvantis.Lexorra.Remote;

/// <summary>Where one bundle of pictures is downloaded from, and which version of it.</summary>
public sealed class AssetBundleVO
{
    [JsonProperty("bundle_name")]
    public string BundleName { get; set; } = "";

    [JsonProperty("bundle_url")]
    public string BundleUrl { get; set; } = "";

    [JsonProperty("bundle_hash")]
    public string BundleHash { get; set; } = "";
}
