namespace Corvantis.Lexorra.Services;

/// <summary>The player's assignment in one experiment.</summary>
public sealed class ExperimentVO
{
    [JsonProperty("version")]
    public int Version { get; set; }

    [JsonProperty("variant")]
    public string? Variant { get; set; }
}
