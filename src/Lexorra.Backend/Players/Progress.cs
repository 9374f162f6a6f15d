using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Backend;

/// <summary>The server's copy of a player's progress.</summary>
internal sealed record Progress
{
    public static readonly Progress Fresh = new()
    {
        CurrentLevel = 1,
        Experience = 0,
        Currency = new Wallet(0, 0),
        Powerups = new Dictionary<string, int>
        {
            ["hints"] = 0,
            ["lens"] = 0,
            ["gliders"] = 0,
            ["firfly"] = 0,
        },
        AdRemoved = false,
        TicketCount = 0,
    };

    public long? UserId { get; init; }
    public string? FantasyName { get; init; }
    public string ProductId => Wire.ProductId;

    /// <summary>The game's own tick count as text; empty before the first save.</summary>
    public string? ClientLastSaveTime { get; init; } = "";
    public int? CurrentLevel { get; init; }
    public int? Experience { get; init; }
    public Wallet? Currency { get; init; }
    public IReadOnlyDictionary<string, int>? Powerups { get; init; }

    [JsonConverter(typeof(CommaJoinedConverter))]
    public string[]? BonusWords { get; init; } = [];
    public Dictionary<string, JsonElement>? QuestProgress { get; init; }

    [JsonConverter(typeof(CommaJoinedConverter))]
    public string[]? LevelState { get; init; } = [];
    public bool? AdRemoved { get; init; }
    public int? TicketCount { get; init; }

    /// <summary>Coins, and a second currency that the game carries without using.</summary>
    internal sealed record Wallet(int? Hard, int? Soft);
}
