namespace Corvantis.Lexorra.Monetization;

/// <summary>The purchase ladder's remote record. One that lacks a scalar cannot be read, and the ladder stays off.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PurchaseLadderDataVO
{
    public const string Free = "free";
    public const string Small = "small";
    public const string Medium = "medium";
    public const string Large = "large";

    // An event is measured from the midnight before its start, so a shorter one could be over as it begins.
    private const double LeastHours = 24;
    private const double MostHours = 24 * 365;

    /// <summary>Governs only the timer: the ladder itself is open from its level on.</summary>
    [JsonProperty("is_enabled"), JsonRequired]
    public bool IsEnabled { get; set; }

    [JsonProperty("intro_level"), JsonRequired]
    public int IntroLevel { get; set; }

    [JsonProperty("reset_duration"), JsonRequired]
    public double ResetDuration { get; set; }

    [JsonProperty("free_pp_count"), JsonRequired]
    public int FreePoints { get; set; }

    [JsonProperty("small_pp_count"), JsonRequired]
    public int SmallPoints { get; set; }

    [JsonProperty("medium_pp_count"), JsonRequired]
    public int MediumPoints { get; set; }

    [JsonProperty("large_pp_count"), JsonRequired]
    public int LargePoints { get; set; }

    [JsonProperty("pack_list")]
    public PurchaseLadderPackVO? PackList { get; set; }

    /// <summary>The kind of pack on each step, first to last.</summary>
    [JsonProperty("purchase_ladder")]
    public List<string> Steps { get; set; } = [];

    /// <summary>The rewards by their threshold of points.</summary>
    [JsonProperty("milestone_reward")]
    public Dictionary<int, List<RewardVO>?> MilestoneRewards { get; set; } = [];

    [JsonIgnore]
    public TimeSpan EventLength => TimeSpan.FromHours(Math.Clamp(ResetDuration, LeastHours, MostHours));
}
