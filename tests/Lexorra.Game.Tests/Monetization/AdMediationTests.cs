/*
 * Checks when ads are shown, how failed loads are retried and what is reported about them. Most
 * tests begin with AdProbes.Start, which gives a player with an old install date, loaded ads and a
 * banner allowed from level 0. Ads then stay open until a test closes them. Absence is checked by
 * waiting some seconds for the ad and expecting the wait to fail.
 */
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Monetization;

public class AdMediationTests
{
    [Fact]
    public void Hiding_cancels_a_queued_banner_and_a_shown_one_has_its_own_strip()
    {
        using var game = AdProbes.Start(20);
        Assert.False(game.Shows("BannerAd"));
        // The banner is not on screen yet, so hiding has to cancel the pending one, or it would
        // appear during the wait.
        game.Do(() => AdManager.Instance.HideBanner());
        Assert.False(game.TryWaitUntil(() => game.Shows("BannerAd"), 5));

        var tabHeight = TabHeight();
        game.Do(() => AdManager.Instance.ShowBanner());
        game.Frames(2);
        // The map button must move up by the banner's own height, so the banner does not cover it.
        Assert.Equal(tabHeight + game.Read(() => Scene.FindByName("BannerAd")!.Size.Y), TabHeight(), 0.1f);
        Assert.Single(game.Events("ad_impression"));
        Assert.Empty(game.Events("lx_rewarded_interstitial_revenue"));

        game.Do(() => ProgressManager.Instance.UpdateAdRemovedState(true));
        game.Restart();
        Assert.False(game.TryWaitUntil(() => game.Shows("BannerAd"), 5));

        float TabHeight() => game.Read(() => Scene.FindByName("MapButton")!.CanvasPosition.Y);
    }

    [Fact]
    public void The_day_of_the_install_has_no_banner()
    {
        using var game = TestGame.Start(level: 60);
        Assert.False(game.TryWaitUntil(() => game.Shows("BannerAd"), 6));
        game.Restart(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.Shows("BannerAd"));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds()
    {
        // Launch is used so that the handler is attached before the main scene is awaited and
        // early failures are counted.
        using var game = TestGame.Launch(
            new TestSetup { Level = 100, Settings = settings => settings with { AdsNoFill = true } }
        );
        List<DateTimeOffset> failures = [];
        game.Device.Ads.Rewarded.LoadFailed += _ => failures.Add(game.Now);
        game.WaitForMainScene();
        game.Idle(TimeSpan.FromSeconds(200));
        // Eight failures give seven gaps. They double up to a ceiling of 64 and add up to 190
        // seconds, which fits in the 200 idled, while another 64 would not.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => (int)(b - a).TotalSeconds));

        game.Device.Ads.NoFill = false;
        // 65 seconds outlast the longest gap, so a waiting retry falls within them.
        game.Idle(TimeSpan.FromSeconds(65));
        Assert.True(game.Shows("BannerAd"));
    }

    [Fact]
    public void The_app_open_ad_spares_the_first_start_of_a_day()
    {
        // The ad's intro level equals the player's level, so the level does not hold the ad back
        // and the day's start count decides.
        using var game = AdProbes.Start(20, json => json["IntersticialPlacement"]!["AppOpenIntroLevel"] = 20);
        Assert.False(Comes());
        game.Do(() => ProgressManager.Instance.UpdateAdRemovedState(true));
        game.Restart();
        Assert.True(Comes());
        game.Click("Close ad");
        Assert.False(Comes());
        game.Restart(TimeSpan.FromDays(1));
        Assert.False(Comes());

        bool Comes() => game.TryWaitUntil(() => game.Sees("App-open ad"), 6);
    }

    [Fact]
    public void An_impression_is_reported_to_both_services()
    {
        using var game = AdProbes.Start(5);
        game.Do(() => AdRevenue.ReportAdRevenue(new AdInfo("unit", 0.00123456, "network", "placement")));

        Assert.Equal("unit", Assert.Single(game.Events("lx_rewarded_interstitial_revenue")).Values["ad_unit_name"]);
        var payload = Assert.Single(game.Device.Records.Attribution.Named("lx_rewarded_interstitial_revenue")).Values;
        // The eCPM is the revenue per thousand impressions, so 0.00123456 becomes 1.23456 and is
        // sent as 1.23, while the revenue keeps all its digits.
        Assert.Equal(("1.23", "1.23", "0.00123456"), (payload["ecpm"], payload["af_ecpm_payload"], payload["revenue"]));
    }

    [Fact]
    public void A_rewarded_ad_is_tracked_from_click_to_close()
    {
        using var game = AdProbes.Start(20);
        game.Click("AdBubbleButton");
        game.WatchAd();
        game.Restart();
        game.WaitUntil(() => Steps().Contains("w2e_close "), 60);
        // Close and success carry no reward name, which leaves the trailing space. Steps before
        // the first click are dropped, and the next four must come in this order.
        Assert.Equal(
            ["w2e_click reward_1", "w2e_view reward_1", "w2e_close ", "w2e_success "],
            Steps().SkipWhile(step => !step.StartsWith("w2e_click")).Take(4)
        );

        IEnumerable<string> Steps() =>
            game.PostedEvents("ad")
                .Where(sent => (string?)sent["p"] == "w2e")
                .Select(sent => $"{sent["o"]} {sent["g"]}");
    }
}
