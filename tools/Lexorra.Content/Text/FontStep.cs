/*
 * Copies two font files unchanged from a package to short names under fonts.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>Takes the game's two weights out of the font package.</summary>
internal sealed class FontStep : IContentStep
{
    public string SourceFolder => "Text";

    public IEnumerable<string> Inputs => [];

    public void Run(StepContext context)
    {
        // The weight names both folder and file, as in 700Bold/Nunito_700Bold.ttf.
        foreach (var (name, weight) in new[] { ("Bold", "700Bold"), ("Black", "900Black") })
        {
            var font = context.Package($"@expo-google-fonts/nunito/{weight}/Nunito_{weight}.ttf");
            context.Write($"fonts/{name}.ttf", File.ReadAllBytes(font));
        }
    }
}
