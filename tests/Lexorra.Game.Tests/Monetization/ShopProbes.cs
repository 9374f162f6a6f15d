/*
 * Helpers that extend TestGame for the tests of the shop, the purchase ladder and the ads. They
 * reach the scene through Read and Do, and find cards by node name.
 */
namespace Corvantis.Lexorra.Tests.Monetization;

/// <summary>What the tests of the store do in, and ask of, a running game.</summary>
internal static class ShopProbes
{
    public static bool IsAdFree(this TestGame game) => game.Read(() => AdManager.IsAdSubscriptionBought);

    public static void OpenShop(this TestGame game)
    {
        // Waits for the connection before the shop is opened.
        game.WaitUntil(() => game.Read(() => ConnectivityService.Instance.IsOnline));
        game.Click("ShopButton");
        game.Wait(3.5f);
    }

    public static bool ShopHolds(this TestGame game, string card) =>
        game.Read(() => Scene.FindByName(card) is not null);

    public static void ScrollToCard(this TestGame game, string card) =>
        game.Do(() =>
        {
            var slot = Scene.FindByName(card)!.Parent!;
            slot.FindAbove<ScrollView>()!.CenterOn(slot);
        });

    public static void TapPrice(this TestGame game, string card)
    {
        // The card is scrolled into view before its button is clicked.
        game.ScrollToCard(card);
        game.Click($"{card}/PriceButton");
    }

    /// <summary>The goods that a card's pictures and numbers promise, in the order of <see cref="Stock"/>.</summary>
    public static int[] Promised(this TestGame game, string card, string prefix = "X ") =>
        game.Read(() =>
        {
            // Each matching label is assigned to a good by the image under the same parent, and
            // amounts for the same picture are added up. Goods without a line give 0. Text after
            // the prefix that isn't a number makes the parse throw.
            var lines = Scene.FindByName(card)!.FindAll<Label>().Where(label => label.Text.StartsWith(prefix)).ToList();
            return new[] { Art.Coin, Art.Bulb, Art.Lens, Art.Glider, Art.Firefly }
                .Select(picture =>
                    lines
                        .Where(line => line.Node.Parent!.Find<Image>()!.Picture == picture)
                        .Sum(line => int.Parse(line.Text[prefix.Length..]))
                )
                .ToArray();
        });

    /// <summary>
    /// Zip stops at the shorter array, so both need the same length and order.
    /// </summary>
    public static int[] Plus(this int[] stock, int[] goods) => [.. stock.Zip(goods, (have, more) => have + more)];

    public static List<string> PurchaseReports(this TestGame game) =>
        [.. game.Events("Iap").Select(report => report.Values["status"])];
}
