namespace Corvantis.Lexorra.Social;

/// <summary>The remote record that says from when the player is asked for a rating, and what it pays.</summary>
public sealed class RateUsDataVO
{
    /// <summary>Missing or negative switches the automatic popup off.</summary>
    [JsonProperty("start_level")]
    public int? StartLevel { get; set; }

    [JsonProperty("frequency")]
    public int? Frequency { get; set; }

    [JsonProperty("display_reward_text")]
    public bool? CanDisplayRewardText { get; set; }

    [JsonProperty("reward_quantity")]
    public int? RewardQuantity { get; set; }
}
