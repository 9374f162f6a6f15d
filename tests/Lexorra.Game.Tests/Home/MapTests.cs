/*
 * Checks how levels are laid out along the map and how the map page behaves around a player's
 * current level. The route is planned from plain country data without a game, while the page tests
 * start one at a chosen level, open the map and read the scene by node name. They compare the
 * picture behind the map and the height of a level icon after scrolling, replaying a level or
 * going online.
 */
namespace Corvantis.Lexorra.Tests;

public class MapTests
{
    /// <summary>
    /// The shorter of the two limits ends the route. With B holding 3 levels and a total of 5, it
    /// stops at 5. With B holding 1 and a total of 9, it stops at 4. A total of 3 leaves B without
    /// a level, so B gets no header either.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "A 1 2 3 B 4 5")]
    [InlineData(3, 5, "A 1 2 3 B 4 5")]
    [InlineData(3, 3, "A 1 2 3")]
    [InlineData(1, 9, "A 1 2 3 B 4")]
    [InlineData(3, 0, "")]
    public void The_route_has_a_header_per_country_and_an_icon_per_real_level(
        int secondCountry,
        int levels,
        string icons
    )
    {
        CountryDataVO[] countries =
        [
            new()
            {
                ID = 1,
                CountryName = "A",
                LevelsCount = 3,
            },
            new()
            {
                ID = 2,
                CountryName = "B",
                LevelsCount = secondCountry,
            },
        ];

        var route = MapRoute.Plan(countries, levels);

        Assert.Equal(
            icons,
            string.Join(' ', route.Select(stop => stop.IsHeader ? stop.Country.CountryName : $"{stop.Level}"))
        );
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_map_opens_on_the_current_level_follows_the_scroll_and_finds_its_way_back()
    {
        using var game = TestGame.Start(level: 27);
        game.OpenMap();
        Assert.Equal(0, HeightOf(game, "Level 27"), 1f);
        Assert.Equal(
            (true, true, false),
            (game.CanClick("Level 26"), game.CanClick("Level 27"), game.CanClick("Level 28"))
        );
        Assert.False(game.Shows("RecenterButton"));
        Assert.Equal("Italy", Scenery(game));
        game.Picture("map");

        // A short scroll is enough to reach another country, and the scenery has to change with it
        // while the current level stays 27.
        game.Scroll(4);
        game.Wait(2);
        Assert.Equal("Brazil", Scenery(game));
        game.Picture("map-locked");

        // The distance goes far beyond the route, so the scroll has to stop at the last level,
        // 1200.
        game.Scroll(2000);
        game.Wait(3);
        Assert.True(game.Shows("Level 1200"));
        // At most 20 item views may exist for 1200 levels, so a view per level would fail here.
        Assert.InRange(game.Read(() => Scene.Root.FindAll<MapItemView>(true).Count), 1, 20);
        game.Picture("map-end");

        game.Click("RecenterButton");
        game.Wait(0.3f);
        // The drag lands 0.3 seconds after the first click, while the map may still be travelling.
        // The second click must still bring level 27 back to the middle.
        game.Drag(new(330, 0), new(330, -40));
        game.Click("RecenterButton");
        game.Wait(2.5f);
        Assert.Equal((0, "Italy"), (MathF.Round(HeightOf(game, "Level 27")), Scenery(game)));
        Assert.False(game.Shows("RecenterButton"));
    }

    [Fact]
    public void An_earlier_level_is_replayed_and_the_map_then_reopens_up_to_date()
    {
        using var game = TestGame.Start(level: 7);
        game.OpenMap();
        game.Click("Level 5");
        game.WaitUntil(() => game.Page == PageName.LevelPage);
        // A level that is not marked as a replay reads as 0, so one comparison covers both the
        // mark and the number.
        Assert.Equal(5, game.Read(() => StaticData.IsPreviousLevel ? StaticData.CurrentLevel : 0));
        Assert.Equal("Japan", game.Read(() => Scene.FindByName("Background")!.Find<Image>()!.Picture!.Name));

        game.Click("LevelPage/BackButton");
        // Progress moves from 7 to 10 while the map is closed. Levels 9 and 10 open afterwards
        // only if the map takes the new level on reopening.
        game.Do(() => ProgressManager.Instance.UpdateCurrentLevel(10, push: false));
        game.OpenMap();
        Assert.True(game.CanClick("Level 9"));
        game.Click("Level 10");
        game.WaitUntil(() => game.Page == PageName.LevelPage);
        Assert.False(game.Read(() => StaticData.IsPreviousLevel));
    }

    [Fact]
    public void Offline_the_default_art_stands_in_until_the_bundles_arrive()
    {
        using var game = TestGame.Start(new TestSetup { Level = 7, Offline = true });
        game.OpenMap();
        Assert.Equal(("DefaultBackground", "DefaultFlagCircular"), (Scenery(game), Flag()));

        game.Offline = false;

        game.WaitUntil(() => (Scenery(game), Flag()) == ("France", "France"));
        // Level 5 belongs to country 1 and level 6 to country 2. Level 1200 is in country 60, and
        // 0 is the answer for levels outside the route, here 0 and 1201.
        Assert.Equal(
            [0, 1, 2, 60, 0],
            game.Read(() => new List<int> { 0, 5, 6, 1200, 1201 }.ConvertAll(MapManager.Instance.GetCountryId))
        );

        string Flag() => game.Read(() => MapManager.Instance.GetCountryFlagCircularSprite("France")!.Name);
    }

    /// <summary>
    /// Measured against the page, so 0 means that the icon sits level with the page's own position.
    /// </summary>
    private static float HeightOf(TestGame game, string icon) =>
        game.Read(() => Scene.FindByName(icon)!.CanvasPosition.Y - Scene.FindByName("MapPage")!.CanvasPosition.Y);

    private static string Scenery(TestGame game) =>
        game.Read(() => Scene.FindByName("MapScenery")!.Get<Image>()!.Picture!.Name);
}
