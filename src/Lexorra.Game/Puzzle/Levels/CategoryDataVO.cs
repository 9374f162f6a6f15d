namespace Corvantis.Lexorra.Puzzle;

/// <summary>The coins that the countries of one category pay: for each level, and for the whole country.</summary>
public sealed class CategoryDataVO
{
    [JsonProperty("category_name")]
    public string? Category { get; set; }

    [JsonProperty("reward_amount")]
    public int? RewardAmount { get; set; }

    [JsonProperty("level_reward_amount")]
    public int? LevelReward { get; set; }

    public override string ToString() =>
        $"Category Name : {Category} || Reward Amount : {RewardAmount} || Level Reward Amount : {LevelReward}";
}
