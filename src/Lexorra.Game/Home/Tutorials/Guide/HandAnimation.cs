/*
 * Moves a node along a path in a routine that StartHandMovement starts afresh. Each pass puts the
 * node on the first point, tweens it to the others in turn, pauses, and asks EndPass whether to
 * repeat. Subclasses draw along through OnMoved. Set the points before starting, since an empty
 * path puts the hand at the zero position.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>A hand that starts on the first of some points and visits the others, over and over.</summary>
public class HandAnimation(Node _handBox, float duration, float intervalBetweenEachMovement) : Component
{
    private Routine? _loop;
    private Tween? tween1;

    protected List<Vector2> pathPosition { get; private set; } = [];

    public virtual void SetHandMovementPos(IEnumerable<Vector2> points) => pathPosition = [.. points];

    public void StartHandMovement(float? secondsPerMove = null)
    {
        // A given speed replaces the stored one, so a later start without a speed keeps it.
        duration = secondsPerMove ?? duration;
        _loop?.Stop();
        tween1?.Kill();
        _loop = StartRoutine(Loop());
    }

    protected override void OnDisable() => tween1?.Kill();

    protected virtual void OnMoved(int move, float progress, Vector2 position) { }

    /// <returns>Whether to go round again.</returns>
    protected virtual bool EndPass() => true;

    private IEnumerator Loop()
    {
        do
        {
            _handBox.AnchoredPosition = pathPosition.FirstOrDefault();
            // Index counts after the skip, so move 0 runs from point 0 to point 1.
            foreach (var (activeTweenIndex, point) in pathPosition.Skip(1).Index())
            {
                tween1 = _handBox
                    .MoveAnchoredTo(point, duration)
                    .Ease(Ease.OutCubic)
                    .OnUpdate(() => OnMoved(activeTweenIndex, tween1!.Progress, _handBox.AnchoredPosition));
                yield return tween1;
            }
            yield return Wait.Seconds(intervalBetweenEachMovement);
        } while (EndPass());
    }
}
