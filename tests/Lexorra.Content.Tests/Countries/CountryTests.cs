/*
 * Checks the configured countries against the levels, categories, accents and picture bundles that
 * ship with them. Config finds a key's row in text/default-config.json and parses its value, which
 * is itself JSON held in a string. Names follows the order of the countries, and the bundles must
 * follow it too.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Corvantis.Lexorra.Content.Tests;

public class CountryTests
{
    private static readonly JsonArray Countries = Config("country_data").AsArray();

    private static IEnumerable<string> Names => Countries.Select(country => (string)country!["country"]!);

    [Fact]
    public void Countries_cover_every_level_in_order_and_each_has_a_reward_and_an_accent()
    {
        Assert.Equal(Enumerable.Range(1, 60), Countries.Select(country => (int)country!["id"]!));
        var total = 0;
        // The running sum is each country's last level: counts of 10 and 15 would give 10 and 25.
        // ToList runs the lambda once for each country here, so total is complete for the next
        // assertion.
        var lastLevels = Countries.Select(country => total += (int)country!["levels"]!).ToList();
        Assert.Equal(Read("backend/main.json").AsArray().Count, total);
        // The end of level 24 has an introduction of its own, which a country's celebration would cover.
        Assert.DoesNotContain(24, lastLevels);

        var categories = Config("category_data").AsArray().Select(row => (string)row!["category_name"]!);
        Assert.All(Countries, country => Assert.Contains((string)country!["category"]!, categories));
        var accents = Read("text/country-accents.json");
        // A country without an accent gives null, which fails the match.
        Assert.All(Names, name => Assert.Matches("^#[0-9A-F]{6}$", (string?)accents[name]));
    }

    [Theory]
    [InlineData("country_bg_bundle")]
    [InlineData("country_flag_circ_bundle")]
    [InlineData("country_flag_rect_bundle")]
    public void A_bundle_has_a_picture_of_each_country_and_the_configured_hash(string key)
    {
        var config = Config(key);
        using var bundle = ZipFile.OpenRead(Resource($"backend{config["bundle_url"]}"));
        // Compared as a sequence, so a missing, extra or misplaced picture fails.
        Assert.Equal(Names, bundle.Entries.Select(entry => Path.GetFileNameWithoutExtension(entry.Name)));
        // DecodeBounds gives an empty result for data that is not a picture, without decoding the
        // pixels of one that is.
        Assert.All(bundle.Entries, entry => Assert.False(SKBitmap.DecodeBounds(entry.Open()).IsEmpty));
        // The bundle carries its hash as the archive's comment, and a failure prints the value to
        // copy into the configuration.
        Assert.True(
            (string?)config["bundle_hash"] == bundle.Comment,
            $"The art changed and players would keep their cached copy: set bundle_hash in assets/config/{key}.json to {bundle.Comment}."
        );
    }

    /// <summary>
    /// Single throws when the key is missing or listed twice.
    /// </summary>
    private static JsonNode Config(string key) =>
        JsonNode.Parse(
            (string)Read("text/default-config.json").AsArray().Single(row => (string?)row!["key"] == key)!["value"]!
        )!;

    private static JsonNode Read(string resource) => JsonNode.Parse(File.ReadAllText(Resource(resource)))!;

    private static string Resource(string path) => Path.Combine(AppContext.BaseDirectory, "resources", path);
}
