namespace Corvantis.Lexorra.Content;

/// <summary>Draws the emoji that labels can show, each named by its code point.</summary>
internal sealed class EmojiStep : IContentStep
{
    private const string Manifest = "emoji.txt";

    public string SourceFolder => "Pictures";

    public IEnumerable<string> Inputs => [Manifest];

    public void Run(StepContext context) =>
        Parallel.ForEach(
            PictureManifest.Read([context.Asset(Manifest)], defaultSize: 96),
            entry => entry.Write(context, "emoji")
        );
}
