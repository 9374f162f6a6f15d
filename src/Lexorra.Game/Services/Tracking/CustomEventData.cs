namespace Corvantis.Lexorra.CustomEvents;

/// <summary>One tracking event as it is posted: the sender's texts, stamped with the player, the time and the build.</summary>
public sealed class CustomEventData
{
    private const int AndroidPlatform = 0;

    [JsonProperty("user_id")]
    public string? userID;

    [JsonProperty("sync_id")]
    public string SyncID = "";

    public string? date_field;

    [JsonProperty("gid")]
    public string? GameID;

    [JsonProperty("cli")]
    public int Platform = AndroidPlatform;

    [JsonProperty("k")]
    public string? Kingdom;

    [JsonProperty("p")]
    public string? Phylum;

    [JsonProperty("c")]
    public string? Class;

    [JsonProperty("o")]
    public string? Order;

    [JsonProperty("f")]
    public string? Family;

    [JsonProperty("g")]
    public string? Genus;

    [JsonProperty("s")]
    public string? Species;

    /// <summary>Despite its name, the server clock's time.</summary>
    [JsonProperty("cc")]
    public long ClientTimeInEpoch;

    /// <summary>Despite its name, the device's wall-clock time, read as if it were UTC.</summary>
    [JsonProperty("cs")]
    public long ServerTimeInEpoch;

    [JsonProperty("build")]
    public string? buildVersion;

    [JsonProperty("inserted_at")]
    public string? eventTriggeredAt;

    [JsonProperty("oref_id")]
    public string actionType = "";

    [JsonProperty("properties")]
    public Dictionary<string, string> Properties = [];

    public static CustomEventData Stamp(
        VariableEventData data,
        string userId,
        string gameId,
        DateTime time,
        DateTime deviceTime
    ) =>
        new()
        {
            userID = userId,
            date_field = time.ToString("yyyy-MM-dd"),
            GameID = gameId,
            Kingdom = data.Kingdom,
            Phylum = data.Phylum,
            Class = data.Class,
            Order = data.Order,
            Family = data.Family,
            Genus = data.Genus,
            Species = data.Species,
            ClientTimeInEpoch = EpochSeconds(time),
            ServerTimeInEpoch = EpochSeconds(deviceTime),
            buildVersion = Utils.BuildNumber,
            eventTriggeredAt = time.ToString("yyyy-MM-ddTHH:mm:ssZ"),
        };

    /// <summary>The body of a post of these events.</summary>
    public static string Batch(IEnumerable<CustomEventData> events) => new { data = events }.ToJson();

    private static long EpochSeconds(DateTime time) => (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
