/*
 * Builds the popup, registers it and its handler with the scene, and places a button for it on the
 * home page, the level-complete popup and the level header.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Hangs the word sprint's popup and its three buttons on the main scene.</summary>
internal static class WordSprintFeature
{
    public static void Install(SceneParts scene)
    {
        // Needed twice: the sprint popup asks it whether it is running when Play is pressed, and
        // it receives a sprint button of its own below.
        var levelComplete = scene.Get<LevelCompletePopup>();
        var popup = WordSprintLayout.Build(levelComplete);
        scene.Popups.Add(popup);
        scene.Managers.Add(new WordSprintHandler(popup));
        scene.Ui._wordSprintPopupHandler = popup;

        scene.Get<MainMenu>()._wordSprintButton = scene
            .Get<HomeSlots>()
            .Place(HomeSlot.WordSprint, Entry("HomeSprintButton"));
        levelComplete._wordSprintButton = scene
            .Get<LevelCompleteSlots>()
            .Place(LevelCompleteSlot.WordSprint, Entry("LevelCompleteSprintButton"));
        var inHeader = Entry("HeaderSprintButton");
        scene.Get<LevelPageSlots>().Events.Add(inHeader).With(new WordSprintHeaderEntry(inHeader));
    }

    private static WordSprintButton Entry(string name) => new(Kit.FeatureIcon(name, Art.Stopwatch));
}
