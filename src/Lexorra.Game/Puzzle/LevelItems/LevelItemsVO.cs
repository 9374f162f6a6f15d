/*
 * Carries the settings that LevelManager parses from remote JSON into levelItemsData and tests
 * before it shows either item. Null and zero differ: a null intro or shuffle count switches its
 * item off, while a zero is a real number that enters the schedule or the comparison. A property
 * with an initial value keeps it when its key is absent.
 */
namespace Corvantis.Lexorra.VOs;

/// <summary>The remote record that says when the letter-reveal badge and the gift bubble turn up.</summary>
public sealed class LevelItemsVO
{
    /// <summary>0 or less switches the letter reveal off.</summary>
    [JsonProperty("letter_reveal_intro")]
    public int? LetterRevealIntroLevel { get; set; } = 0;

    [JsonProperty("letter_reveal_frequency")]
    public int? LetterRevealFrequency { get; set; } = 0;

    /// <summary>
    /// Compared with &gt;=, so 0 counts as reached at once and null is never reached.
    /// </summary>
    [JsonProperty("letter_reveal_wait_seconds")]
    public int? LetterRevealWaitInSeconds { get; set; } = 0;

    /// <summary>With 0 or less, shuffles never bring the badge.</summary>
    [JsonProperty("letter_reveal_shuffled_count")]
    public int? LetterRevealShuffledCount { get; set; }

    /// <summary>
    /// The bubble is set up only when this, its frequency and its wait time are all present.
    /// </summary>
    [JsonProperty("gift_bubble_intro")]
    public int? GiftBubbleIntro { get; set; }

    [JsonProperty("gift_bubble_frequency")]
    public int? GiftBubbleFrequency { get; set; }

    [JsonProperty("iap_popup_chance")]
    public int? IapPopupChance { get; set; }

    [JsonProperty("reward_popup_chance")]
    public int? RewardPopupChance { get; set; }

    [JsonProperty("gift_wait_seconds")]
    public int? GiftWaitTime { get; set; }

    [JsonProperty("gift_reward_coin_amount")]
    public int? GiftRewardCoinAmount { get; set; } = 0;

    [JsonProperty("gift_reward_can_double")]
    public bool? GiftRewardCanDouble { get; set; }

    [JsonProperty("letter_reveal_wrong_word_count")]
    public int? LetterRevealWrongWordCount { get; set; } = 0;

    [JsonProperty("can_last_word_highlight")]
    public bool? CanLastWordHighlight { get; set; } = false;

    [JsonProperty("last_word_highlight_wait_duration")]
    public int? LastWordHightlightWaitDuration { get; set; } = 0;
}
