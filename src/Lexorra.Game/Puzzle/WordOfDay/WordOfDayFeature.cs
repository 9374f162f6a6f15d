namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the book of wisdom on the level-complete screen.</summary>
internal static class WordOfDayFeature
{
    public static void Install(SceneParts scene) =>
        scene.Get<LevelCompletePopup>().bookOfWisdom = scene
            .Get<LevelCompleteSlots>()
            .Place(LevelCompleteSlot.BookOfWisdom, WordOfDayLayout.Book());
}
