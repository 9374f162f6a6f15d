/*
 * Parses each list into records and serialises them again, so the back end gets compact JSON
 * instead of the one-level-a-line layout.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>Hands both level lists to the back end.</summary>
internal sealed class LevelStep : IContentStep
{
    public string SourceFolder => "Levels";

    public IEnumerable<string> Inputs => ["levels"];

    public void Run(StepContext context)
    {
        foreach (var list in new[] { LevelLists.Main, LevelLists.Daily })
            context.Write($"backend/{list}", JsonFile.ToText(LevelLists.Read(context.Asset(""), list)));
    }
}
