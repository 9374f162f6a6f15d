namespace Corvantis.Lexorra.Events;

/// <summary>The leaderboard's remote record.</summary>
public sealed class LeaderboardConfigVO
{
    private const int SafeIntroLevel = 7;

    [JsonProperty("intro_level")]
    private int? introLevel;

    /// <summary>The first level at which the leaderboard runs; a record without one takes the built-in record's.</summary>
    [JsonIgnore]
    public int IntroLevel => introLevel ??= BuiltInIntroLevel();

    [JsonProperty("substitute_names")]
    public List<string>? SubNames { get; set; }

    /// <summary>Only a switch: substitutes are used when it is above 0.</summary>
    [JsonProperty("max_sub_tickets")]
    public int? MaxSubTickets { get; set; }

    private static int BuiltInIntroLevel()
    {
        var text = RemoteService.Instance.GetDefaultConfig.Find(ConfigVariables.LEADERBOARD_DATA);
        var builtIn = text.FromJsonOrNull<LeaderboardConfigVO>(error =>
            Log.Error("Failed to parse fallback leaderboard_data: " + error)
        );
        if (builtIn?.introLevel is { } level)
            return level;
        Log.Error($"IntroLevel missing in both remote and default config, returning safe default {SafeIntroLevel}");
        return SafeIntroLevel;
    }
}
