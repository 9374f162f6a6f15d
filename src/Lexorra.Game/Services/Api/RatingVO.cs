namespace Corvantis.Lexorra.Remote.VOs;

/// <summary>The body of the rating upload.</summary>
public sealed class RatingVO
{
    public RatingDataVO data = new();
    public ApiMetaVO meta = new();
}

/// <summary>The stars and the words that a player gave.</summary>
public sealed class RatingDataVO
{
    [JsonProperty("product_id")]
    public string productId = ApiVariables.PRODUCT_ID;

    [JsonProperty("user_id")]
    public long? userId;

    [JsonProperty("feedback_type")]
    public FeedbackType? feedbackType;

    public string? feedback;

    [JsonProperty("stars_count")]
    public int? starsCount;
}
