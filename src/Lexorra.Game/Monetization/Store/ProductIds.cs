namespace Corvantis.Lexorra.Monetization;

/// <summary>Configuration names a product by a template such as "{0}.bundle1"; the store knows it by the formatted id.</summary>
public static class ProductIds
{
    public const string PermanentNoAds = "com.iap.permanentnoads";
    public const string Subscription = "{0}.monthlynoads";
    public const string SpecialOffer = "{0}.specialoffer";
    public const string GiftBundle = "{0}.bundle1";

    public static string SetUpProductID(string? template) => template?.Replace("{0}", "com.iap") ?? "";
}
