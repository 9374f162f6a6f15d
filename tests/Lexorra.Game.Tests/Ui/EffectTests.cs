/*
 * Checks visual effects by building small samples inside a running game and reading the scene once
 * time has passed. Sample nodes are added inside game.Do and looked up again by name or type, so
 * the names given at creation must match the later lookups. Callbacks and sounds are compared as
 * ordered lists, which catches repeated and stale reports as well as missing ones.
 */
namespace Corvantis.Lexorra.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_sequence_skips_entries_that_are_switched_off_and_reports_only_its_latest_run()
    {
        using var game = TestGame.Start(level: 2);
        List<string> calls = [];
        game.Do(() =>
        {
            var fade = new FadeObject { _delayIn = 0.2f };
            // The tray is barred from the closing run only, so it plays on the way in and has to
            // be skipped on the way out.
            var tray = new TrayScaleObject(0, 0.9f) { _canPlayOut = false };
            fade._onAnimationComplete += isIn => calls.Add($"fade {isIn}");
            var sequence = new AnimationSequenceController(fade, tray) { _canAnimateOnEnable = true };
            sequence.OnAnimationComplete += isIn => calls.Add($"all {isIn}");
            Scene.Root.Add(sequence.Named("Sample").Add(fade, tray));
            sequence.Animate(true);
            // Finishes the run at once, inside the fade's 0.2 second delay. The wait that follows
            // would reveal a second report from the run that was cut short.
            sequence.CompleteInAnimations();
        });
        game.Wait(1.5f);
        Assert.Equal(["fade True", "all True"], calls);
        Assert.Equal(1, game.Read(() => Scene.FindByName("Sample")!.Children[1].Scale.X));

        calls.Clear();
        game.Do(() => Scene.FindByName("Sample")!.Get<AnimationSequenceController>()!.Animate(false));
        game.Wait(1);
        // The order is part of the check: on the way out the sequence reports before its fade, the
        // reverse of the way in.
        Assert.Equal(["all False", "fade False"], calls);
        Assert.False(game.Read(() => Scene.FindByName("Sample")!.Find<Group>()!.BlocksInput));
    }

    [Fact]
    public void A_pinned_row_stays_in_sight_and_goes_back_to_its_place()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            var list = Kit.ScrollList(400, Enumerable.Range(0, 20).Select(row => new Node($"Row{row}").Sized(600, 80)));
            var sticky = list.View.Node.Attach(new StickyScrollView());
            Scene.Root.Add(list.Named("Sample"));
            sticky.AttachStickyElement(10);
        });
        game.Frames(2);
        // The view is 400 high and centred on 0, so its lower edge is at -200. A row 80 high that
        // rests on that edge has its centre at -200 + 40 = -160.
        Assert.Equal(-160, RowHeight(), 0.1f);
        // Position 0 is the end of the list, which puts row 10 above the view, so it is held at
        // the upper edge: 200 - 40 = 160.
        game.Do(() => Scene.FindByName("Sample")!.Find<ScrollView>()!.VerticalPosition = 0);
        Assert.Equal(160, RowHeight(), 0.1f);
        game.Do(() => Scene.FindByName("Sample")!.Find<StickyScrollView>()!.SnapToStickedElement());
        Assert.Equal(0, RowHeight(), 0.1f);

        game.Do(() => Scene.FindByName("Sample")!.Find<StickyScrollView>()!.DetachStickyElement());
        game.Frames(2);
        Assert.Equal(0, RowHeight(), 0.1f);
        // Letting go must return the row to its old place among its siblings, or the list would
        // come out in a different order.
        Assert.Equal(10, game.Read(() => Scene.FindByName("Row10")!.SiblingIndex));

        float RowHeight() => game.Read(() => Scene.FindByName("Row10")!.CanvasBounds.Center.Y);
    }

    /// <summary>
    /// The ratio is height over width. A screen of 1080 by 2400 gives about 2.22 and the narrowest
    /// width, 720, while a square one gives 1 and the full 1080.
    /// </summary>
    [Theory]
    [InlineData(2400f / 1080, 720)]
    [InlineData(1920f / 1080, 736)]
    [InlineData(2048f / 1536, 1056)]
    [InlineData(1, 1080)]
    public void The_reference_width_follows_the_screens_shape(float ratio, float width) =>
        Assert.Equal(width, CanvasScreenSizeFit.GetCurrentReferenceResolution(ratio).X, 0.1f);

    [Fact]
    [Trait("Category", "Screens")]
    public void The_info_card_lets_clicks_through_while_hidden()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            var info = new FeatureInfoData(
                [Art.DoubleFiveMinutes, Art.DoubleFifteenMinutes, Art.Firefly],
                ["Five minutes", "A quarter of an hour of double points", "Fireflies"],
                "Got it"
            );
            Scene.FindByName("Popups")!.Add(FeatureInfoLayout.Build("Prizes", info));
        });
        // The card is already in the scene but not yet opened, so this shows that its hidden nodes
        // do not catch the click.
        game.WaitUntil(() => game.CanClick("CoinBar"));
        game.Do(() => Scene.Find<GenericFeatureInfoPopup>()!.OpenPopUp());
        game.Picture("effects-info");
        Assert.False(game.CanClick("CoinBar"));
        game.Click("Got it");
        Assert.True(game.CanClick("CoinBar"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Banners_replace_each_other_while_experience_is_collected()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
        {
            var streaks = StreakBannerLayout.Build().At(0, 250);
            var experience = ExperienceLayout.Slider();
            Scene.FindByName("Overlays")!.Add(streaks, experience, EffectLayouts.MilestoneBox(360).At(0, -150));
            // Two calls in the same step: the second must take over, so only "Excellent!" may be
            // seen.
            streaks.Animate(0);
            streaks.Animate(2);
            experience.CollectExp(37);
        });
        game.Picture("effects-streak", 0.75f);
        Assert.Equal((false, true), (game.Sees("Good!"), game.Sees("Excellent!")));
        game.WaitForText("37");

        game.Do(() => Scene.Find<StreakImageController>()!.Animate(6));
        game.Picture("effects-halfway", 0.5f);
        game.WaitUntil(() => !game.Shows("StreakBanner"));
        Assert.False(game.Shows("StreakBanner") || game.Shows("AdBreak") || game.Shows("FlyingExperience"));
        // The overtaken first call leaves no streak sound behind; only the banners that were
        // really shown are heard.
        Assert.Equal(["Streak2", "Streak6"], game.Sounds.Where(sound => sound.StartsWith("Streak")));
    }
}
