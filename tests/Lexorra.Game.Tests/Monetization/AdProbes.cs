using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Tests.Monetization;

/// <summary>What the ad tests set up and look at.</summary>
internal static class AdProbes
{
    /// <summary>A player with a banner and with loaded ads that stay open, under the shipped rules with a change made to them.</summary>
    public static TestGame Start(int level, Action<JsonNode>? change = null)
    {
        var game = TestGame.Start(
            new TestSetup
            {
                Level = level,
                Prefs = { ["installationDate"] = new DateTime(2026, 3, 10).ToString(), ["AdBtnIntroDone"] = 1 },
                Remote =
                {
                    ["ads_config"] = TestSetup.Shipped(
                        "ads_config",
                        json =>
                        {
                            json["BannerPlacement"]!["IntroLevel"] = 0;
                            change?.Invoke(json);
                        }
                    ),
                },
            }
        );
        game.KeepsAdsOpen = true;
        game.WaitForAds();
        return game;
    }

    /// <summary>The sources of the ads of one type that analytics were told had started.</summary>
    public static List<string> AdsStarted(this TestGame game, string adType) =>
        [
            .. game.Events("AdV")
                .Where(view => view.Values["ad_type"] == adType && view.Values["ad_action"] == "Started")
                .Select(view => view.Values["ad_src"]),
        ];

    /// <summary>Asks for an interstitial, closes it if one comes, and checks that the caller is answered once.</summary>
    public static bool GetsInterstitial(this TestGame game, InterstitialLocationType location)
    {
        List<string> answers = [];
        game.Do(() => AdManager.Instance.ShowInterstitialAd(location, () => answers.Add("over")));
        game.Frames(2);
        var isShown = game.Sees("Interstitial ad");
        if (isShown)
        {
            Assert.Empty(answers);
            game.Click("Close ad");
            game.Wait(0.2f);
        }
        Assert.Single(answers);
        return isShown;
    }
}
