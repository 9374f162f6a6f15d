namespace Corvantis.Lexorra.Social;

/// <summary>Puts the share and rate-us popups, and the buttons that lead to sharing, into the main scene.</summary>
internal static class SocialFeature
{
    public static void Install(SceneParts scene)
    {
        var ui = scene.Ui;
        ui._sharePopup = SharePopupLayout.Build(new ScreenshotUtility());
        ui.rateUsView = RateUsLayout.Build();
        scene.Popups.Add(ui._sharePopup, ui.rateUsView, RateUsLayout.BuildDialog());

        var featherButton = new HomeTab("ShareButton", Art.Feather, "Share");
        scene.Get<MainMenu>()._featherButton = scene.Get<HomeSlots>().Place(HomeSlot.Share, featherButton);

        var levelButton = Kit.FeatureIcon("LevelShareButton", Art.Feather, "Share");
        levelButton.Clicked += LevelCompletePopup.DisplayLevelSharePopUp;
        scene.Get<LevelCompleteSlots>().Place(LevelCompleteSlot.Share, levelButton);
    }
}
