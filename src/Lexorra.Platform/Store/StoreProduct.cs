namespace Corvantis.Lexorra.Platform;

/// <summary>How long a product stays the buyer's.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the game asks the store to sell.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>How the store presents a product.</summary>
/// <param name="SubscriptionPeriod">An ISO 8601 duration, such as "P1M".</param>
public sealed record ProductMetadata(string Title, string Description, decimal Price, string SubscriptionPeriod = "")
{
    public string IsoCurrencyCode { get; } = "USD";
    public string PriceText => $"${Price:0.00}";
}

/// <summary>A registered product; without metadata the store does not sell it.</summary>
public sealed record StoreProduct(string Id, ProductType Type, ProductMetadata? Metadata);
