/*
 * Checks the rules that turn shop data into what is offered: the crossed-out price, the levels
 * after which ad removal is proposed, and the product type read from text. They run on plain
 * values and parsed JSON without starting a game, with malformed input among the cases.
 */
namespace Corvantis.Lexorra.Tests.Monetization;

public sealed class CatalogueTests
{
    /// <summary>
    /// The price is divided by what the discount leaves: 4.99 / 0.6 is 8.32, shown as $9, while
    /// 3.00 / 0.6 is exactly 5 and stays. Unreadable text counts as no discount, and 100% leaves
    /// nothing to divide by, so there is no price. Attributes cannot hold a decimal, hence the
    /// double and the cast.
    /// </summary>
    [Theory]
    [InlineData(4.99, "50%", "$10")]
    [InlineData(4.99, "40%", "$9")]
    [InlineData(3.00, "40%", "$5")]
    [InlineData(4.99, "half%", "$5")]
    [InlineData(4.99, "100%", null)]
    public void The_crossed_price_undoes_the_discount_and_rounds_up(double price, string discount, string? crossed) =>
        Assert.Equal(
            crossed,
            new IAPStoreData("id", new ProductMetadata("", "", (decimal)price)).CrossedPrice(discount)
        );

    [Fact]
    public void Ad_removal_is_paced_by_the_first_usable_band()
    {
        var catalogue = """
            { "show_ad_remove_popup": true, "store_itmes": null, "level_popup_frequency": [
              { "min": 1, "max": 100, "frequency": 0 }, { "min": 10, "max": 20, "frequency": 5 }, { "min": 18, "max": 24, "frequency": 3 } ] }
            """.FromJson<ShopDataVO>()!;

        Assert.Empty(catalogue.ShopItems);
        // The band with frequency 0 is passed over. From 10 to 20 the count runs in fives from the
        // band's minimum. Level 18 lies in both remaining bands and the earlier one wins, so the
        // last band adds just 21 and 24.
        Assert.Equal([10, 15, 20, 21, 24], Enumerable.Range(1, 40).Where(catalogue.OffersAdRemovalAfter));
        catalogue.ShowAdRemovePopup = false;
        Assert.False(catalogue.OffersAdRemovalAfter(10));
    }

    /// <summary>
    /// Case is ignored, but the whole name is needed. Enum parsing would accept a numeral such as
    /// "2", so numerals have to be turned away separately.
    /// </summary>
    [Theory]
    [InlineData("subscription", ProductType.Subscription)]
    [InlineData("NonConsumable", ProductType.NonConsumable)]
    [InlineData("Sub", ProductType.Consumable)]
    [InlineData("2", ProductType.Consumable)]
    public void A_product_is_consumable_unless_its_type_says_otherwise(string text, ProductType type) =>
        Assert.Equal(type, PurchaseManager.GetProductType(text));
}
