namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the word list's keeper, the meanings popup and the word of the day on the main scene.</summary>
internal static class MeaningsFeature
{
    public static void Install(SceneParts scene)
    {
        var revealed = new RevealedLetters();
        scene.Managers.Add(new DictionaryWords(), revealed);
        scene.Popups.Add(MeaningsLayout.Build(WordOfDayLayout.Panel(revealed)));

        var button = MeaningsLayout.BookButton();
        scene.Get<LevelPageSlots>().Book.Add(button);
        scene.Ui.dictionary = button;
    }
}
