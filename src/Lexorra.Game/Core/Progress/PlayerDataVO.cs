/*
 * Holds one player's progress in memory and fixes its JSON shape. Serialization is opt-in, so a
 * new member is saved only if it carries JsonProperty, and the derived checks stay out of the
 * JSON. ProgressManager fills and changes the record, while ProgressFormats converts it for the
 * server. The JSON names are a contract with stored saves: ProgressFormats.IsFlat takes a text
 * that lacks both user_id and currency for the old flat format.
 */
namespace Corvantis.Lexorra.Player.VOs;

/// <summary>The progress record: who the player is, how far they got and what they own.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerDataVO
{
    /// <summary>The id of a record that the server has not numbered yet.</summary>
    public const long UnassignedId = -1;

    [JsonProperty("user_id")]
    public long? PlayerId { get; set; }

    /// <summary>
    /// Stored as fantasy_name, yet ProgressManager fills it from the full_name of a profile reply;
    /// the reply's own fantasy_name is just a fallback there.
    /// </summary>
    [JsonProperty("fantasy_name")]
    public string? PlayerName { get; set; }

    [JsonProperty("product_id")]
    public string ProductId { get; set; } = ApiVariables.PRODUCT_ID;

    [JsonProperty("client_last_save_time")]
    public DateTime? LastSaveTime { get; set; }

    [JsonProperty("current_level")]
    public int CurrentLevelId { get; set; } = 1;

    [JsonProperty("experience")]
    public int Experience { get; set; }

    [JsonProperty("currency")]
    public CurrencyVO Currency { get; set; } = new();

    [JsonProperty("powerups")]
    public Dictionary<PowerUpsEnum, int> PowerUpDict { get; set; } = NoPowerUps();

    [JsonProperty("bonus_words")]
    public List<string> BonusWords { get; set; } = [];

    [JsonProperty("quest_progress")]
    public QuestInventoryVO? QuestInventory { get; set; }

    /// <summary>One "WORD:W*RD" entry per answer of the current level; a star is a hidden letter.</summary>
    [JsonProperty("level_state")]
    public List<string> LevelState { get; set; } = [];

    [JsonProperty("ad_removed")]
    public bool AdRemoved { get; set; }

    [JsonProperty("ticket_count")]
    public int TicketsCount { get; set; }

    /// <summary>
    /// Null and -1 both mean that no id was given; any other number passes, 0 included.
    /// </summary>
    public bool HasId => PlayerId is not (null or UnassignedId);

    /// <summary>
    /// An empty list is not a solved board. "CAT:CAT" alone is solved; with "DOG:D*G" beside it the
    /// board is not.
    /// </summary>
    public bool IsBoardSolved => LevelState.Count > 0 && !LevelState.Any(state => state.Contains('*'));

    /// <summary>True for a record that was never given its starting stock.</summary>
    public bool IsBlank => Experience == 0 && Currency.hard is null or 0 && PowerUpDict[PowerUpsEnum.HINTS] == 0;

    /// <summary>
    /// Builds a new dictionary per call, so that records do not share counts. Kinds other than NONE
    /// start at zero, which lets IsBlank and ToString index them without checking for the key.
    /// </summary>
    public static Dictionary<PowerUpsEnum, int> NoPowerUps() =>
        Enum.GetValues<PowerUpsEnum>().Where(kind => kind != PowerUpsEnum.NONE).ToDictionary(kind => kind, _ => 0);

    /// <summary>
    /// Overwrites the four amounts instead of adding to them, and leaves the FIREFLY count as it
    /// was.
    /// </summary>
    public void SetStock(int coins, int hints, int lens, int gliders)
    {
        Currency.hard = coins;
        PowerUpDict[PowerUpsEnum.HINTS] = hints;
        PowerUpDict[PowerUpsEnum.LENS] = lens;
        PowerUpDict[PowerUpsEnum.GLIDERS] = gliders;
    }

    public override string ToString() =>
        string.Join(
            " |\n",
            $"Player ID : {PlayerId}",
            $"Product ID : {ProductId}",
            $"Last Save Time : {LastSaveTime}",
            $"Current Level : {CurrentLevelId}",
            $"Experience : {Experience}",
            $"Currency-Hard : {Currency.hard}",
            $"Powerup-Hints : {PowerUpDict[PowerUpsEnum.HINTS]}",
            $"Powerup-Lens : {PowerUpDict[PowerUpsEnum.LENS]}",
            $"Powerup-Glider : {PowerUpDict[PowerUpsEnum.GLIDERS]}",
            $"Bonus Words : {BonusWords.Count}",
            $"Ad Removed : {AdRemoved}",
            $"Level State : {LevelState.Count}",
            $"Ticket Count : {TicketsCount}"
        );
}
