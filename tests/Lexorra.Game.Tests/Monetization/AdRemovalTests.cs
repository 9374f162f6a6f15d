/*
 * Checks the two ways to buy ads away, a permanent product and a monthly subscription, from the
 * shop and from the popup offered after a level. Purchases go through the shop's price buttons and
 * are then confirmed, after which the ad-free state, the open popups and the goods on sale are
 * compared. Restarts with a moved clock show how long a purchase holds.
 */
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Monetization;

public sealed class AdRemovalTests
{
    private const string Forever = "com.iap.permanentnoads";
    private const string Monthly = "com.iap.monthlynoads";
    private const int OfferLevel = 46;

    [Fact]
    public void Permanent_removal_holds_for_good_and_is_not_sold_again()
    {
        using var game = AdProbes.Start(20);
        game.OpenShop();
        game.TapPrice(Forever);
        game.ConfirmPurchase();
        game.WaitForText("Thank you!");
        game.WaitUntil(() => !game.Sees("Thank you!"));
        // Both ids are tested against the shop, so buying the permanent product must take the
        // monthly one off sale too.
        Assert.DoesNotContain([Forever, Monthly], game.ShopHolds);
        game.Escape();
        Assert.False(game.Shows("BannerAd"));
        Assert.False(game.Read(() => UiManager.Instance.IsDisplayingPopup));

        game.Restart(TimeSpan.FromDays(400));
        Assert.True(game.IsAdFree());
        game.OpenShop();
        Assert.DoesNotContain([Forever, Monthly], game.ShopHolds);
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void With_nothing_to_restore_the_subscription_is_offered()
    {
        using var game = TestGame.Start(level: 8);
        game.OpenShop();
        game.TapPrice(Monthly);
        game.Wait(1);
        // Raises the answer that no subscription was found to restore, which brings up the offer
        // to subscribe.
        game.Do(() => PurchaseManager.InvokeNoIAPSubscriptionCallback());
        game.Picture("shop-restore");
        game.Click("Subscribe");
        game.ConfirmPurchase();
        game.Click("RestorePopup/CloseButton");
        game.WaitUntil(() => !game.Shows("SubscriptionPopup"));
        // Closing the restore popup must also end the subscription popup, but leave the shop
        // beneath it open.
        Assert.True(game.IsAdFree());
        Assert.True(game.Shows("ShopPanel"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_shop_subscription_holds_after_a_restart_until_its_month_is_over()
    {
        using var game = TestGame.Start(
            new TestSetup { Level = 8, Settings = settings => settings with { SiteUrl = "https://example.test" } }
        );
        game.OpenShop();
        game.TapPrice(Monthly);
        game.Click("Privacy Policy");
        game.Picture("shop-subscription");
        Assert.Contains(
            "https://example.test/privacy-policy/",
            game.Device.Records.System.Named("open_url").Single().Values.Values
        );
        game.Click("$1.99/Month");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.True(game.IsAdFree());
        Assert.True(game.Shows("SubscriptionPopup"));
        Assert.Equal(1, game.Prefs.GetInt("has_no_ads_subscription"));

        // A second tap is not charged, and so does not lengthen the month.
        game.MoveClock(TimeSpan.FromDays(10));
        game.Click("$1.99/Month");
        game.WaitForText("You own this already");
        game.Click("Restore");

        // The clock has moved 10 + 19 = 29 days since the purchase, so the month still runs. Two
        // more days make 31 and end it. Had the tap on day 10 counted, the subscription would
        // still hold then.
        game.Restart(TimeSpan.FromDays(19));
        Assert.True(game.IsAdFree());
        game.Restart(TimeSpan.FromDays(2));
        Assert.False(game.IsAdFree());
    }

    [Fact]
    public void The_offer_follows_its_level_once_even_when_the_celebration_is_skipped()
    {
        // Starts one level early and plays 45, 46 and 47. The exact list of reports shows that the
        // offer opens after 46 and not after its neighbours.
        using var game = TestGame.Start(level: OfferLevel - 1);
        game.WaitUntilOnline();
        game.OpenLevel();
        for (var i = 0; i < 3; i++)
            game.PlayLevel();

        Assert.Equal(
            [$"Open: On level complete {OfferLevel}", "Close: Close Button Tapped"],
            game.PopupReports("Ad remove popup")
        );
    }

    [Fact]
    public void Subscribing_after_a_level_closes_that_popup_and_no_other()
    {
        using var game = TestGame.Start(level: OfferLevel);
        game.WaitUntilOnline();
        game.OpenLevel();
        game.SolveLevel();
        game.WaitForLevelCompleteButtons();
        game.Click("NextLevelButton");
        game.Click("AdRemovePopup/PriceButton");
        // Another popup opens while the purchase is still unconfirmed. The confirmation must close
        // the offer by identity, because closing whichever popup is on top would take the wrong
        // one.
        game.Do(() => UiManager.Instance.DisplayNoInternetPopup("test"));
        game.ConfirmPurchase();
        game.Wait(1);

        Assert.True(game.IsAdFree());
        Assert.False(game.Shows("AdRemovePopup"));
        Assert.True(game.Shows("NoInternetPopup"));
    }
}
