namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>The day that is selected or being played, as "2026-03-10".</summary>
    public string ChallengeDay => Read(() => DayProgress.TextOf(DailyChallengeManager.Instance.completedChallengeDate));

    public int ChallengeMoves => Read(() => DailyChallengeManager.MoveCount);

    /// <summary>Waits for a challenge's board, and gets past the explanation that the first one opens with.</summary>
    public void WaitForChallenge()
    {
        WaitUntil(() => Page == PageName.LevelPage && Read(() => LevelManager.IsDailyChallenge));
        WaitUntil(() => CanClick("ShuffleButton") || CanClick("Got It"));
        if (CanClick("Got It"))
            Click("Got It");
        WaitUntil(() => CanClick("ShuffleButton"));
        WaitForTray();
    }

    public void WaitForCalendar() => WaitUntil(() => CanClick("CalendarPopup/CloseButton"));

    /// <summary>Solves the open challenge, takes its coins and arrives on the calendar.</summary>
    public void FinishChallenge()
    {
        SolveLevel();
        Click("ChallengeResult/ContinueButton");
        WaitForCalendar();
    }

    /// <summary>What the calendar shows for a day of its month.</summary>
    public string CalendarDay(int day) =>
        Read(() => Scene.FindAll<Day>().First(cell => cell.dayNum == day).challengeState.ToString());
}
