/*
 * Checks the shipped default configuration and the step that assembles it. Two tests read the
 * built text/default-config.json and compare it with the shipped level lists, and the others run
 * DefaultConfigStep.Assemble on a temporary asset folder. xUnit makes a new instance for each
 * case, so the folder is fresh every time and Dispose deletes it.
 */
using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Content.Tests;

/// <summary>Assembling the default configuration from one file for each key.</summary>
public sealed class DefaultConfigTests : IDisposable
{
    private readonly DirectoryInfo _assets = Directory.CreateTempSubdirectory();

    public DefaultConfigTests()
    {
        _assets.CreateSubdirectory("config");
        _assets.CreateSubdirectory("levels");
        Write("levels/main.json", "[]");
    }

    public void Dispose() => _assets.Delete(recursive: true);

    [Fact]
    public void The_shipped_defaults_hold_the_main_levels_where_the_offline_fallback_looks()
    {
        var entries = Shipped.Read<List<DefaultConfigStep.Entry>>("text/default-config.json");

        Assert.Distinct(entries.Select(entry => entry.Key));
        // The position counts as well as the content: the sixth entry must be level_data, with the
        // very text that JsonFile writes for the main levels.
        Assert.Equal(new("level_data", JsonFile.ToText(Shipped.MainLevels)), entries[5]);
        Assert.Contains(new("temp_level_data", "[]"), entries);
    }

    [Fact]
    public void The_shipped_challenge_plays_offline_the_puzzles_that_the_back_end_goes_round()
    {
        var entries = Shipped.Read<List<DefaultConfigStep.Entry>>("text/default-config.json");
        var challenge = JsonNode.Parse(entries.Single(entry => entry.Key == "daily_challenge").Value)!;

        // Both sides are written by JsonFile.ToText, so the layout of the stored value does not
        // matter.
        Assert.Equal(JsonFile.ToText(Shipped.DailyLevels), JsonFile.ToText(challenge["LevelData"]));
    }

    [Fact]
    public void Records_are_compacted_strings_become_plain_text_and_keys_without_a_file_are_empty()
    {
        Write("config/nudge_data.json", "{\n  \"wait\": 1.50,\n  \"text\": \"<b>It's on</b>\"\n}\n");
        Write("config/dc_string_exp.json", "\"Daily \\\"Challenge\\\"\"\n");

        var values = DefaultConfigStep
            .Assemble(_assets.FullName)
            .ToDictionary(entry => entry.Key, entry => entry.Value);

        // Spaces and line breaks go, but 1.50 keeps its last zero, and the markup and the
        // apostrophe stay unescaped.
        Assert.Equal("""{"wait":1.50,"text":"<b>It's on</b>"}""", values["nudge_data"]);
        Assert.Equal("Daily \"Challenge\"", values["dc_string_exp"]);
        // No shop_data.json was written, yet the key is there with an empty value.
        Assert.Equal("", values["shop_data"]);
    }

    /// <summary>
    /// The cases are a name that is no known key, a key that is filled from the level list instead,
    /// and JSON that breaks off before its value.
    /// </summary>
    [Theory]
    [InlineData("shop_dta.json", "{}")]
    [InlineData("level_data.json", "[]")]
    [InlineData("shop_data.json", "{\"items\":")]
    public void A_misnamed_or_broken_file_fails_the_build_by_name(string file, string text)
    {
        Write($"config/{file}", text);

        Assert.Contains(
            file,
            Assert.Throws<ContentException>(() => DefaultConfigStep.Assemble(_assets.FullName)).Message
        );
    }

    private void Write(string path, string text) => File.WriteAllText(Path.Combine(_assets.FullName, path), text);
}
