/*
 * Describes a quest as configured; QuestCenterService sorts these entries into pools and copies
 * the identifying fields into a QuestProgressVO when it deals one. HasSteps and TargetAfter derive
 * the rising targets.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>One quest that the centre can hand out.</summary>
public sealed class QuestVO
{
    /// <summary>How many targets a progressive daily quest has.</summary>
    public const int Steps = 3;

    [JsonProperty("id", Required = Required.Always)]
    public int Id { get; set; }

    [JsonProperty("is_mandatory")]
    public bool? IsMandatory { get; set; }

    [JsonProperty("required_level")]
    public int? RequiredLevel { get; set; }

    [JsonProperty("description")]
    public string? Description { get; set; }

    [JsonProperty("category", Required = Required.Always)]
    public QuestCategoryEnum Category { get; set; }

    [JsonProperty("task", Required = Required.Always)]
    public QuestTaskEnum Task { get; set; }

    [JsonProperty("type", Required = Required.Always)]
    public QuestTypeEnum Type { get; set; }

    [JsonProperty("progression_difference")]
    public int? ProgressionDifference { get; set; }

    /// <summary>
    /// A daily quest without a difficulty is put in no pool by BuildPools, and dailies are dealt
    /// from those pools.
    /// </summary>
    [JsonProperty("difficulty")]
    public QuestDifficultyEnum? Difficulty { get; set; }

    /// <summary>
    /// BuildPools fills this in from the task when the configuration leaves it out.
    /// </summary>
    [JsonProperty("redirect")]
    public QuestRedirectScreen? Redirect { get; set; }

    [JsonProperty("target", Required = Required.Always)]
    public int Target { get; set; }

    [JsonProperty("reward", Required = Required.Always)]
    public RewardVO Reward { get; set; } = new();

    /// <summary>Only dailies rise in steps; an achievement has one target whatever its type says.</summary>
    [JsonIgnore]
    public bool HasSteps => Type == QuestTypeEnum.PROGRESSIVE && Category == QuestCategoryEnum.DAILY;

    /// <summary>
    /// The step is capped at the last target: with Target 5 and a difference of 10, steps 0, 1, 2
    /// and 3 give 5, 15, 25 and 25. Without a difference the target stays the same.
    /// </summary>
    public int TargetAfter(int stepsReached) =>
        Target + Math.Min(stepsReached, Steps - 1) * (ProgressionDifference ?? 0);
}
