/*
 * Records a quest's identity and progress, while its target, text and reward stay in the QuestVO
 * that QuestCenterService finds again by category, id and task. PendingClaims is worked out from
 * the completion and claim fields and is not saved.
 */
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
    public bool IsCompleted { get; set; }

    [JsonProperty("reward_claimed")]
    public bool IsRewardClaimed { get; set; }

    [JsonProperty("reward_claim_count")]
    public int RewardClaimCount { get; set; }

    /// <summary>
    /// Compared with RewardClaimCount in PendingClaims: 3 iterations with 1 claim leave 2, and more
    /// claims than iterations leave 0. A completed, unclaimed quest counts 1 whatever these two
    /// say.
    /// </summary>
    [JsonProperty("progression_times")]
    public int Iterations { get; set; }

    /// <summary>How many times its reward can be claimed now.</summary>
    [JsonIgnore]
    public int PendingClaims => IsCompleted && !IsRewardClaimed ? 1 : Math.Max(0, Iterations - RewardClaimCount);

    public override string ToString() =>
        $"Quest ID : {Id} |\nQuest Category : {Category} |\nQuest Task : {Task} |\nQuest Progress : {Progress} |\n"
        + $"Is Quest Completed : {IsCompleted} |\nIs Quest Reward Claimed : {IsRewardClaimed} \n";
}
