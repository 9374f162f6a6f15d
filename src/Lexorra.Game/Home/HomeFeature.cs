namespace Corvantis.Lexorra.Home;

/// <summary>Puts the home page and the map into the main scene.</summary>
internal static class HomeFeature
{
    public static void Install(SceneParts scene)
    {
        var coinBar = scene.Ui.currencyDict[PageName.MapPage].Node;
        var map = MapLayout.Build(scene.MapPage, coinBar, scene.Get<BackgroundHandler>());
        scene.Managers.Add(map);
        scene.HomePage.Add(HomeLayout.Build());
    }
}
