/*
 * Runs the double-count period, kept as a flag and an end time in the preferences so that it
 * survives a restart. A claim and a resume both go through RegisterTimerFor2x, which starts the
 * timer and shows the tag; FinishX2MultiplierReward undoes all of it, as the timer's callback, at
 * the day's reset and before a new claim.
 */
namespace Corvantis.Lexorra.Events;

// The minutes in which every answer counts twice.
public sealed partial class WordSprintPopup
{
    private const TimerTypeEnum MultiplierTimer = TimerTypeEnum.REWARD_2X_WORD_SPRINT;

    private static bool IsMultiplierRunning => Prefs.GetFlag(WordSprintKeys.MultiplierRuns);

    /// <summary>In minutes.</summary>
    private static double GetTimeLeftOn2xTimer() =>
        IsMultiplierRunning && Prefs.GetDate(WordSprintKeys.MultiplierEnd) is { } end
            ? Math.Max((end - Now).TotalMinutes, 0)
            : 0;

    private void ResumeMultiplier()
    {
        // A flag that is still set with no time left means the period ran out while no timer was
        // there to end it.
        if (GetTimeLeftOn2xTimer() is > 0 and var minutes)
            RegisterTimerFor2x(minutes);
        else if (IsMultiplierRunning)
            FinishX2MultiplierReward();
    }

    /// <summary>Starts the multiplier, or makes the running one longer.</summary>
    private void X2MultiplierRewardClaimed(int minutes)
    {
        // Read before the finish below deletes the end time: 15 new minutes with 10 left make 25.
        var total = minutes + GetTimeLeftOn2xTimer();
        FinishX2MultiplierReward();
        Prefs.SetDate(WordSprintKeys.MultiplierEnd, Now.AddMinutes(total));
        Prefs.SetFlag(WordSprintKeys.MultiplierRuns, true);
        RegisterTimerFor2x(total);
    }

    private void RegisterTimerFor2x(double minutes)
    {
        // The timer service is given hours, so 15 minutes become 0.25.
        TimerService.Instance.RegisterTimer(MultiplierTimer, (minutes / 60).ToString(), true, FinishX2MultiplierReward);
        _2xRewardTag.SetActive(true);
        UpdateTimerText();
    }

    private void FinishX2MultiplierReward()
    {
        _2xRewardTag.SetActive(false);
        Prefs.DeleteKey(WordSprintKeys.MultiplierEnd);
        Prefs.SetFlag(WordSprintKeys.MultiplierRuns, false);
        TimerService.Instance.DeRegisterTimer(MultiplierTimer);
    }
}
