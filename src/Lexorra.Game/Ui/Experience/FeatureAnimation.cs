/*
 * Flies one pooled icon to a counter as a single tween sequence. Enabling resets the icon to
 * transparent with its trail hidden, then SetDestination builds the flight and returns its length,
 * so the caller can time what happens on arrival. The icon hides itself when the sequence ends,
 * and disabling it early completes the flight.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A pooled experience icon: it swells into view, rises, and flies to its counter trailing sparks.</summary>
public sealed class FeatureAnimation(Group group, IElement trail) : Component
{
    private const float initialFadeTime = 0.2f;
    private const float initialUpMovementTime = 0.2f;
    private const float initialMovementAmount = 50;
    private const float initialScaleFactor = 1.4f;
    private const float finalMovementTime = 0.45f;
    private const float finalScale = 0.8f;

    private Tween? _flight;

    /// <returns>The seconds until it arrives.</returns>
    public float SetDestination(IElement target)
    {
        // Each Join runs beside the Append before it, so the flight lasts 0.2 + 0.2 + 0.45 = 0.85
        // seconds. The target's position is read here, once.
        _flight = Tween
            .Sequence()
            .Append(group.FadeTo(1, initialFadeTime))
            .Join(this.ScaleTo(initialScaleFactor, initialFadeTime))
            .Append(this.MoveAnchoredYTo(Node.AnchoredPosition.Y + initialMovementAmount, initialUpMovementTime))
            .Join(this.ScaleTo(1, initialUpMovementTime))
            .AppendCallback(() => trail.SetActive(true))
            .Append(this.MoveTo(target.Node.WorldPosition, finalMovementTime))
            .Join(this.ScaleTo(finalScale, finalMovementTime))
            .OnComplete(() => this.Hidden());
        return _flight.Duration;
    }

    protected override void OnEnable()
    {
        group.Alpha = 0;
        trail.Hidden();
    }

    protected override void OnDisable() => _flight?.Complete();
}
