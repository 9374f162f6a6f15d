/*
 * Creates the button, popup, flying word and firefly nest first, because BonusWordsHandler takes
 * all four, and then hangs them on the page and popup slots. The Tray receives the handler last,
 * as its way to pass on bonus words.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the bonus words, and the fireflies that they pay, on the main scene.</summary>
internal static class BonusWordsFeature
{
    public static void Install(SceneParts scene)
    {
        var page = scene.Get<LevelPageSlots>();
        var button = BonusWordsLayout.Button();
        var noWords = BonusWordsLayout.NoWords();
        var popup = BonusWordsLayout.Popup(noWords);
        var flyingWord = BonusWordsLayout.FlyingWord(scene.Get<WordPreviewBanner>(), button.Icon);
        var fireflies = FireflyLayout.BonusNest();
        var handler = new BonusWordsHandler(button, popup, flyingWord, fireflies);

        scene.Managers.Add(new BonusWordDictionary());
        page.BonusWords.Add(button.Icon, fireflies);
        page.Fireflies.Add(FireflyLayout.Bar());
        // The noWords node already sits inside the popup; BonusNoWordsTextUI only switches it.
        page.Effects.Add(flyingWord, new BonusNoWordsTextUI(noWords), handler);
        scene.Popups.Add(popup.Frame);
        scene.Get<Tray>()._bonusWord = handler;
    }
}
