/*
 * Turns a manifest line into a PNG: Write fetches the SVG text through ReadSvg, which picks the
 * source by kind, and has it rasterised only when the cache misses. Mistakes are reported with the
 * place of the line.
 */
namespace Corvantis.Lexorra.Content;

/// <summary>One line of a manifest: a picture's name, where it comes from and its longer side in pixels.</summary>
internal sealed record PictureEntry(string Name, string Kind, string Source, int Size, string Manifest, int Line)
{
    public string Place => $"{Path.GetFileName(Manifest)}({Line})";

    public string ReadSvg(StepContext context) =>
        Kind switch
        {
            "icon" => Read(context.Package($"fluentui-emoji/icons/modern/{Source}.svg")),
            "glyph" => ReadGlyph(context, "bold"),
            "solid" => ReadGlyph(context, "fill"),
            "svg" => Read(Path.Combine(Path.GetDirectoryName(Manifest)!, Source + ".svg")),
            _ => throw new ContentException($"{Place}: '{Kind}' is none of icon, glyph, solid and svg."),
        };

    // White, so that the game can tint it.
    private string ReadGlyph(StepContext context, string weight) =>
        Read(context.Package($"@phosphor-icons/core/assets/{weight}/{Source}-{weight}.svg"))
            .Replace("currentColor", "#fff");

    /// <summary>
    /// Checks first, so that a misspelt source becomes a build error that names its manifest line.
    /// </summary>
    private string Read(string path) =>
        File.Exists(path)
            ? File.ReadAllText(path)
            : throw new ContentException($"{Place}: there is no {Kind} named '{Source}'.");

    public void Write(StepContext context, string folder)
    {
        var svg = ReadSvg(context);
        // The recipe holds the size and the whole SVG text, so a change in either draws the
        // picture again.
        context.WriteCached($"{folder}/{Name}.png", $"{Size} {svg}", () => Rasterizer.ToPng(svg, Size));
    }
}
