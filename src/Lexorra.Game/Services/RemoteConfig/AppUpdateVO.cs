namespace Corvantis.Lexorra.Services;

/// <summary>The remote record that names the versions to update and the store page to do it on.</summary>
public sealed class AppUpdateVO
{
    [JsonProperty("pushUpdateType")]
    public int PushUpdateType { get; set; } = -1;

    [JsonProperty("updateUrl")]
    public string UpdateUrl { get; set; } = "";

    [JsonProperty("minimumAppVersion")]
    public string MinimumAppVersion { get; set; } = "";

    [JsonProperty("targetVersions")]
    public List<string>? TargetVersions { get; set; }

    [JsonProperty("isForceUpdate")]
    public bool IsForceUpdate { get; set; }
}
