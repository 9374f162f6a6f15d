/*
 * Checks the shop from the catalogue to the delivered goods: what the cards show, what a purchase
 * pays, how a failed one ends, and which other places in the game lead to it. Tests change the
 * shipped shop data where needed, start a game with it and buy through the card's price button,
 * after which ConfirmPurchase or CancelPurchase plays the store's part. Stock arrays list coins,
 * bulbs, lenses, gliders and fireflies, and a new game holds 500 coins unless the setup says
 * otherwise.
 */
using System.Text.Json.Nodes;
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Monetization;

public sealed class ShopTests
{
    private const string Bundle = "com.iap.bundle1";

    [Fact]
    public void Every_pack_delivers_what_its_card_shows_once()
    {
        using var game = TestGame.Start(level: 8);
        game.OpenShop();
        var packs = TestSetup
            .Shipped("shop_data")
            .FromJson<ShopDataVO>()!
            .ShopItems.FindAll(item => item.ProductType == "Consumable");
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(packs);

        foreach (var pack in packs)
        {
            var promised = game.Promised(pack.StoreId);
            // Compares the card with the catalogue first, so that a card showing too little can't
            // make the delivery look right.
            Assert.Equal(pack.ShowAmounts.Sum(line => line.Amount), promised.Sum());
            var expected = game.Stock().Plus(promised);
            game.TapPrice(pack.StoreId);
            game.ConfirmPurchase();
            game.Wait(7);
            Assert.Equal(expected, game.Stock());
            // The first four counts must also appear on screen; the fifth, the fireflies, is
            // compared in the stock alone.
            Assert.All(expected[..4], count => Assert.Contains($"{count}", game.Texts));
            Assert.False(game.Sees("Thank you"));
        }

        Assert.Equal(packs.Select(_ => "Success"), game.PurchaseReports());
        Assert.Equal(1, game.Prefs.GetInt("payer"));
        Assert.False(game.Prefs.HasKey("has_no_ads_subscription"));
        var stock = game.Stock();
        // Killing the game right after the purchases shows that the goods were saved and that no
        // pack is delivered again at the next start.
        game.Kill();
        game.Reopen();
        Assert.Equal(stock, game.Stock());
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing_and_says_so_once()
    {
        using var game = TestGame.Start(level: 8);
        game.OpenShop();
        // The shop is opened a second time on purpose: if each opening added another listener, the
        // failure would be announced twice. Further down, a single Escape has to clear the message
        // and leave the shop standing.
        game.Click("ShopPanel/BackButton");
        game.OpenShop();
        var stock = game.Stock();

        game.TapPrice(Bundle);
        game.CancelPurchase();
        Assert.Equal(["Failed"], game.PurchaseReports());

        game.TapPrice(Bundle);
        game.Click("Cancel");
        game.WaitForText("did not go through");
        game.Escape();
        Assert.False(game.Shows("GenericPopup"));
        Assert.True(game.Shows("ShopPanel"));

        game.Offline = true;
        game.WaitUntilOnline(false);
        game.TapPrice(Bundle);
        game.WaitForText("No Internet");
        // The two cancelled attempts reached the store. The offline one was stopped before that
        // and adds no event.
        Assert.Equal(2, game.Events("lx_purchase_initialise").Count);
        Assert.Equal(stock, game.Stock());
        Assert.False(game.Prefs.HasKey("payer"));
    }

    /// <summary>
    /// The popup is closed while the payment is still open, and the goods must arrive all the same.
    /// From 500 coins, the line with -9 pays nothing, the 7 "Fireflies" arrive as 7 coins and leave
    /// the firefly count at 0, and "GLIDER" is recognised in capitals. That gives 507 coins, 2
    /// bulbs and 1 glider.
    /// </summary>
    [Fact]
    public void A_purchase_outlives_the_shop_and_odd_lines_cost_only_themselves()
    {
        const string lines = """
            [{ "amount": 2, "type": "bulb" }, { "amount": -9, "type": "Coin" }, { "amount": 7, "type": "Fireflies" }, { "amount": 1, "type": "GLIDER" }]
            """;
        var catalogue = TestSetup.Shipped(
            "shop_data",
            json => json["store_itmes"]![0]!["amount_type"] = JsonNode.Parse(lines)
        );
        using var game = TestGame.Start(new TestSetup { Level = 8, Remote = { ["shop_data"] = catalogue } });
        game.OpenShop();

        game.TapPrice(Bundle);
        game.Do(() => UiManager.Instance.ClosePopup());
        game.WaitUntil(() => !game.Shows("ShopPanel"));
        game.ConfirmPurchase();

        Assert.Equal([507, 2, 0, 1, 0], game.Stock());
        // The new balance must also reach the screen, although the shop is gone.
        game.WaitForText("507");
    }

    [Fact]
    public void The_shop_sells_only_what_the_catalogue_shows_even_beside_an_unreadable_offer()
    {
        var catalogue = TestSetup.Shipped(
            "shop_data",
            json =>
            {
                // One pack is hidden by its flag and the next is taken out of the list, and both
                // must be missing from the shop.
                json["store_itmes"]![1]!["show"] = false;
                json["store_itmes"]!.AsArray().RemoveAt(2);
            }
        );
        using var game = TestGame.Start(
            new TestSetup { Level = 8, Remote = { ["shop_data"] = catalogue, ["special_iap_offer"] = "{oops" } }
        );
        game.OpenShop();

        // Subset takes the larger set first: the three texts must be among those on screen.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "$1.99", "$3", "30%" });
        Assert.DoesNotContain(
            ["com.iap.bundle2", "com.iap.bundle3", "FreeCoinCard", "SpecialOfferCard"],
            game.ShopHolds
        );
    }

    /// <summary>
    /// The failure callback gets the product's id before the call returns, as the list is checked
    /// without any waiting. The completion callback stays silent, and the purchase no longer counts
    /// as in process.
    /// </summary>
    [Fact]
    public void A_product_that_the_store_does_not_sell_fails_at_once()
    {
        using var game = TestGame.Start(level: 8);
        var heard = new List<string>();
        game.Do(() =>
            PurchaseManager.Instance.BuyProductID("com.iap.unknown", _ => heard.Add("completed"), id => heard.Add(id))
        );

        Assert.Equal(["com.iap.unknown"], heard);
        Assert.False(game.Read(() => PurchaseManager.Instance.IsPurchasingInProcess));
        game.WaitForText("did not go through");
    }

    /// <summary>
    /// An unreadable catalogue leaves the shop without price buttons instead of breaking it.
    /// Handing over a readable one while the game runs is enough to fill the cards at the next
    /// opening, with no restart.
    /// </summary>
    [Fact]
    public void Cards_wait_for_a_catalogue()
    {
        using var game = TestGame.Start(new TestSetup { Level = 8, Remote = { ["shop_data"] = "{oops" } });
        game.OpenShop();
        Assert.True(game.Sees("closed for now"));
        Assert.False(game.CanClick("PriceButton"));
        game.Escape();

        var catalogue = TestSetup.Shipped("shop_data");
        game.Do(() => PurchaseManager.InvokeOnInitializeIAP(catalogue.FromJson<ShopDataVO>()!));
        game.OpenShop();
        Assert.False(game.Sees("closed for now"));
        Assert.Equal([400, 3, 2, 0, 0], game.Promised(Bundle));
    }

    [Fact]
    public void The_free_card_pays_for_each_finished_ad_and_leaving_offers_the_ad_ladder()
    {
        using var game = AdProbes.Start(20);
        game.WaitUntil(() => game.Shows("BannerAd"));
        game.OpenShop();
        Assert.False(game.Shows("BannerAd"));
        game.ScrollToCard("FreeCoinCard");

        // The numbers are balances, not rewards: the abandoned ad leaves 500, and the two finished
        // ones add 25 each.
        foreach (
            var (finish, coins) in new (Action, int)[]
            {
                (game.AbandonAd, 500),
                (game.WatchAd, 525),
                (game.WatchAd, 550),
            }
        )
        {
            game.WaitForAds();
            game.Click("FreeCoinCard/Watch");
            finish();
            game.Wait(2);
            Assert.Equal(coins, game.Coins);
        }

        game.Click("ShopPanel/BackButton");
        game.WaitUntil(() => game.Shows("BannerAd"));
        Assert.Contains(
            game.Events("Popup"),
            report => report.Values.GetValueOrDefault("popup_src") == "On Closing Shop Popup"
        );
    }

    /// <summary>
    /// With 49 coins the first tap on the bulb can't be paid and opens the shop. The bundle brings
    /// 400 coins, 3 bulbs and 2 lenses. The second tap uses a bulb from the stock and leaves the
    /// coins alone, hence 449 coins and 2 bulbs.
    /// </summary>
    [Fact]
    public void In_a_level_the_coin_bar_and_a_power_up_that_cannot_be_paid_open_the_shop()
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 8,
                Coins = 49,
                Remote = { ["ads_config"] = "" },
            }
        );
        game.OpenLevel();
        game.Click("CoinBar");
        game.Click("ShopPanel/BackButton");
        game.Click("BulbButton");
        game.WaitUntilOnline();
        game.TapPrice(Bundle);
        game.ConfirmPurchase();
        // Leaving by Escape is reported in the same words as the back button.
        game.Escape();
        game.Click("BulbButton");
        game.Wait(2);

        Assert.Equal([449, 2, 2, 0, 0], game.Stock());
        Assert.Equal(
            [
                "Open: Coin Bar Tapped",
                "Close: Back Button Tapped",
                "Open: Insufficient Hints",
                "Close: Back Button Tapped",
            ],
            game.PopupReports("Shop Popup")
        );
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_gift_bubble_sells_its_bundle_once_and_is_then_spent()
    {
        var items = TestSetup.Shipped(
            "level_items_data",
            json => (json["reward_popup_chance"], json["gift_wait_seconds"]) = (0, 1)
        );
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 19,
                Remote = { ["level_items_data"] = items },
                Prefs = { ["last_gift_claimed_in_level"] = 7 },
            }
        );
        game.WaitUntilOnline();
        game.OpenLevel();
        game.WaitUntil(() => game.Shows("GiftBubble"));
        game.Wait(4);
        // The bubble is clicked where it is at that moment, after it has had 4 seconds on screen.
        game.ClickAt(game.Read(() => Scene.FindByName("GiftBubble")!.CanvasPosition));
        game.Wait(1);
        game.Picture("shop-gift-offer");

        var expected = game.Stock().Plus(game.Promised("GiftOfferPopup"));
        game.Click("GiftOfferPopup/PriceButton");
        game.ConfirmPurchase();
        game.Wait(3);

        // Checks the promise itself against fixed numbers, 500 coins plus a bundle of 400, 3 bulbs
        // and 2 lenses, so that an empty offer can't pass.
        Assert.Equal([900, 3, 2, 0, 0], expected);
        Assert.Equal(expected, game.Stock());
        Assert.Equal(["Open: Gift Bubble", "Close: Gift Bubble"], game.PopupReports("IAP Offer Popup"));
        // The level is recorded as the last one with a claimed gift, which marks the bubble as
        // spent.
        Assert.Equal(19, game.Prefs.GetInt("last_gift_claimed_in_level"));
    }

    /// <summary>
    /// Makes pictures for inspection and compares nothing itself. The failed purchase comes first,
    /// since its message has to be dismissed before the same pack can be bought.
    /// </summary>
    [Fact]
    [Trait("Category", "Screens")]
    public void Shop_pictures()
    {
        using var game = TestGame.Start(level: 20);
        game.OpenShop();
        game.Picture("shop-top");
        game.TapPrice(Bundle);
        game.WaitForText("No money is taken");
        game.Picture("shop-dialog");
        game.Click("Cancel");
        game.Wait(1);
        game.Picture("shop-failed");
        game.Escape();
        game.TapPrice(Bundle);
        game.ConfirmPurchase();
        // Short enough to catch the delivery while it is still being shown; the 7 seconds below
        // let it finish before the shop is scrolled.
        game.Wait(0.7f);
        game.Picture("shop-bought");
        game.Wait(7);
        game.ScrollToCard("com.iap.gliders");
        game.Wait(1);
        game.Picture("shop-end");
    }
}
