/*
 * Drives a running game through the life of the special offer: its popup on the home screen, the
 * purchase, the card it leaves in the shop, and its return after a pause. The tests start from
 * Eligible, a state the offer accepts, and then change a condition or move the clock with a
 * restart. OfferComes turns the wait for the popup into a yes or no, so a test can also prove that
 * it stays away.
 */
namespace Corvantis.Lexorra.Tests.Monetization;

public sealed class SpecialOfferTests
{
    private const string Popup = "SpecialOfferPopup";
    private const string Card = "SpecialOfferCard";
    /// <summary>
    /// The key is removed, not set to zero, when the offer starts over, so tests check for its
    /// absence as well as its count.
    /// </summary>
    private const string Displays = "special_offer_displayed_count_key";

    /// <summary>
    /// The defaults lie just inside the limits that the home screen test probes: level 22 passes
    /// where 21 fails, and 100 coins are below the last accepted balance of 150.
    /// </summary>
    private static TestSetup Eligible(int coins = 100, int level = 22) =>
        new()
        {
            Level = level,
            Coins = coins,
            Prefs =
            {
                ["HasBogoBought"] = 0,
                ["is_first_session"] = 1,
                ["app_open_count"] = 3,
            },
        };

    private static bool OfferComes(TestGame game) => game.TryWaitUntil(() => game.Shows(Popup), 6);

    [Fact]
    [Trait("Category", "Screens")]
    public void The_popup_sells_both_halves_once_and_closes_only_itself()
    {
        using var game = TestGame.Start(Eligible());
        Assert.True(OfferComes(game));
        game.Wait(1);
        game.Picture("shop-special-offer");
        Assert.True(game.Sees("14h:59m"));
        // The first amount is coins: the 100 held at the start plus 1200 promised make the 1300
        // expected after the purchase.
        Assert.Equal([1200, 8, 0, 0, 6], game.Promised(Popup));

        game.Click($"{Popup}/PriceButton");
        game.ConfirmPurchase();
        game.Wait(3.3f);
        game.Picture("shop-special-bought");
        Assert.Equal([1300, 8, 0, 0, 6], game.Stock());
        Assert.False(game.CanClick($"{Popup}/PriceButton"));

        game.Click($"{Popup}/CloseButton");
        game.OpenShop();
        game.Wait(10);
        Assert.True(game.Shows("ShopPanel"));
        Assert.False(game.ShopHolds(Card));

        // With the shop record emptied and a day gone by, only the remembered purchase can still
        // report the offer as sold.
        game.SetRemote("shop_data", "");
        game.Restart(TimeSpan.FromDays(1));
        Assert.False(game.Read(() => SpecialOfferSchedule.IsUnsold));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void After_a_display_the_shop_sells_it_with_the_amounts_of_the_currency()
    {
        var setup = Eligible();
        // Listing the currency symbol as tier one raises the amounts, so coins go from 1200 to
        // 1500 and end at 100 + 1500 = 1600.
        setup.Remote["tier_one_country_currency_code"] = """[{ "currency_symbol": "€" }]""";
        using var game = TestGame.Start(setup);
        game.Click($"{Popup}/CloseButton");
        game.Restart(TimeSpan.FromHours(1));
        Assert.False(OfferComes(game));

        game.OpenShop();
        game.Picture("shop-special-card");
        Assert.True(game.Sees("13h:59m"));
        Assert.Equal([1500, 10, 0, 0, 8], game.Promised(Card));
        game.TapPrice(Card);
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.ShopHolds(Card));
        Assert.Equal([1600, 10, 0, 0, 8], game.Stock());
    }

    [Fact]
    public void Bought_from_a_popup_over_the_shop_it_is_not_sold_again_beneath()
    {
        using var game = TestGame.Start(Eligible());
        game.Click($"{Popup}/CloseButton");
        game.OpenShop();
        game.Do(() => UiManager.Instance.DisplaySpecialOfferPopup());
        game.Click($"{Popup}/PriceButton");
        game.ConfirmPurchase();
        game.Click($"{Popup}/CloseButton");
        game.Wait(1);
        Assert.True(game.Shows("ShopPanel"));
        Assert.False(game.ShopHolds(Card));
    }

    [Theory]
    [InlineData(150, 22, true)]
    [InlineData(151, 22, false)]
    [InlineData(100, 21, false)]
    public void Home_shows_it_above_its_level_to_a_player_short_of_coins(int coins, int level, bool isShown)
    {
        using var game = TestGame.Start(Eligible(coins, level));
        Assert.Equal(isShown, OfferComes(game));
    }

    [Fact]
    public void It_returns_on_a_later_day_after_enough_levels_then_cools_down()
    {
        var setup = Eligible();
        // One level of cooldown and two days of display keep the test short, and the balance limit
        // of 9999 keeps coins earned in played levels from ruling the offer out.
        setup.Remote["special_iap_offer"] = TestSetup.Shipped(
            "special_iap_offer",
            json =>
                (json["cool_down_level_count"], json["days_to_display"], json["minimum_coin_balance"]) = (1, 2, 9999)
        );
        using var game = TestGame.Start(setup);
        game.Click($"{Popup}/CloseButton");
        game.OpenLevel();
        game.PlayLevel();
        Assert.False(OfferComes(game));

        game.Restart(TimeSpan.FromDays(1));
        game.OpenLevel();
        game.Click($"{Popup}/CloseButton");
        Assert.Equal(2, game.Prefs.GetInt(Displays));

        game.PlayLevel();
        game.GoHome();
        Assert.False(OfferComes(game));
        Assert.False(game.Read(() => SpecialOfferSchedule.IsInShop));

        game.Restart(TimeSpan.FromDays(8));
        // Opening a level after the pause clears the count; the test waits for that before going
        // home, where the popup is decided.
        game.OpenLevel();
        game.WaitUntil(() => !game.Prefs.HasKey(Displays));
        game.GoHome();
        Assert.True(OfferComes(game));
    }

    [Fact]
    public void At_midnight_the_segment_starts_over()
    {
        using var game = TestGame.Start(
            Eligible() with
            {
                Now = new DateTimeOffset(2026, 3, 10, 14, 59, 30, TimeSpan.Zero),
                UtcOffset = 9,
            }
        );
        Assert.True(OfferComes(game));
        game.WaitForText("0m:2");
        game.Wait(35);

        Assert.True(game.Sees("23h:59m"));
        Assert.Equal(1, game.Prefs.GetInt(Displays));
        Assert.Equal(1, game.Prefs.GetInt("is_first_session"));
    }
}
