namespace Corvantis.Lexorra.Events;

/// <summary>The remote record of the quest centre.</summary>
public sealed class QuestDataVO
{
    [JsonProperty("is_enabled", Required = Required.Always)]
    public bool IsEnabled { get; set; }

    [JsonProperty("is_local_time", Required = Required.Always)]
    public bool IsLocalTime { get; set; }

    /// <summary>Hours after local midnight at which the dailies are dealt anew.</summary>
    [JsonProperty("reset_duration", Required = Required.Always)]
    public double ResetDuration { get; set; }

    /// <summary>Hours from the midnight before a milestone period's start to its end.</summary>
    [JsonProperty("milestones_reset_duration", Required = Required.Always)]
    public double MilestonesResetDuration { get; set; }

    [JsonProperty("milestone_max", Required = Required.Always)]
    public int MilestoneMax { get; set; }

    [JsonProperty("intro_level", Required = Required.Always)]
    public int IntroLevel { get; set; }

    [JsonProperty("daily_quest_difficulty_pattern")]
    public List<QuestDifficultyEnum>? DailyQuestDifficultyPattern { get; set; }

    [JsonProperty("per_category")]
    public Dictionary<string, int>? PerCategory { get; set; }

    /// <summary>By points, in the order of the boxes.</summary>
    [JsonProperty("milestone_rewards", Required = Required.Always)]
    public OrderedDictionary<int, List<RewardVO>?> MilestoneRewards { get; set; } = [];

    [JsonProperty("list", Required = Required.Always)]
    public List<QuestVO?> List { get; set; } = [];
}
