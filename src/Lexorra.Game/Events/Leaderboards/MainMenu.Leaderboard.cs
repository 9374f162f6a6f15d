/*
 * Drives the leaderboard button of the home page: when it appears, what its caption says and what
 * a tap leads to. A tap opens the popup if the player is in the shown ranks, and otherwise ends in
 * a toast or a new request for the event data. The introduced flag in PlayerData ties the parts
 * together: the caption, the tutorial queue and the introduction read it, and a tap or a finished
 * introduction sets it.
 */
namespace Corvantis.Lexorra.Home;

// The leaderboard's button on the home page.
public sealed partial class MainMenu
{
    internal FeatureIcon _leaderboardBtn = null!;

    private static LeaderboardService Leaderboard => LeaderboardService.Instance;

    private static bool IsLeaderboardIntroduced => GameManager.Instance.PlayerData.IsLeaderboardIntroduced;

    internal static void OnLeaderBoardButtonClicked()
    {
        RequestProfileIfMissing();
        // Set before the online check, so a tap without a connection also counts as the
        // introduction and the caption stops saying NEW.
        GameManager.Instance.PlayerData.LeaderBoardIntroduced();
        GameEvents.InvokeOnLeaderboardTutorialComplete(true, false);
        if (!UiManager.Instance.IsOnlineElseTell("Ticket event Button Tapped"))
            return;

        if (!IsPlayerRanked())
            TellWhenLeaderboardStarts();
        else if (ProgressManager.Instance.userProfileData is null)
            ProgressManager.Instance.GetUserProfileData(then: UiManager.Instance.DisplayLeaderBoard);
        else
            UiManager.Instance.DisplayLeaderBoard();
    }

    /// <summary>
    /// Returns false at once if the leaderboard was introduced before, and finish is then not
    /// called. Otherwise the result is that of DisplayLeaderboardIntro.
    /// </summary>
    internal static bool IntroduceLeaderboard(IntroductionEnd finish) =>
        !IsLeaderboardIntroduced
        && Tutorial.Instance.DisplayLeaderboardIntro(
            (canShowAnother, isClaimDailyRewardBtnClicked) =>
            {
                // Leaving for the daily reward neither sets the flag nor calls finish, so the
                // introduction stays due.
                if (isClaimDailyRewardBtnClicked)
                    return;
                GameManager.Instance.PlayerData.LeaderBoardIntroduced();
                finish(canShowAnother);
            }
        );

    private static void RequestProfileIfMissing()
    {
        if (ProgressManager.Instance.userProfileData is not null)
        {
            Logger.Log("User profile data is not null");
            return;
        }
        ProgressManager.Instance.GetUserProfileData();
        Logger.LogError("User profile data is null, requesting user profile data");
    }

    private static bool IsPlayerRanked()
    {
        var ranks = Leaderboard.ShownRanks;
        Logger.Log(
            (ranks, Leaderboard.IsLeaderboardResetDone) switch
            {
                (null, true) => "Leader board last event count is NULLLLL ",
                (null, false) => "Leader board current event count is NULLLLL ",
                (_, true) => $"Leader board last event count : {ranks.Count}",
                (_, false) => $"Leader board event count : {ranks.Count}",
            }
        );
        // A list that has not arrived gives null here, which the comparison with true turns into
        // "not ranked".
        return ranks?.Exists(LeaderboardService.IsPlayer) == true;
    }

    private static void TellWhenLeaderboardStarts()
    {
        if (Leaderboard.leaderboardEventsData is not { } events)
        {
            Leaderboard.RequestLeaderboardEventsData();
            return;
        }
        if (events.UpcomingEvent is null)
        {
            UiManager.Instance.ShowToasterText("Leaderboard Coming Soon.");
            return;
        }

        Logger.Log("next and current");

        // Outside an event's last hours the player is only unranked because a request was lost.
        var left = Leaderboard.GetUpcomingEventTime();
        // The toast counts days as hours: with 1 day, 2 hours, 5 minutes and 9 seconds left it
        // reads 26h:5m:9s.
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

    /// <summary>
    /// The order of the arms matters: NEW wins even while there is no event data, and a running
    /// event wins over an upcoming one when both are known.
    /// </summary>
    private void SetLeaderboardTimerText() =>
        _leaderboardBtn.Caption = Leaderboard.leaderboardEventsData switch
        {
            _ when !IsLeaderboardIntroduced => "NEW",
            null => "Ranks",
            { CurrentEvent: not null } => TimerText.Unpadded(Leaderboard.GetCurrentLeaderboardTimer()),
            { UpcomingEvent: not null } => TimerText.Unpadded(Leaderboard.GetUpcomingEventTime()),
            _ => "Coming Soon",
        };
}
