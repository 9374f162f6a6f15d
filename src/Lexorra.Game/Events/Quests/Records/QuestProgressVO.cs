namespace Corvantis.Lexorra.Events;

/// <summary>The saved state of one of the player's active quests.</summary>
public sealed class QuestProgressVO
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("category")]
    public QuestCategoryEnum Category { get; set; }

    [JsonProperty("redirect")]
    public QuestRedirectScreen Redirect { get; set; }

    [JsonProperty("task")]
    public QuestTaskEnum Task { get; set; }

    [JsonProperty("progress")]
    public int Progress { get; set; }

    [JsonProperty("unlocked")]
    public bool Unlocked { get; set; }

    [JsonProperty("completed")]
    public bool Completed { get; set; }

    [JsonProperty("reward_claimed")]
    public bool RewardClaimed { get; set; }

    [JsonProperty("reward_claim_count")]
    public int RewardClaimCount { get; set; }

    [JsonProperty("progression_times")]
    public int ProgressionTimes { get; set; }

    /// <summary>How many times its reward can be claimed now.</summary>
    [JsonIgnore]
    public int PendingClaims => Completed && !RewardClaimed ? 1 : Math.Max(0, ProgressionTimes - RewardClaimCount);

    public override string ToString() =>
        $"Quest ID : {Id} |\nQuest Category : {Category} |\nQuest Task : {Task} |\nQuest Progress : {Progress} |\n"
        + $"Is Quest Completed : {Completed} |\nIs Quest Reward Claimed : {RewardClaimed} \n";
}
