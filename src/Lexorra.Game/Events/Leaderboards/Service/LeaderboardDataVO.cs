namespace Corvantis.Lexorra.Events;

/// <summary>One player's row in an event.</summary>
public sealed record LeaderboardDataVO
{
    public const string SubstituteId = "-1";

    /// <summary>What the server may hold for a player who never chose a name.</summary>
    private const string NoName = "user123";

    [JsonProperty("user_id")]
    public string? UserId { get; init; }

    /// <summary>The name that the server made up.</summary>
    [JsonProperty("fantasy_name")]
    public string? UserName { get; init; }

    [JsonProperty("client_image_id")]
    public string? ClientImageId { get; init; }

    /// <summary>The name that the player chose.</summary>
    [JsonProperty("full_name")]
    public string? FullName { get; init; }

    /// <summary>The experience gained during the event.</summary>
    [JsonProperty("score", Required = Required.Always)]
    public int ElementCount { get; init; }

    [JsonProperty("rank")]
    public int Rank { get; set; }

    [JsonIgnore]
    public string DisplayName => FullName is null or "" or NoName ? UserName ?? "" : FullName;

    // A player who has never logged in has the id of the substitutes.
    public bool BelongsTo(string? userId) => userId is not (null or "" or SubstituteId) && UserId == userId;
}
