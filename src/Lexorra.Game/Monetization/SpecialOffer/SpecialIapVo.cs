namespace Corvantis.Lexorra.Monetization;

/// <summary>The buy-one-get-one offer and its schedule. The empty record is an offer that is switched off.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class SpecialIapVo
{
    [JsonProperty("is_enabled")]
    public bool isEnabled { get; set; }

    /// <summary>The offer is shown only above this level.</summary>
    [JsonProperty("unlock_level")]
    public int unlockLevel { get; set; }

    /// <summary>The home page shows the offer only to players with at most this many coins.</summary>
    [JsonProperty("minimum_coin_balance")]
    public int minimumCoinBalance { get; set; }

    /// <summary>In hours.</summary>
    [JsonProperty("cool_down_duration")]
    public int coolDownDuration { get; set; }

    /// <summary>The puzzles to complete between two displays.</summary>
    [JsonProperty("cool_down_level_count")]
    public int coolDownLevelCount { get; set; }

    /// <summary>The displays after which the cool-down starts.</summary>
    [JsonProperty("days_to_display")]
    public int daysToDisplay { get; set; }

    [JsonProperty("store_items")]
    public List<ShopItem> storeItemsTier1 { get; set; } = [];

    [JsonIgnore]
    public ShopItem? Item => storeItemsTier1.FirstOrDefault();
}
