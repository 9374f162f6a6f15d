namespace Corvantis.Lexorra.Puzzle;

/// <summary>One puzzle: its tray letters, and its answers and bonus words, each joined by commas.</summary>
public sealed class LevelDataVO
{
    [JsonProperty("id")]
    public int? ID = 0;

    [JsonProperty("level")]
    public int? Levelnumber;

    [JsonProperty("maxword")]
    public string Maxletterword = "";

    [JsonProperty("answers")]
    public string Rightanswer = "";

    [JsonProperty("bonus")]
    public string Bonusword = "";
}
