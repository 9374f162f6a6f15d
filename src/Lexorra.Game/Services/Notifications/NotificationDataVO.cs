namespace Corvantis.Lexorra.Services;

/// <summary>The remote record of the local notifications.</summary>
public sealed class NotificationDataVO
{
    [JsonProperty("is_enabled")]
    public bool IsEnabled { get; set; }

    [JsonProperty("count")]
    public int? NotificationCount { get; set; }

    [JsonProperty("notif_list")]
    public List<NotificationVO?> NotifList { get; set; } = [];
}
