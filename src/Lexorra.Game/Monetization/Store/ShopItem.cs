namespace Corvantis.Lexorra.Monetization;

/// <summary>One product: an entry of the catalogue, a pack of the purchase ladder or the special offer.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class ShopItem
{
    [JsonProperty("id")]
    public int Id { get; set; }

    /// <summary>Two lines on an ad-removal entry.</summary>
    [JsonProperty("name")]
    public string Name { get; set; } = "";

    /// <summary>A template, or an id already formatted: see <see cref="ProductIds"/>.</summary>
    [JsonProperty("product_id")]
    public string ProductId { get; set; } = "";

    public string tag { get; set; } = "";

    [JsonProperty("product_type")]
    public string ProductType { get; set; } = "";

    /// <summary>A label such as "30%" or "30% More".</summary>
    [JsonProperty("discount")]
    public string Discount { get; set; } = "";

    [JsonProperty("show")]
    public bool Show { get; set; }

    [JsonProperty("amount_type")]
    public List<AmountType> ShowAmounts { get; set; } = [];

    /// <summary>What the special offer holds outside the tier-one currencies.</summary>
    [JsonProperty("amount_type_tier2")]
    public List<AmountType> ShowAmounts_tier2 { get; set; } = [];

    [JsonIgnore]
    public string StoreId => ProductIds.SetUpProductID(ProductId);
}

/// <summary>One line of a product's goods.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AmountType
{
    [JsonProperty("amount")]
    public int Amount { get; set; }

    [JsonProperty("type")]
    public string ShopItemType { get; set; } = "";

    /// <summary>The kind that the type text names in any letter case; null when it names none.</summary>
    [JsonIgnore]
    public ShopItemType? Kind => Goods.KindOf(ShopItemType);

    [JsonIgnore]
    public bool RemovesAds =>
        Kind is Monetization.ShopItemType.NoAdsPermanent or Monetization.ShopItemType.NoAdsSubscription;
}
