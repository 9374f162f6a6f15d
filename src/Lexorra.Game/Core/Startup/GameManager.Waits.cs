namespace Corvantis.Lexorra.Core;

public sealed partial class GameManager
{
    private const float ConditionPollSeconds = 0.5f;

    /// <summary>Runs the action once, as soon as the condition holds (tested at once), unless the cancel condition holds first.</summary>
    public static void CallAfterCondition(Action action, Func<bool> condition, Func<bool>? cancelCondition = null)
    {
        Instance.StartRoutine(Poll());

        IEnumerator Poll()
        {
            while (!condition())
            {
                if (cancelCondition?.Invoke() == true)
                    yield break;
                yield return Wait.Seconds(ConditionPollSeconds);
            }
            action();
        }
    }

    /// <summary>Calls back when the server clock reaches the end time; never for a time already past.</summary>
    public void WaitTillLeaderboardTimerEnds(DateTime endTime, Action? onTimerEnd)
    {
        var left = endTime - ServerNow;
        if (left >= TimeSpan.Zero)
            StartRoutine(WaitAndCall());

        IEnumerator WaitAndCall()
        {
            yield return Wait.RealSeconds((float)left.TotalSeconds);
            onTimerEnd?.Invoke();
        }
    }
}
