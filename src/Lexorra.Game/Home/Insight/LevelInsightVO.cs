namespace Corvantis.Lexorra.Home;

/// <summary>A remark about one level, with a place for a percentage in its text.</summary>
public sealed class LevelInsightVO
{
    [JsonProperty("can_show")]
    public bool CanShow { get; set; }

    [JsonProperty("level_number")]
    public int LevelNumber { get; set; } = 1;

    [JsonProperty("percentage")]
    public float? Percentage { get; set; } = 96.99f;

    [JsonProperty("text")]
    public string? Text { get; set; } = "";

    [JsonProperty("colour_scheme")]
    public string? ColourScheme { get; set; } = "#000000";
}
