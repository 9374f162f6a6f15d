namespace Corvantis.Lexorra.Remote.VOs;

/// <summary>What a user request says about the device and the build that sent it.</summary>
public sealed class ApiMetaVO
{
    public string platform = SaveNameStrings.Android;

    [JsonProperty("os_version")]
    public string osVersion = Device.Info.OperatingSystem;

    [JsonProperty("app_version")]
    public string appVersion = Device.Info.AppVersion;
}
