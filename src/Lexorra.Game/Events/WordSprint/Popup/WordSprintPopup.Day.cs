/*
 * Closes one sprint day and opens the next. RegisterTimer works out the hours left from the saved
 * day start and hands ResetWordSprintTimer to the timer service as callback; the reset ends by
 * calling RegisterTimer again, which keeps the cycle going. The day's start and counts live in the
 * preferences, so a restart picks the same day up again.
 */
using System.Globalization;

namespace Corvantis.Lexorra.Events;

// The sprint's day, from one local midnight to the next.
public sealed partial class WordSprintPopup
{
    private static DateTime Now => ServerTimeService.Instance.GetCurrentTime(isLocalTimeDependent: true);

    private static DateTime ReadDayStart()
    {
        if (Prefs.HasKey(WordSprintKeys.DayStart))
        {
            var text = Prefs.GetString(WordSprintKeys.DayStart);
            if (
                DateTimeOffset.TryParseExact(
                    text,
                    "o",
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var start
                )
            )
                return start.DateTime;
            CloudServicesManager.Log("Parsing failed → fallback, for Register Timer of Word Sprint");
        }

        var midnight = Now.Date;
        Prefs.SetString(WordSprintKeys.DayStart, midnight.ToString("o"));
        return midnight;
    }

    private static void ShiftHistory()
    {
        var least = WordSprintHandler.GetDefaultWordPerDay(WordSprintHandler._wordSprintData!);
        // Copying begins with the oldest day, so a value is read before it is overwritten: 5, 7, 9
        // with 12 words found today becomes 7, 9, 12.
        foreach (var (older, newer) in WordSprintKeys.History.Zip(WordSprintKeys.History.Skip(1)))
            Prefs.SetInt(older, Prefs.GetInt(newer, least));
        Prefs.SetInt(WordSprintKeys.History[^1], Math.Max(Prefs.GetInt(WordSprintKeys.FoundWords), least));
    }

    // The stock also holds fireflies that were bought, and those stay.
    private static void TakeBackFireflies()
    {
        // The smaller number keeps the stock from going below zero: with 5 granted and 3 left,
        // only 3 are taken.
        var unused = Math.Min(
            Prefs.GetInt(WordSprintKeys.FirefliesGranted),
            Prefs.GetInt(SaveNameStrings.FireflyRewardCount)
        );
        ProgressManager.Instance.UpdateFireFlyCount(-unused);
        Prefs.SetInt(WordSprintKeys.FirefliesGranted, 0);
    }

    private void RegisterTimer()
    {
        // At 18:30 on the saved day this gives 5.5; a start saved on an earlier day gives zero or
        // less.
        var hoursLeft = 24 - (Now - ReadDayStart()).TotalHours;
        TimerService.Instance.RegisterTimer(
            TimerTypeEnum.WORD_SPRINT,
            hoursLeft.ToString(),
            true,
            ResetWordSprintTimer
        );
    }

    private void ResetWordSprintTimer()
    {
        // A player who is watching the path has claimed it; nodes never shown are forfeited.
        if (IsOpen)
            PayReachedNodesAtOnce();

        // The history must take FoundWords before the loop below clears it, and the fireflies go
        // only after the payment above, which may have granted more.
        ShiftHistory();
        TakeBackFireflies();
        foreach (var count in (string[])[WordSprintKeys.PathWords, WordSprintKeys.FoundWords, WordSprintKeys.NodesPaid])
            Prefs.SetInt(count, 0);
        // While the key exists, ReadDayStart returns the old midnight, and RegisterTimer below
        // would count from the day that has just ended.
        Prefs.DeleteKey(WordSprintKeys.DayStart);
        SetupRewards();
        UpdateWordSprint();

        TimerService.Instance.DeRegisterTimer(TimerTypeEnum.WORD_SPRINT);
        FinishX2MultiplierReward();
        RegisterTimer();
    }
}
