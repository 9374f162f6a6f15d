namespace Corvantis.Lexorra.Home;

// The leaderboard's button on the home page.
public sealed partial class MainMenu
{
    internal FeatureIcon _leaderboardBtn = null!;

    private static LeaderboardService Leaderboard => LeaderboardService.Instance;

    private static bool IsLeaderboardIntroduced => GameManager.Instance.PlayerData.IsLeaderboardIntroduced;

    internal static void OnLeaderBoardButtonClicked()
    {
        GameManager.Instance.PlayerData.LeaderBoardIntroduced();
        GameEvents.InvokeOnLeaderboardTutorialComplete(true, false);
        if (!UiManager.Instance.IsOnlineElseTell("Ticket event Button Tapped"))
            return;

        if (Leaderboard.ShownRanks?.Exists(LeaderboardService.IsPlayer) != true)
            TellWhenLeaderboardStarts();
        else if (ProgressManager.Instance.userProfileData is null)
            ProgressManager.Instance.GetUserProfileData(then: UiManager.Instance.DisplayLeaderBoard);
        else
            UiManager.Instance.DisplayLeaderBoard();
    }

    internal static bool IntroduceLeaderboard(IntroductionEnd finish) =>
        !IsLeaderboardIntroduced
        && Tutorial.Instance.DisplayLeaderboardIntro(
            (canShowAnother, isClaimDailyRewardBtnClicked) =>
            {
                if (isClaimDailyRewardBtnClicked)
                    return;
                GameManager.Instance.PlayerData.LeaderBoardIntroduced();
                finish(canShowAnother);
            }
        );

    private static void TellWhenLeaderboardStarts()
    {
        Leaderboard.RequestWhatIsMissing();
        if (Leaderboard.leaderboardEventsData is not { } events)
            return;
        if (events.UpcomingEvent is null)
        {
            UiManager.Instance.ShowToasterText("Leaderboard Coming Soon.");
            return;
        }

        // Outside an event's last hours the player is only unranked because a request was lost.
        var left = Leaderboard.GetUpcomingEventTime();
        if (left == TimeSpan.Zero || !Leaderboard.IsLastAmountOfLeaderboardTimer())
            Leaderboard.RequestLeaderboardEventsData();
        else
            UiManager.Instance.ShowToasterText(
                $"Leaderboard starts in {(int)left.TotalHours}h:{left.Minutes}m:{left.Seconds}s"
            );
    }

    private void ShowLeaderboardButtonIfUnlocked()
    {
        if (!Leaderboard.IsUnlocked)
            return;
        _leaderboardBtn.SetActive(true);
        if (!IsLeaderboardIntroduced)
            EnqueueTutorial(HomePageTutorials.LB);
    }

    private void SetLeaderboardTimerText() =>
        _leaderboardBtn.Caption = Leaderboard.leaderboardEventsData switch
        {
            _ when !IsLeaderboardIntroduced => "NEW",
            null => "Ranks",
            { CurrentEvent: not null } => LeaderboardService.CountdownText(Leaderboard.GetCurrentLeaderboardTimer()),
            { UpcomingEvent: not null } => LeaderboardService.CountdownText(Leaderboard.GetUpcomingEventTime()),
            _ => "Coming Soon",
        };
}
