namespace Corvantis.Lexorra.Monetization;

/// <summary>The catalogue of what is sold for money, with the settings of the shop's popups and free coin card.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class ShopDataVO
{
    [JsonProperty("show_ad_remove_popup")]
    public bool ShowAdRemovePopup { get; set; }

    [JsonProperty("level_popup_frequency")]
    public List<LevelPopupFrequency> LevelPopupFrequency { get; set; } = [];

    [JsonProperty("store_itmes")]
    public List<ShopItem> ShopItems { get; set; } = [];

    /// <summary>The level from which the free coin card shows; never, when 0 or less.</summary>
    [JsonProperty("ad_reward_intro_level")]
    public int AdRewardIntroLevel { get; set; }

    [JsonProperty("ad_reward_coin_amount")]
    public int AdRewardCoinAmount { get; set; }

    /// <summary>The hours that the free coin card rests, once its cool-down has been started.</summary>
    [JsonProperty("ad_reward_timer_duration")]
    public float AdRewardTimerDuration { get; set; }

    [JsonProperty("subscription_popup_body")]
    public string SubscriptionPopupBody { get; set; } = "";

    [JsonProperty("subscription_popup_description")]
    public string SuscriptionPopupDescription { get; set; } = "";

    /// <summary>Whether the ad-removal popup follows this level. The first band that holds the level decides.</summary>
    public bool OffersAdRemovalAfter(int level) =>
        ShowAdRemovePopup
        && LevelPopupFrequency.Find(band => band.Frequency > 0 && band.Min <= level && level <= band.Max) is { } pace
        && (level - pace.Min) % pace.Frequency == 0;
}

/// <summary>A band of levels, both ends included, and the spacing of the ad-removal popup within it.</summary>
public sealed record LevelPopupFrequency(
    [property: JsonProperty("min")] int Min,
    [property: JsonProperty("max")] int Max,
    [property: JsonProperty("frequency")] int Frequency
);
