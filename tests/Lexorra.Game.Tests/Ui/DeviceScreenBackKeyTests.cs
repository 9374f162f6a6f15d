/*
 * Presses Escape on screens that belong to the device and checks two things after it: the outcome
 * of declining, and that the game beneath did not react to the same key. The second check mostly
 * looks for a quit popup or for a game popup that closed too early. Where the game has its own
 * popup open, a second Escape then shows that the key reaches the game again once the device's
 * screen is gone.
 */
using Corvantis.Lexorra.Tests.Monetization;

namespace Corvantis.Lexorra.Tests.Ui;

/// <summary>Escape on the device's own screens: each takes it as its declining choice; the game does not.</summary>
public sealed class DeviceScreenBackKeyTests
{
    [Fact]
    public void Escape_declines_the_notification_question_at_first_start()
    {
        using var game = TestGame.Start(new TestSetup { NotificationsAllowed = false });
        game.WaitUntil(() => game.CanClick("Don't allow"));

        game.Escape();
        Assert.False(game.Sees("Allow Lexorra to send you notifications?"));
        // Escape must go through the same path as the button, so the refusal is counted once and
        // the permission stays off.
        Assert.Equal(1, game.Prefs.GetInt("notification_denied_count"));
        Assert.False(game.Device.Notifications.HasPermission);
        game.WaitForTray();
        Assert.Equal((PageName.LevelPage, 1), (game.Page, game.Level));
    }

    [Fact]
    public void Escape_cancels_a_purchase_and_leaves_the_shop_open()
    {
        using var game = TestGame.Start(level: 8);
        game.OpenShop();
        // Taken before the purchase, so the last line can show that cancelling gave the player
        // nothing.
        var stock = game.Stock();
        game.TapPrice("com.iap.bundle1");
        game.WaitForText("No money is taken");

        game.Escape();
        game.WaitForText("The purchase did not go through");
        Assert.True(game.Shows("ShopPanel"));
        Assert.False(game.Sees("No money is taken"));
        Assert.Equal(["Failed"], game.PurchaseReports());

        // The device's screen is gone, so this press belongs to the game: it closes the failure
        // message and must stop there, with the shop still open.
        game.Escape();
        Assert.True(!game.Shows("GenericPopup") && game.Shows("ShopPanel"));
        Assert.Equal(stock, game.Stock());
    }

    [Fact]
    public void Escape_closes_the_share_sheet_and_leaves_the_share_popup_open()
    {
        using var game = TestGame.Start(level: 9);
        game.Click("ShareButton");
        game.Click("More");
        game.WaitForText("Copy text");
        // Compared after Escape, because the sheet offers a copy button and closing it must not
        // act as that choice.
        var clipboard = game.Device.Clipboard.Text;

        game.Escape();
        Assert.False(game.Sees("Copy text"));
        Assert.Equal(clipboard, game.Device.Clipboard.Text);
        Assert.True(game.Shows("SharePopup"));

        game.Escape();
        game.WaitUntil(() => !game.Shows("SharePopup"));
        Assert.Equal(PageName.HomePage, game.Page);
        // Home lies under the popup, so a press handled twice would show up here as a quit
        // question.
        Assert.False(game.Shows("QuitPopup"));
    }

    [Fact]
    public void Escape_leaves_the_notification_settings_as_they_were()
    {
        using var game = TestGame.Start(level: 9);
        game.WaitForHome();
        game.Do(() => Device.Notifications.OpenSettings());
        game.WaitForText("Notification settings");

        game.Escape();
        Assert.False(game.Sees("Notification settings"));
        Assert.True(game.Device.Notifications.HasPermission);
        // Gives a quit popup that opens late the time to appear before its absence is checked.
        game.Wait(1);
        Assert.False(game.Shows("QuitPopup"));
    }

    [Fact]
    public void Escape_closes_a_rewarded_ad_that_pays_only_once_it_has_run_to_its_end()
    {
        using var game = AdProbes.Start(20);
        game.Click("AdBubbleButton");
        game.WaitForText("Close without reward");

        game.Escape();
        Assert.False(game.Sees("Rewarded ad"));
        // Closing early leaves the 500 coins as they were. The full run further down pays 15,
        // which makes 515, although both ads are closed by the same key.
        Assert.Equal(500, game.Coins);
        Assert.False(game.Shows("AdLadderPopup") || game.Shows("QuitPopup"));

        // The next ad has to be ready before the bubble can start the second round.
        game.WaitForAds();
        game.Click("AdBubbleButton");
        game.WaitForText("Collect reward");
        game.Escape();
        Assert.False(game.Sees("Rewarded ad"));
        Assert.Equal(515, game.Coins);
        game.WaitUntil(() => game.Shows("AdLadderPopup"));
        Assert.False(game.Shows("QuitPopup"));
    }

    [Fact]
    public void Escape_closes_an_interstitial_and_the_game_takes_up_its_time_again()
    {
        // With a frequency of 1, the single trip from the map to home in this test is enough to
        // bring up an ad.
        using var game = AdProbes.Start(20, json => json["IntersticialPlacement"]!["AdFrequencyOnHomePage"] = 1);
        game.OpenMap();
        game.Click("MapHomeButton");
        game.WaitForText("Interstitial ad");

        game.Escape();
        Assert.False(game.Sees("Interstitial ad"));
        // A scale of 1 means that game time runs at normal speed; left at 0, the game would stay
        // frozen behind the closed ad.
        Assert.Equal(1, game.Read(() => Time.Scale));
        game.WaitForHome();
        Assert.Equal(PageName.HomePage, game.Page);
        Assert.False(game.Shows("QuitPopup"));
    }
}
