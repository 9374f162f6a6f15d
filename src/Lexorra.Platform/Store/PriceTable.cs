/*
 * Maps product ids to the title, description, price and, for a subscription, the period that the
 * local store shows and sells by. An id missing here gets no metadata, so the store refuses to
 * sell it. Whether a product is consumable is not recorded here but comes from the game's own
 * definition.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>What the local store has on its shelves, by product id.</summary>
internal static class PriceTable
{
    private const string Bundle = "Coins and power-ups";
    private const string Coins = "Coins to spend on power-ups";
    private const string NoAds = "No banners, and no ad breaks between levels";
    private const string Ladder = "One step of the reward ladder";

    /// <summary>
    /// Three ids share each of these records, so their dialogs look alike, while receipts and
    /// purchases are still told apart by id.
    /// </summary>
    private static readonly ProductMetadata SmallStep = new("Small Ladder Pack", Ladder, 0.99m);
    private static readonly ProductMetadata MediumStep = new("Medium Ladder Pack", Ladder, 2.99m);
    private static readonly ProductMetadata LargeStep = new("Large Ladder Pack", Ladder, 4.99m);

    /// <summary>
    /// Ids are matched exactly, including case. A period makes the receipt run out, so a
    /// subscription entered without one would be owned forever once bought. Prices are decimals,
    /// and 1.99m is shown as "$1.99".
    /// </summary>
    public static IReadOnlyDictionary<string, ProductMetadata> Products { get; } =
        new Dictionary<string, ProductMetadata>
        {
            ["com.iap.bundle1"] = new("Day Trip Bundle", Bundle, 1.99m),
            ["com.iap.bundle2"] = new("Explorer Bundle", Bundle, 4.99m),
            ["com.iap.bundle3"] = new("Globetrotter Bundle", Bundle, 9.99m),
            ["com.iap.coins1"] = new("Pocket Change", Coins, 0.99m),
            ["com.iap.coins2"] = new("Coin Purse", Coins, 2.99m),
            ["com.iap.coins3"] = new("Money Bag", Coins, 4.99m),
            ["com.iap.coins4"] = new("Treasury", Coins, 9.99m),
            ["com.iap.bulbs"] = new("Bulb Pack", "Each reveals one letter", 1.99m),
            ["com.iap.lenses"] = new("Lens Pack", "Each reveals a letter of your choice", 1.99m),
            ["com.iap.gliders"] = new("Glider Pack", "Each reveals several letters", 2.99m),
            ["com.iap.permanentnoads"] = new("No Ad Breaks Forever", NoAds, 6.99m),
            ["com.iap.monthlynoads"] = new("No Ad Breaks Monthly", NoAds, 1.99m, "P1M"),
            ["com.iap.specialoffer"] = new("Double Deal", "Buy one pack and get one free", 2.99m),
            ["com.iap.ladder.small1"] = SmallStep,
            ["com.iap.ladder.small2"] = SmallStep,
            ["com.iap.ladder.small3"] = SmallStep,
            ["com.iap.ladder.medium1"] = MediumStep,
            ["com.iap.ladder.medium2"] = MediumStep,
            ["com.iap.ladder.medium3"] = MediumStep,
            ["com.iap.ladder.large1"] = LargeStep,
            ["com.iap.ladder.large2"] = LargeStep,
            ["com.iap.ladder.large3"] = LargeStep,
        };
}
