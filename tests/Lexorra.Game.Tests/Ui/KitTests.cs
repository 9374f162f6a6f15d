/*
 * Draws the gallery screens over a running game and checks where popups end up and how clicks are
 * handled. Present swaps the sample and IsOnScreen measures within it, so both depend on the node
 * name "Gallery".
 */
namespace Corvantis.Lexorra.Tests;

public class KitTests
{
    [Fact]
    [Trait("Category", "Screens")]
    public void The_gallery_draws_and_its_popups_stay_on_the_narrowest_screen()
    {
        using var game = TestGame.Start();
        game.Do(() => Present(KitGallery.Page()));
        game.Picture("kit-page");
        game.Do(() => Present(KitGallery.Rewards()));
        game.Picture("kit-rewards");
        game.Do(() => Present(KitGallery.Prize()));
        game.Picture("kit-prize");
        game.Do(() => Present(KitGallery.Controls()));
        game.Picture("kit-controls");

        // The controls popup is still showing, so it is the one measured after the resize.
        game.Resize(432, 960);
        Assert.True(game.Read(() => IsOnScreen("CloseButton") && IsOnScreen("Card")));
        // Content 2500 high is far taller than the screen, so the popup must shrink or scroll to
        // keep its frame in view.
        game.Do(() => Present(Kit.Popup("Tall", new Node().Sized(100, 2500))));
        game.Frames();
        Assert.True(game.Read(() => IsOnScreen("Ribbon") && IsOnScreen("Card")));
    }

    [Fact]
    public void Tabs_report_only_a_new_pick_and_a_backdrop_swallows_clicks()
    {
        using var game = TestGame.Start();
        List<string> picks = [];
        game.Do(() =>
        {
            var tabs = Kit.Tabs("One", "Two");
            tabs.Changed += index => picks.Add($"tab {index}");
            Present(new Node().Stretched().Add(Kit.PrimaryButton("Behind").At(0, -600), Kit.Popup("Tabs", tabs)));
        });

        // "One" starts out selected, so of the four clicks only the second and the last change the
        // tab.
        foreach (var tab in new[] { "One", "Two", "Two", "One" })
            game.Click(tab);

        Assert.Equal(["tab 1", "tab 0"], picks);
        Assert.False(game.CanClick("Behind"));
    }

    private static void Present(IElement screen)
    {
        // The old sample goes first, or a lookup by name could find it instead of the new one. On
        // the first call there is none to remove.
        Scene.FindByName("Gallery")?.Destroy();
        Scene.Root.Add(
            new Node("Gallery") { SortingOrder = 10_000 }
                .Stretched()
                .Add(screen)
        );
    }

    private static bool IsOnScreen(string name)
    {
        // With both opposite corners inside the root, the whole rectangle is inside.
        var bounds = Scene.FindByName("Gallery")!.FindByName(name)!.CanvasBounds;
        return Scene.Root.Rect.Contains(bounds.Min) && Scene.Root.Rect.Contains(bounds.Max);
    }
}
