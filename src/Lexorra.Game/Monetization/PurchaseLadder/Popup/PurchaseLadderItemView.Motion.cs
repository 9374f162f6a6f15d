/*
 * Runs a card's two timed sequences: its unlocking, and its departure once taken. StartFullFlow
 * hands Leave to the popup, which runs it, and Leave calls back into the popup for the flying
 * icons, the arrows and the shift of the other cards. On the way it raises the ladder update, on
 * which the popup drops this card and calls RefreshState on the rest.
 */
namespace Corvantis.Lexorra.Monetization;

// How a card unlocks, and how a taken one leaves.
public sealed partial class PurchaseLadderItemView
{
    /// <summary>
    /// Counted from the ladder update in Leave. With cards remaining, that routine needs about 0.75
    /// + 0.5 + 0.3 + 1 + 0.5 + 0.5 + 1 = 4.55 seconds more, and the next button comes alive after
    /// 3.5 + 0.5 + 0.75 = 4.75. A shorter delay would let a new take cut off the running one.
    /// </summary>
    private const float UnlockDelay = 3.5f;
    private const float ShiftDistance = 100;

    private static PurchaseLadderPopupView Popup => UiManager.Instance.GetPurchaseLadderPopup();

    /// <summary>Opens the card, if its step has been unlocked, once the card before it has gone.</summary>
    public void RefreshState(LadderStepState state)
    {
        if (state.isUnlocked && _view.Lock.Node.IsActive)
            StartRoutine(Unlock());
    }

    public Tween ShrinkArrow() => Arrow.ScaleTo(0, 0.3f).Ease(Ease.InBack);

    public void ShiftUp() => _view.Body.At(0, -ShiftDistance).MoveAnchoredYTo(0, 0.4f).Ease(Ease.OutBack);

    private IEnumerator Unlock()
    {
        yield return Wait.Seconds(UnlockDelay);
        yield return _view.Lock.FadeTo(0, 0.5f);
        _view.Lock.SetActive(false);
        yield return Wait.Seconds(0.75f);
        _view.Claim.Interactable = true;
    }

    private void StartFullFlow()
    {
        Logger.Log("PL Start Flow");
        Popup.PlayTake(Leave());
    }

    private IEnumerator Leave()
    {
        yield return Wait.Seconds(1.5f);
        yield return Popup.AnimateMilestoneCollection(_view.Token.Node.WorldPosition);
        PurchaseLadderService.InvokeOnLadderUpdated();

        yield return Wait.Seconds(0.75f);
        _view.Stamp.Alpha = 0;
        _view.Stamp.SetActive(true);
        yield return _view.Stamp.FadeTo(1, 0.5f);

        // The ladder update has already removed this card from the popup's list, so its arrow is
        // shrunk apart from the others.
        ShrinkArrow();
        var arrowsGoing = Popup.AnimateAllArrowsToZero();
        yield return Wait.Seconds(0.3f);
        _view.ScaleTo(0.8f, 0.3f);
        _view
            .Fade.FadeTo(0, 0.3f)
            .OnComplete(() =>
            {
                _view.SetActive(false);
                Popup.ShiftCardsUp();
            });

        yield return Wait.Seconds(1);
        Logger.Log("Card sequence finished. Ready for next action.");
        yield return Wait.Seconds(0.5f);

        // On a long ladder the last arrows are still going, and would stay away.
        arrowsGoing.Kill();
        yield return Popup.AnimateAllArrowsToOne();
        yield return Wait.Seconds(1);
    }
}
