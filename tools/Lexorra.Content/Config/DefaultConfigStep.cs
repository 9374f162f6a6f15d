using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Content;

/// <summary>Assembles the files of <c>assets/config</c> into the game's built-in answer for every remote key.</summary>
internal sealed class DefaultConfigStep : IContentStep
{
    private const string LevelData = "level_data";
    private const string DailyChallenge = "daily_challenge";

    // The game's offline fallback reads the level list by position, so it must stay the sixth entry.
    private static readonly string[] Keys =
    [
        "GameSettingsLive",
        "app_update",
        "ads_config",
        "daily_challenge",
        "country_data",
        LevelData,
        "country_bg_bundle",
        "country_flag_circ_bundle",
        "country_flag_rect_bundle",
        "category_data",
        "level_insight_data",
        "nudge_data",
        "shop_data",
        "special_iap_offer",
        "feedback_data",
        "rate_us_data",
        "notification_data",
        "debug_ids",
        "tutorial_data",
        "welcome_bonus_data",
        "generic_popup_data",
        "level_items_data",
        "tickets_data",
        "leaderboard_data",
        "network_data",
        "quest_data",
        "wordsprint_data",
        "vibration_data",
        "temp_ios_level_data",
        "word_of_day_data",
        "temp_level_data",
        "tier_one_country_currency_code",
        "dc_string_exp",
        "excellence_badge_data",
        "experiments",
        "purchase_ladder_data",
    ];

    public string SourceFolder => "Config";

    public IEnumerable<string> Inputs => ["config", $"levels/{LevelLists.Main}", $"levels/{LevelLists.Daily}"];

    public void Run(StepContext context) =>
        context.Write("text/default-config.json", JsonFile.ToText(Assemble(context.Asset(""))));

    /// <summary>A key without a file gets the empty text, which its reader takes as "not configured".</summary>
    public static List<Entry> Assemble(string assets)
    {
        var files = Directory
            .GetFiles(Path.Combine(assets, "config"), "*.json")
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
        if (files.Keys.FirstOrDefault(key => key == LevelData || !Keys.Contains(key)) is { } stray)
            throw new ContentException($"{files[stray]} is not named after a configurable remote key.");

        files[LevelData] = LevelLists.PathOf(assets, LevelLists.Main);
        var values = files.ToDictionary(file => file.Key, file => ReadValue(file.Value));
        if (values.TryGetValue(DailyChallenge, out var challenge))
            values[DailyChallenge] = WithOfflinePuzzles(challenge, LevelLists.PathOf(assets, LevelLists.Daily));
        return [.. Keys.Select(key => new Entry(key, values.GetValueOrDefault(key, "")))];
    }

    // The game keeps no copy of the served challenges, so without a connection it plays them from this record.
    private static string WithOfflinePuzzles(string challenge, string levelsPath)
    {
        var record = JsonNode.Parse(challenge)!;
        record["LevelData"] ??= JsonNode.Parse(ReadValue(levelsPath));
        return JsonFile.ToText(record);
    }

    private static string ReadValue(string path)
    {
        try
        {
            var node = JsonNode.Parse(File.ReadAllText(path));
            return node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : JsonFile.ToText(node);
        }
        catch (JsonException error)
        {
            throw new ContentException($"{path} is not valid JSON: {error.Message}");
        }
    }

    /// <summary>One remote key and its default text.</summary>
    internal sealed record Entry(string Key, string Value);
}
