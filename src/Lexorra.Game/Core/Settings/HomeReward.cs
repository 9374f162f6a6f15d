namespace Corvantis.Lexorra.Core;

/// <summary>The watch-an-ad coin button that follows a completed level.</summary>
public sealed class HomeReward
{
    [JsonProperty("intro")]
    public int IntroLevel { get; set; }

    [JsonProperty("amount")]
    public int RewardAmount { get; set; }

    [JsonProperty("button_position_first_levels")]
    public int[]? ButtonPosFirstLevels { get; set; }
}
