namespace Corvantis.Lexorra.Monetization;

/// <summary>The currencies whose players get the tier-one amounts of the special offer.</summary>
public sealed class TierOneCountryCodeVO
{
    public List<TierOneCountryCodeData> tierOneCountryCurrencyCode = [];
}

/// <summary>One tier-one country and its currency.</summary>
public sealed class TierOneCountryCodeData
{
    public string? country;
    public string? currency_name;
    public string? currency_code;
    public string? currency_symbol;
}
