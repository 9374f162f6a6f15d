/*
 * Maps the record's JSON keys to properties and holds no logic, so a renamed property still reads
 * the same key.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The remote haptics record: a duration in milliseconds for each kind of feedback.</summary>
public sealed class VibrationVO
{
    /// <summary>
    /// A key missing from the record leaves null here, which a reader can tell from an explicit 0.
    /// The other durations work the same way.
    /// </summary>
    [JsonProperty("letter_selection_duration")]
    public int? LetterSelection { get; set; }

    [JsonProperty("valid_word_duration")]
    public int? ValidWord { get; set; }

    [JsonProperty("bonus_word_duration")]
    public int? BonusWord { get; set; }

    [JsonProperty("invalid_word_duration")]
    public int? InvalidWord { get; set; }

    [JsonProperty("level_completion_duration")]
    public int? LevelCompletion { get; set; }

    [JsonProperty("button_tap_duration")]
    public int? ButtonTap { get; set; }

    [JsonProperty("button_tap_light_duration")]
    public int? ButtonTapLight { get; set; }
}
