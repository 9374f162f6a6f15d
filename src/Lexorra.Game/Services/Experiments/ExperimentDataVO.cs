namespace Corvantis.Lexorra.Services;

/// <summary>The player's experiments by key.</summary>
public sealed class ExperimentDataVO
{
    [JsonProperty("experiments")]
    public OrderedDictionary<string, ExperimentVO?> Experiments { get; set; } = [];
}
