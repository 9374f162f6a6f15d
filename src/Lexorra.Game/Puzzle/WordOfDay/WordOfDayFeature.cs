namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the book of wisdom on the level-complete screen, and a button that shows the word just collected.</summary>
internal static class WordOfDayFeature
{
    public static void Install(SceneParts scene)
    {
        var slots = scene.Get<LevelCompleteSlots>();

        // The header has slid away by then; this button takes the place of its own.
        var place = scene.Get<LevelPageSlots>().Book.AnchoredPosition;
        slots.Place(LevelCompleteSlot.BookOfWisdom, MeaningsLayout.BookButton().At(Anchor.TopLeft, place.X, place.Y));
        scene.Get<LevelCompletePopup>().bookOfWisdom = slots.Place(
            LevelCompleteSlot.BookOfWisdom,
            WordOfDayLayout.Book()
        );
    }
}
