/*
 * Assembles the swipe guide from parts of the scene. Build makes two hidden steps of the same
 * design, adds them to the tutorial, hangs the fade on the level's title and lists what the
 * spotlight must lift.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Builds the swipe guide: a prompt between the board and the tray, and a hand over the tray.</summary>
internal static class SwipeGuideLayout
{
    private const float PromptY = 10;
    private const float LineWidth = 22;

    public static SwipeGuide Build(SceneParts scene)
    {
        var (first, second) = (Step("FirstGuideStep"), Step("SecondGuideStep"));
        var tray = scene.Get<Tray>();
        scene.Tutorial.Add(first, second);
        // Switched off before it joins the page, because enabling it fades the title and sets a
        // saved flag; the guide enables it when it begins.
        var titleFade = new FirstLevelWordGlowUI(scene.Get<LevelTextUI>().Node.Attach(new Group())) { Enabled = false };
        scene.LevelPage.Add(titleFade);
        // The guide fades the title; under the overlay it would vanish.
        IElement[] lifted =
        [
            scene.Get<LevelTextUI>(),
            scene.Get<WordsContainer>(),
            tray,
            scene.Get<WordPreviewBanner>(),
        ];
        return new SwipeGuide(first, second, tray, lifted, titleFade);
    }

    private static GuideStep Step(string name)
    {
        // These words stay in swipe-once mode, where no prompt is formatted with the level's own
        // word.
        var text = Kit.Text("Swipe across the letters to make a word", Theme.HeadingText, Theme.Muted)
            .OneLine(Theme.TextWidth);
        var prompt = Kit.Card(Kit.Row(text), Theme.Paper).At(0, PromptY);
        var step = new GuideStep(prompt.Node, new TutorialCorrectWords(text), Hand()).Named(name).Stretched().Hidden();
        // Higher than Spotlight.LiftedOrder, so that the prompt and the hand lie over the lifted
        // tray.
        step.Node.SortingOrder = Spotlight.CardOrder;
        return step.Add(prompt, step.Hand);
    }

    private static HandMovement Hand()
    {
        var picture = TutorialLayout.Hand().Rotated(20).Named("GuideHand");
        var path = new Polyline(Theme.Title.WithAlpha(0.16f), LineWidth);
        var trail = new Polyline(Theme.Title.WithAlpha(0.4f), LineWidth);
        // One group for the hand and both lines, so that a single alpha hides them together.
        var look = new Group().Add(path, trail, picture);
        return look.Node.Attach(new HandMovement(picture.Node, path, trail, look));
    }
}
