namespace Corvantis.Lexorra.Events;

/// <summary>The word sprint's remote record: three buckets of reward tiers, and the averages that choose among them.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class WordSprint : WordSprintSettings
{
    [JsonProperty]
    private readonly OrderedDictionary<string, Bucket?> buckets = [];

    /// <summary>A bucket is known by its place in the text; its name means nothing.</summary>
    [JsonIgnore]
    public IReadOnlyList<Bucket?> Buckets => buckets.Values;

    /// <summary>One way through the day, as configured.</summary>
    [JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
    public sealed class Bucket
    {
        public int minWords;
        public int maxWords;
        public int percentTarget;
        public bool isConstant;
        public OrderedDictionary<string, BucketTier?> tiers = [];
    }

    /// <summary>A node's reward, with its words as a number and as a share of the day's target.</summary>
    [JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
    public sealed class BucketTier
    {
        public int wordReq;
        public int percentTarget;
        public RewardItem? reward;
    }

    /// <summary>A reward whose kind is still a text.</summary>
    [JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
    public sealed class RewardItem
    {
        public int Amount;
        public string? Type;
    }
}
