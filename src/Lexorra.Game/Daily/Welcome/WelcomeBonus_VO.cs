namespace Corvantis.Lexorra.Daily;

/// <summary>When the welcome bonus is offered, what it pays and what it says. With the defaults it never shows.</summary>
public sealed class WelcomeBonus_VO
{
    private const string DefaultMessage = "A small gift to get you started";

    [JsonProperty("intro_level")]
    public int IntroLevel { get; set; }

    /// <summary>A balance below this counts as short of coins.</summary>
    [JsonProperty("min_coin")]
    public int MinCoin { get; set; }

    [JsonProperty("reward_amount")]
    public int RewardAmount { get; set; }

    [JsonProperty("can_show_by_level")]
    public bool CanShowByLevel { get; set; }

    [JsonProperty("can_show_by_coin_amount")]
    public bool CanShowByCoinAmount { get; set; }

    [JsonProperty("scenario_1_message")]
    public string Scenario1Message { get; set; } = DefaultMessage;

    [JsonProperty("scenario_2_message")]
    public string Scenario2Message { get; set; } = DefaultMessage;

    [JsonProperty("scenario_3_message")]
    public string Scenario3Message { get; set; } = DefaultMessage;

    /// <summary>The level rule also covers a player who runs short before that level.</summary>
    public bool IsDue(int level, int coins) =>
        CanShowByLevel ? level >= IntroLevel || coins < MinCoin : CanShowByCoinAmount && coins < MinCoin;

    public string MessageAt(int level) =>
        level == IntroLevel ? Scenario1Message
        : level > IntroLevel ? Scenario2Message
        : Scenario3Message;
}
