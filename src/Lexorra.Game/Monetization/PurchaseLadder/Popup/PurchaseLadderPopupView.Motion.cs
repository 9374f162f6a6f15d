/*
 * Runs the sequence of a taken card on the popup and supplies the tweens it waits for. PlayTake
 * locks the back button, marks the milestone flow as running, plays the card's steps, then offers
 * a pending milestone and frees the button. The helpers for arrows and shifting work on _cards,
 * which has lost the taken card by the time Leave calls them.
 */
namespace Corvantis.Lexorra.Monetization;

// The page's share in the animation of a taken card.
public sealed partial class PurchaseLadderPopupView
{
    private const int FlyingIcons = 8;
    private const float IconSize = 80;
    private const float IconStagger = 0.04f;
    private const float Scatter = 60;
    private const float ScatterSeconds = 0.15f;

    private Routine? _take;

    /// <summary>Runs a card's steps here, since they go on after the card has been hidden.</summary>
    public void PlayTake(IEnumerator steps)
    {
        _take?.Stop();
        _take = StartRoutine(Take());

        IEnumerator Take()
        {
            BackButtonInteraction(false);
            PurchaseLadderService.IsMilestoneFlowRunning = true;
            yield return steps;
            OfferPendingMilestone();
            BackButtonInteraction(true);
        }
    }

    public Tween AnimateMilestoneCollection(Vector2 start)
    {
        var flight = Tween.Sequence();
        // The last of the eight icons starts after 7 × 0.04 = 0.28 seconds and flies for 0.15 + 1,
        // so the whole flight takes about 1.43.
        for (var number = 0; number < FlyingIcons; number++)
            flight.Insert(number * IconStagger, FlyIcon($"Fly_{number}", start));
        return flight;
    }

    public Tween AnimateAllArrowsToZero()
    {
        var sequence = Tween.Sequence();
        // Appended, so the arrows shrink one after another at 0.3 seconds each. Eight cards need
        // 2.4 seconds, longer than the 1.8 after which Leave kills the sequence.
        _cards.ForEach(card => sequence.Append(card.ShrinkArrow()));
        return sequence;
    }

    public Tween AnimateAllArrowsToOne()
    {
        var sequence = Tween.Sequence();
        _cards.ForEach(card => sequence.Insert(0, card.Arrow.ScaleTo(1, 0.5f).Ease(Ease.OutBack)));
        return sequence;
    }

    public void ShiftCardsUp() => _cards.ForEach(card => card.ShiftUp());

    private void StopTake()
    {
        _take?.Stop();
        // A stopped routine never reaches the lines after its yield, so flag and button are put
        // back here.
        PurchaseLadderService.IsMilestoneFlowRunning = false;
        BackButtonInteraction(true);
    }

    private Tween FlyIcon(string name, Vector2 start)
    {
        var icon = Kit.Picture(Service.GetCurrentTheme().eventImage, IconSize).Named(name);
        _view.FlyingIcons.Add(icon);
        icon.Node.WorldPosition = start;
        var offset = new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
        return Tween
            .Sequence()
            .Append(icon.MoveAnchoredTo(icon.Node.AnchoredPosition + offset, ScatterSeconds).Ease(Ease.OutQuad))
            .Append(icon.MoveTo(_view.MilestoneImage.Node.WorldPosition, 1).Ease(Ease.InOutCubic))
            .Join(icon.ScaleTo(0.5f, 0.4f))
            .Join(icon.FadeTo(0.3f, 0.6f))
            .OnComplete(icon.Node.Destroy);
    }
}
