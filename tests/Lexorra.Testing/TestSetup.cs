using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Testing;

/// <summary>The device and the saved game that a test begins with. By default, a first start on a Tuesday morning.</summary>
public sealed partial record TestSetup
{
    /// <summary>The level that a returning player is on; none for a fresh install.</summary>
    public int? Level { get; init; }

    /// <summary>A returning player's balance.</summary>
    public int Coins { get; init; } = 500;

    /// <summary>A returning player's stock of each of bulb, lens and glider.</summary>
    public int PowerUps { get; init; }

    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The device's time zone, in hours east of UTC.</summary>
    public double UtcOffset { get; init; }

    public int Seed { get; init; } = 1;
    public (int Width, int Height) Window { get; init; } = (540, 960);
    public bool Offline { get; init; }

    /// <summary>Without the permission, the device's dialog asks for it over the splash screen.</summary>
    public bool NotificationsAllowed { get; init; } = true;

    /// <inheritdoc cref="DeviceHost.RemembersRecords"/>
    public bool RemembersRecords { get; init; } = true;

    /// <summary>Remote keys to override, each with its whole text.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>Preferences that are there from the start: whole numbers, floats or texts.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    /// <summary>Files that the data folder holds from the start, by their path within it.</summary>
    public Dictionary<string, byte[]> Files { get; init; } = [];

    public Func<AppSettings, AppSettings> Settings { get; init; } = settings => settings;

    /// <inheritdoc cref="TestServerLink.Intercept"/>
    public Func<SentRequest, HttpResponseMessage?>? Intercept { get; init; }

    /// <summary>The shipped record of a remote key with a change made to it, as a text for <see cref="Remote"/>.</summary>
    public static string Shipped(string key, Action<JsonNode>? change = null)
    {
        using var defaults = System.Text.Json.JsonDocument.Parse(
            File.ReadAllBytes(Path.Combine(TestGame.ResourceFolder, "text", "default-config.json"))
        );
        var text = defaults
            .RootElement.EnumerateArray()
            .First(entry => entry.GetProperty("key").ValueEquals(key))
            .GetProperty("value")
            .GetString()!;
        if (change is null)
            return text;
        var record = JsonNode.Parse(text)!;
        change(record);
        return record.ToJsonString();
    }

    internal void WriteFiles(string dataFolder)
    {
        foreach (var (name, bytes) in Files)
        {
            var path = Path.Combine(dataFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    internal void Write(IPreferences prefs)
    {
        if (Level is { } level)
            WriteReturningPlayer(prefs, level);
        foreach (var (key, value) in Prefs)
        {
            if (value is int number)
                prefs.SetInt(key, number);
            else if (value is float fraction)
                prefs.SetFloat(key, fraction);
            else
                prefs.SetString(key, (string)value);
        }
    }

    private void WriteReturningPlayer(IPreferences prefs, int level)
    {
        prefs.SetInt("FirstOpen", 0);
        WriteDailyGifts(prefs);
        prefs.SetInt("is_daily_challenge_introduced", 1);
        WriteIntroductions(prefs, level);

        // Otherwise the special offer would come up in the middle of a level.
        prefs.SetInt("HasBogoBought", 1);
        prefs.SetInt("is_first_dictionary_displayed", 1);
        prefs.SetInt("has_Rated_On_Google", 1);
        foreach (var setting in (string[])["is_sound_on", "is_music_on", "is_haptic_on", "is_notification_on"])
            prefs.SetInt(setting, 1);
        prefs.SetString(
            "player_progress",
            System.Text.Json.JsonSerializer.Serialize(
                new
                {
                    user_id = -1,
                    client_last_save_time = Now.UtcDateTime,
                    current_level = level,
                    currency = new { hard = Coins, soft = 0 },
                    powerups = new
                    {
                        hints = PowerUps,
                        lens = PowerUps,
                        gliders = PowerUps,
                        firfly = 0,
                    },
                }
            )
        );
    }
}
