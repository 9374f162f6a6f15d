namespace Corvantis.Lexorra.Remote;

/// <summary>The remote record that says where and how often to ping, and which answer means online.</summary>
public sealed class NetworkDataVO
{
    [JsonProperty("ping_interval_milliseconds")]
    public int? PingInterval { get; set; }

    [JsonProperty("ping_response")]
    public string? PingResponse { get; set; }

    [JsonProperty("ping_api_endpoint")]
    public string? PingApiEndpoint { get; set; }
}
