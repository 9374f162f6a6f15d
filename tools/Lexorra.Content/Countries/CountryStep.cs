/*
 * Turns the country list into an accent-colour map and three zip archives: round flags,
 * rectangular flags and painted backgrounds. Run reads the list once and passes it to each writer,
 * so the entries of all three archives follow its order. Each archive gets a version digested from
 * its sources, which WriteBundle hands to WriteCached with a delayed drawing job. Zip pulls the
 * images out of that job and stores the version as the archive comment.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Corvantis.Lexorra.Content;

/// <summary>Builds the three bundles of country art that the back end serves, and the list of accent colours.</summary>
internal sealed class CountryStep : IContentStep
{
    private const int FlagSize = 256;

    public string SourceFolder => "Countries";

    public IEnumerable<string> Inputs => ["countries"];

    public void Run(StepContext context)
    {
        var countries = Country.ReadAll(context.Asset("countries/countries.json"));
        // ToDictionary throws if two countries share a name, which stops the step before a bundle
        // is written.
        context.Write(
            "text/country-accents.json",
            JsonSerializer.Serialize(countries.ToDictionary(c => c.Name, c => c.Accent))
        );
        WriteFlags(context, "country_flag_circ", countries, "circle-flags/flags");
        WriteFlags(context, "country_flag_rect", countries, "flag-icons/flags/4x3");

        // Digests the drawing code along with the list and the landmarks, so a changed brush
        // stroke gives a new version even when no asset changes.
        var version = Fingerprint.OfFiles(
            context.Asset(".."),
            ["assets/countries", "tools/Lexorra.Content/Countries/Landscapes"]
        );
        WriteBundle(
            context,
            "country_bg",
            version,
            countries,
            country =>
                (
                    $"{country.Name}.jpg",
                    Landscape.ToJpeg(
                        country,
                        File.ReadAllText(context.Asset($"countries/landmarks/{country.Code}.svg"))
                    )
                )
        );
    }

    private static void WriteFlags(StepContext context, string bundle, Country[] countries, string folder)
    {
        string Svg(Country country) => File.ReadAllText(context.Package($"{folder}/{country.Code}.svg"));
        // Names count because they become entry names; a reordered list gives a new version too.
        var version = Fingerprint.OfText(
            FlagSize + string.Concat(countries.Select(country => country.Name + Svg(country)))
        );
        WriteBundle(
            context,
            bundle,
            version,
            countries,
            country => ($"{country.Name}.png", Rasterizer.ToPng(Svg(country), FlagSize))
        );
    }

    // The version digests the sources, not the pixels, which differ slightly between processors. It is kept as the
    // archive's comment, and a test holds the configured "bundle_hash" to it.
    private static void WriteBundle(
        StepContext context,
        string bundle,
        string version,
        Country[] countries,
        Func<Country, (string Name, byte[] Bytes)> draw
    ) =>
        context.WriteCached(
            $"backend/bundles/{bundle}.zip",
            version,
            () => Zip(countries.AsParallel().AsOrdered().Select(draw), version)
        );

    private static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files, string comment)
    {
        using var buffer = new MemoryStream();
        // The archive must close before ToArray, since disposing it writes the zip's directory and
        // comment.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create) { Comment = comment })
        {
            // Images are painted on several threads as this loop pulls them, so the draw callback
            // must not share mutable state; only this thread touches the archive.
            foreach (var (name, bytes) in files)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Fastest);
                // A fixed time keeps the clock out of the archive, so equal images give equal
                // bytes.
                entry.LastWriteTime = new DateTime(2000, 1, 1);
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return buffer.ToArray();
    }
}
