/*
 * Builds the ad popups, buttons and banner strip and hands them to the scene parts that use them.
 * Install looks those parts up by type or name, so it relies on the home, map, level and settings
 * parts being there already. Several objects go to two places, a slot or list for display and a
 * field for later access, and both must hold the same instance.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>Puts the ad offers and the ways into them on the main scene.</summary>
internal static class AdsFeature
{
    public static void Install(SceneParts scene)
    {
        scene.Managers.Add(new BannerStrip(scene.HomePage, scene.MapPage));
        scene.Popups.Add(AdLadderLayout.Build());
        scene.Popups.Add(scene.Ui._doubleRewardPopup = AdOfferLayouts.DoubleReward());
        scene.Overlays.Add(scene.Ui.watchEarnPopup = AdOfferLayouts.WatchToEarn());

        // The location passed here selects the remote switch that IntersticialPlacement.IsOnAt
        // reads, so each back button needs its own.
        scene
            .Get<AudioSettings>()
            .BackButton.With(new InterstitialOnBackButton(InterstitialLocationType.SettingsBackClick));
        scene.Named("MapHomeButton").With(new InterstitialOnBackButton(InterstitialLocationType.MapBackClick));

        var coinOffer = AdOfferLayouts.LevelReward();
        scene.Get<LevelCompleteSlots>().Place(LevelCompleteSlot.RewardButton, coinOffer);
        scene.Get<LevelCompletePopup>()._rewardButton = coinOffer;

        var bubble = Kit.FeatureIcon("AdBubbleButton", Art.Television, "Free");
        // Starts hidden, unlike the in-level button below.
        scene.Get<HomeSlots>().Place(HomeSlot.AdBubble, bubble.With(new BubbleAdButton(bubble)).Hidden());
        scene.Get<MainMenu>()._adButton = bubble.Node;

        var inLevel = Kit.FeatureIcon("LevelAdButton", Art.Television, "Free");
        scene.Get<LevelPageSlots>().FreeCoins.Add(inLevel.With(new BubbleAdButton(inLevel)));
        scene.Get<Tutorial>().RegisterAdButton(inLevel);
    }
}
