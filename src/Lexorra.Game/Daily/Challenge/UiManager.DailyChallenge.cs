/*
 * Opens the calendar popup and the milestone reward popup of the daily challenge. The current page
 * changes only when OpenPopup answers true, so an opening that is turned down leaves it alone.
 */
namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal DailyChallengePopup dailyChallengePopup = null!;
    internal DailyChallenegeRewardClaimPopupView dailyChallengeRewardPopup = null!;

    public void DisplayDailyChallengePopup()
    {
        if (dailyChallengePopup.IsOpen)
            return;
        Logger.Log($"{dailyChallengePopup.Node.IsActive}");
        if (dailyChallengePopup.OpenPopup())
            UpdateViewTo(PageName.DailyChallengeCalender);
    }

    public void DisplayDailyChallengeRewardPopup(MonthlyMilestone milestone) =>
        dailyChallengeRewardPopup.Offer(milestone);
}
