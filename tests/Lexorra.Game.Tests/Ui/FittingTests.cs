/*
 * Checks three helpers that fit one element to another: a pin that follows a bar's fill, a list
 * with a fixed wheel step, and a loading circle that moves under the node it covers. The samples
 * are added to a running game and given two frames to settle before positions are read.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class FittingTests
{
    [Fact]
    public void An_indicator_follows_its_sliders_fill()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            // Half of a bar 400 wide puts the pin at 200. Its height of 30 must survive, since
            // only the horizontal place follows the fill.
            var bar = Kit.ProgressBar(400).Show(5, 10).Named("Sample");
            var pin = new Node("Pin").At(Anchor.Left, 0, 30);
            Scene.Root.Add(bar.Add(pin).With(new IndicatorFollowFillProgressUI(bar, pin, bar)));
        });
        game.Frames(2);
        Assert.Equal(new Vector2(200, 30), Pin());

        // 2.5 of 10 is a quarter, so the pin moves to 100.
        game.Do(() => Scene.FindByName("Sample")!.Get<Slider>()!.Value = 2.5f);
        Assert.Equal(new Vector2(100, 30), Pin());

        Vector2 Pin() => game.Read(() => Scene.FindByName("Pin")!.AnchoredPosition);
    }

    [Fact]
    public void The_wheel_scrolls_a_fixed_share_however_far_it_turns()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            var list = Kit.ScrollList(400, Kit.Panel(Theme.Sky).Blocking().Sized(600, 2400)).Named("Sample");
            list.Node.SortingOrder = Layers.Toasts;
            list.Rows.With(new CustomScrollSpeed(list, 0.25f));
            Scene.Root.Add(list);
        });
        game.Frames(2);

        // Three notches still move a single share: from the top at 1 down to 1 - 0.25 = 0.75.
        game.Scroll(-3, Vector2.Zero);
        game.Wait(0.5f);

        Assert.Equal(0.75f, game.Read(() => Scene.FindByName("Sample")!.Get<ScrollView>()!.VerticalPosition), 0.01f);
    }

    [Fact]
    public void The_spinner_is_lent_shows_whole_percents_and_comes_back()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            UiManager.Instance.ShowLoadingCircle(Scene.FindByName("PlayButton"));
            // Percents are cut and not rounded, so 0.999 shows 99% and never claims to be finished
            // early.
            UiManager.Instance.SetLoadingCircleProgress(0.999f);
        });
        Assert.True(game.Sees("99%"));
        Assert.Equal("PlayButton", game.Read(() => Scene.FindByName("LoadingCircle")!.Parent!.Name));

        game.Do(() => UiManager.Instance.HideLoadingCircle());
        Assert.False(game.Shows("LoadingCircle"));
        // Shown again without a target or a progress value, the circle must not bring back the old
        // 99%.
        game.Do(() => UiManager.Instance.ShowLoadingCircle());
        Assert.Equal((true, false), (game.Shows("LoadingCircle"), game.Sees("99%")));
    }
}
