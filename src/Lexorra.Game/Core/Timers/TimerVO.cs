namespace Corvantis.Lexorra.Timers;

/// <summary>One saved timer: its kind, when it ends and on which clock.</summary>
public sealed class TimerVO
{
    [JsonProperty("timer_type")]
    public TimerTypeEnum TimerType { get; set; } = TimerTypeEnum.NONE;

    [JsonProperty("target_time")]
    public DateTime? TargetTime { get; set; }

    [JsonProperty("is_local_time_dependent")]
    public bool? IsLocalTimeDependent { get; set; }

    public override string ToString() =>
        $"::TimerVO::Timer Type : {TimerType}\nTarget Time : {TargetTime}\nIs Dependent On Local Time : {IsLocalTimeDependent}";
}
