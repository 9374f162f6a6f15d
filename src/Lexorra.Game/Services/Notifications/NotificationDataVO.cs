namespace Corvantis.Lexorra.Services;

/// <summary>The remote record of the local notifications.</summary>
public sealed class NotificationDataVO
{
    [JsonProperty("is_enabled")]
    public bool isEnabled;

    [JsonProperty("count")]
    public int? notificationCount;

    [JsonProperty("notif_list")]
    public List<NotificationVO?> notifList = [];
}
