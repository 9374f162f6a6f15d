/*
 * Builds one coin pool and three coin bars that share it, and assigns a bar to each page name.
 * Install then gives UiManager its icon pool, quantity text and spinner and adds their nodes to
 * the scene's rewards. AnimateWallet takes its icons from that pool, so Install has to run before
 * the first flight.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Puts the coin bars, the flying rewards and the spinner into the main scene.</summary>
internal static class WalletFeature
{
    /// <summary>
    /// Caps the spare icons, not those in flight: if 25 are out and none is spare, the first 20
    /// returned are kept and the last 5 destroyed.
    /// </summary>
    private const int IconPoolSize = 20;

    public static void Install(SceneParts scene)
    {
        InstallCoinBars(scene);
        scene.Rewards.Add(RewardLayout.Manager());
        scene.Overlays.Add(RewardLayout.PowerUpOverlay());

        var flights = new Node("WalletIcons");
        scene.Ui.imagePool = new WalletIconPool(flights, WalletLayout.FlyingSize, IconPoolSize);
        scene.Ui.rewardQuantityText = RewardLayout.QuantityText();
        scene.Ui.loadingCircleInstance = LoadingCircleLayout.Build();
        scene.Rewards.Add(flights, scene.Ui.rewardQuantityText, scene.Ui.loadingCircleInstance);
    }

    private static void InstallCoinBars(SceneParts scene)
    {
        var coins = new CoinPool(WalletLayout.FlyingCoin, scene.Rewards);
        var (home, map, level) = (AddBar(scene.HomePage), AddBar(scene.MapPage), AddBar(scene.LevelPage));
        scene.Managers.Add(coins, new RewardCoinSpawner([home, map, level]));
        scene.LevelTransition.Add(TransitionElements.Vertical(TransitionController.CoinsElement, level, Theme.Gap));

        // A level's coins are credited first and counted later, so the screens after it keep the level's bar.
        foreach (var page in Enum.GetValues<PageName>())
        {
            // CoinBarOf indexes this dictionary directly and would throw for a page without an
            // entry, so the default arm covers the remaining pages.
            scene.Ui.currencyDict[page] = page switch
            {
                PageName.HomePage or PageName.DailyChallengeCalender => home,
                PageName.MapPage => map,
                _ => level,
            };
        }

        CurrencyUpdate AddBar(Node page)
        {
            var bar = WalletLayout.CoinBar(coins, scene.Ui.OnCoinBarTapped);
            page.Add(bar);
            return bar;
        }
    }
}
