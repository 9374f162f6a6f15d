/*
 * Fills the milestone bar and offers reached milestones one at a time. OfferPendingMilestone
 * raises the event that PlayMilestoneAnimation handles by locking the page and giving the box its
 * rewards. Once the box reports its grant, OnGiftPaid marks the milestone as paid and, a second
 * later, frees the page and looks for the next. _offeredMilestone stays set all that while, which
 * keeps a second offer from starting.
 */
namespace Corvantis.Lexorra.Monetization;

// The milestone bar and its gift box.
public sealed partial class PurchaseLadderPopupView
{
    private const float BarSeconds = 0.6f;

    /// <summary>From a gift's payment until its box has faded.</summary>
    private const float GiftClosingSeconds = 1;

    private int _currentlyDisplayedMilestone;
    private int? _offeredMilestone;
    private Tween? _barMove;

    private void UpdateMilestoneUI()
    {
        var thresholds = Service.GetSortedMilestones();
        if (thresholds.Count == 0)
            return;

        var points = Service.progress.milestoneProgress;
        // While a take runs the target stays put. With thresholds 10 and 20 and points rising from
        // 8 to 12, the label reads 12/10 over a full bar, and turns to 12/20 once the flow has
        // ended. Beyond the last threshold, that one remains the target.
        if (!PurchaseLadderService.IsMilestoneFlowRunning)
            _currentlyDisplayedMilestone = thresholds.FirstOrDefault(threshold => threshold > points, thresholds[^1]);
        _view.Bar.Slider.Max = _currentlyDisplayedMilestone;
        _barMove?.Kill();
        _barMove = _view.Bar.Slider.ValueTo(Math.Min(points, _currentlyDisplayedMilestone), BarSeconds);
        _view.Bar.Label.Text = $"{points}/{_currentlyDisplayedMilestone}";
    }

    private void OfferPendingMilestone()
    {
        if (_offeredMilestone is not null)
            return;
        if (Service.pendingMilestone >= 0)
            PurchaseLadderService.InvokeOnMilestoneReached(Service.pendingMilestone);
        else
            ShowCompletionUI();
    }

    private void PlayMilestoneAnimation(int threshold)
    {
        // The box takes a moment to come, and nothing may be started beneath it.
        _view.Controls.Interactable = false;
        _offeredMilestone = threshold;
        _view.GiftBox.AnimateToScale();
        _view.GiftBox._mileStoneReward = Service.RewardsOfMilestone(threshold);
    }

    private void UpdateNextMilestoneText()
    {
        PurchaseLadderService.IsMilestoneFlowRunning = false;
        Logger.Log("Is Milestone still running value " + PurchaseLadderService.IsMilestoneFlowRunning);
        UpdateMilestoneUI();
    }

    private void OnGiftPaid()
    {
        Service.MarkMilestonePaid(_offeredMilestone!.Value);
        Tween.After(
            GiftClosingSeconds,
            () =>
            {
                _offeredMilestone = null;
                _view.Controls.Interactable = true;
                OfferPendingMilestone();
            }
        );
    }
}
