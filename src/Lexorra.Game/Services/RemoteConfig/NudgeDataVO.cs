namespace Corvantis.Lexorra.Services;

/// <summary>The remote record of the idle times, in seconds, after which a button is nudged.</summary>
public sealed class NudgeDataVO
{
    [JsonProperty("ad_button_interval")]
    public float AdButtonInterval;

    [JsonProperty("bulb_button_interval")]
    public float BulbButtonInterval;

    [JsonProperty("hint_interval_DC")]
    public float HintIntervalDC;
}
