/*
 * Filled from the remote list, then read by NotificationPlan for the timing and by
 * NotificationService for the content and channel.
 */
namespace Corvantis.Lexorra.Services;

/// <summary>One message: due some minutes after midnight or, without a time of day, some minutes from now.</summary>
public sealed class NotificationVO
{
    [JsonProperty("id")]
    public string? ID { get; set; }

    [JsonProperty("title")]
    public string Title { get; set; } = "";

    [JsonProperty("body")]
    public string Body { get; set; } = "";

    /// <summary>
    /// Minutes after midnight: 540 means 09:00.
    /// </summary>
    [JsonProperty("time_of_day")]
    public double TimeOfDay { get; set; }

    /// <summary>
    /// Consulted only when the minute computed from the time of day is not above 0 or is too large.
    /// </summary>
    [JsonProperty("fire_after_time")]
    public double FireAfterTime { get; set; }

    /// <summary>
    /// A time of day repeats daily; a delay repeats at its own length, so 90 means every 90
    /// minutes.
    /// </summary>
    [JsonProperty("repeat")]
    public bool CanRepeat { get; set; }

    [JsonProperty("intent")]
    public string? IntentData { get; set; }

    [JsonProperty("small_icon")]
    public string? SmallIcon { get; set; }

    [JsonProperty("large_icon")]
    public string? LargeIcon { get; set; }

    [JsonProperty("importance")]
    public NotificationImportance Importance { get; set; } = NotificationImportance.Default;
}
