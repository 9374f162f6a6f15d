namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the word list's keeper on the main scene.</summary>
internal static class MeaningsFeature
{
    public static void Install(SceneParts scene) => scene.Managers.Add(new DictionaryWords());
}
