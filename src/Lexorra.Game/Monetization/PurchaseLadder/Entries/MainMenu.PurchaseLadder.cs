namespace Corvantis.Lexorra.Home;

// The purchase ladder's turn, which comes after the daily reward's.
public sealed partial class MainMenu
{
    private const float PurchaseLadderDelay = 0.2f;

    private static bool isSessionStarted;

    private Routine? _purchaseLadderCheck;

    public static void CheckForPurchaseLadder()
    {
        if (!PurchaseLadderService.Instance.Check_IsEligibileForIconDisplay())
            return;
        DailyRewardManager.isShowingDailyRewardPopup = CanShowDailyReward();
        if (DailyRewardManager.isShowingDailyRewardPopup)
            return;

        var controller = PurchaseLadderEntryPointController.Instance;
        controller.Init(GameManager.Instance.PlayerData.purchaseLadderState);
        if (isSessionStarted)
            return;
        isSessionStarted = true;
        controller.OnSessionStarted();
    }

    // A routine, which ends when the page is left: a claimed daily reward leads straight into a level.
    private void CheckForPurchaseLadderOnceClear()
    {
        _purchaseLadderCheck?.Stop();
        _purchaseLadderCheck = StartRoutine(Steps());

        static IEnumerator Steps()
        {
            yield return Wait.RealSeconds(PurchaseLadderDelay);
            yield return Wait.Until(() => IsUncovered);
            CheckForPurchaseLadder();
        }
    }
}
