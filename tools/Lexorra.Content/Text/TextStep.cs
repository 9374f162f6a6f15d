/*
 * Copies each file byte for byte, named by its path from the asset root, so that the leading text
 * folder is kept.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>Ships the files of assets/text as they are.</summary>
internal sealed class TextStep : IContentStep
{
    public string SourceFolder => "Text";

    public IEnumerable<string> Inputs => ["text"];

    public void Run(StepContext context)
    {
        foreach (var file in Fingerprint.FilesAt(context.Asset("text")))
            context.Write(Path.GetRelativePath(context.Asset(""), file), File.ReadAllBytes(file));
    }
}
