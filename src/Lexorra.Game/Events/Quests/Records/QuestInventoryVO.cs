/*
 * Maps the inventory to fixed JSON keys, so renaming a key loses what is saved under it; the
 * collections start empty, ready to be filled.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The player's whole saved quest state.</summary>
public sealed class QuestInventoryVO
{
    [JsonProperty("is_first_quest_done")]
    public bool IsFirstQuestDone { get; set; }

    [JsonProperty("quest_list")]
    public List<QuestProgressVO> QuestList { get; set; } = [];

    [JsonProperty("milestone_progress")]
    public int MilestoneProgress { get; set; }

    [JsonProperty("milestone_reward_status")]
    public OrderedDictionary<int, RewardStatusEnum> MilestoneRewardStatus { get; set; } = [];
}
