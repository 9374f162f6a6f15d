/*
 * Holds the switches that Tutorial reads through Flags after deserializing them from remote text.
 * A missing key leaves the default false, and ignoring nulls keeps a null from failing the
 * conversion to bool.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>The remote switches of the introductions and their skip buttons. One that is absent or null is off.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class TutorialDataVO
{
    /// <summary>
    /// The main switch for the cards, needed in addition to a feature's own. Buttons can still
    /// unlock by level while it is off.
    /// </summary>
    [JsonProperty("tutorial_enabled")]
    public bool IsTutorialEnabled { get; set; }

    [JsonProperty("swipe_tutorial_enabled")]
    public bool IsSwipeTutorialEnabled { get; set; }

    [JsonProperty("swipe_once_tutorial")]
    public bool SwipeOnceTutorial { get; set; }

    [JsonProperty("bulb_tutorial_enabled")]
    public bool DisplayBulbTutorial { get; set; }

    /// <summary>
    /// Lens and glider have no card, so their switches affect when the marker is saved, not whether
    /// the button unlocks at its level.
    /// </summary>
    [JsonProperty("lens_tutorial_enabled")]
    public bool DisplayLensTutorial { get; set; }

    [JsonProperty("glider_tutorial_enabled")]
    public bool DisplayGliderTutorial { get; set; }

    [JsonProperty("shuffle_tutorial_enabled")]
    public bool DisplayShuffleTutorial { get; set; }

    [JsonProperty("daily_challenge_tutorial_enabled")]
    public bool DailyChallengeTutorial { get; set; }

    [JsonProperty("leaderboard_tutorial_enabled")]
    public bool LeaderboardTutorial { get; set; }

    [JsonProperty("ticket_reward_claim_tutorial")]
    public bool TicketClaimTutorial { get; set; }

    /// <summary>
    /// Covers the cards on the level page, including the quest card. The home and ticket cards have
    /// skip switches of their own.
    /// </summary>
    [JsonProperty("skip_button_enabled")]
    public bool CanSkipTutorial { get; set; }

    [JsonProperty("daily_challenge_skip_button_enabled")]
    public bool CanSkipDailyChallengeTutorial { get; set; }

    [JsonProperty("ticket_event_skip_button_enabled")]
    public bool CanSkipTicketEventTutorial { get; set; }

    [JsonProperty("leaderboard_skip_button_enabled")]
    public bool CanSkipLeaderboardTutorial { get; set; }
}
