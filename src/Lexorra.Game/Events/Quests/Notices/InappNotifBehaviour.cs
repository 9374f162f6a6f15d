/*
 * Moves its node sideways under the pointer and keeps it at the height recorded on wake. A press
 * notes the starting x, each drag offsets it by the pointer's travel, and a release past the
 * threshold slides the node on, hides it and resets its position.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Lets the player flick the quest banner away sideways.</summary>
public sealed class InappNotifBehaviour : Component, IPressHandler, IDragHandler
{
    private const float dismissThreshold = 100;
    private const float slideOutDuration = 0.3f;
    private const float SlideOutDistance = 500;

    private Vector2 _home;
    private float _pressedAtX;
    private Tween? _dismissal;

    public void OnPress(PointerEvent stroke)
    {
        _pressedAtX = Node.AnchoredPosition.X;
        _dismissal?.Kill();
    }

    public void OnDrag(PointerEvent stroke) => Node.At(_pressedAtX + Travel(stroke), _home.Y);

    public void OnRelease(PointerEvent stroke)
    {
        if (Math.Abs(Travel(stroke)) <= dismissThreshold)
            return;
        // The sign keeps the slide going the way of the drag: released at x = -120 with a travel
        // of -120, it heads for -620.
        _dismissal = this.MoveAnchoredXTo(
                Node.AnchoredPosition.X + Math.Sign(Travel(stroke)) * SlideOutDistance,
                slideOutDuration
            )
            .OnComplete(() =>
            {
                Logger.Log("[In-App Notif] Dismissed by dragging.");
                Node.Hidden().AnchoredPosition = _home;
            });
    }

    protected override void OnWake() => _home = Node.AnchoredPosition;

    protected override void OnDisable() => _dismissal?.Kill();

    private static float Travel(PointerEvent stroke) => stroke.Position.X - stroke.PressPosition.X;
}
