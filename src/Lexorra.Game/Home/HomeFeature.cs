namespace Corvantis.Lexorra.Home;

/// <summary>Puts the home page and the map into the main scene.</summary>
internal static class HomeFeature
{
    public static void Install(SceneParts scene)
    {
        var map = MapLayout.Build(scene.MapPage, scene.Get<BackgroundHandler>());
        scene.Managers.Add(map);
        scene.HomePage.Add(HomeLayout.Build());
    }
}
