/*
 * Turns drags, wheel steps and glides into changes of Offset. Each frame OnUpdate runs at most one
 * motion: measuring the drag's speed, else gliding to a target, else coasting, else returning to
 * the nearer end; then it reports any movement. GlideTo clears the speed and StopMoving clears
 * speed and target, so an old motion does not resume after a new one. A derived view changes what
 * a release or a wheel step does through OnLetGo and OnWheelSteps, as PageView does.
 */
namespace Corvantis.Lexorra.Engine;

public partial class ScrollView : IDragHandler, IWheelHandler, IPressHandler
{
    // Rates are per second, for motions that die down exponentially.
    private const float Friction = 2.5f;
    private const float OverrunFriction = 30;
    private const float GlideRate = 16;
    private const float SpeedSmoothing = 20;
    private const float RestingSpeed = 10;
    private const float RestingDistance = 0.25f;
    private const float OverrunGive = 0.35f;

    /// <summary>
    /// Where the pointer alone would have taken the content. It is kept apart from Offset so that
    /// the resistance past an end is not applied again to its own result.
    /// </summary>
    private float _draggedOffset;
    private float _lastOffset;
    private float _speed;
    private float? _glideTarget;

    public bool IsDragging { get; private set; }

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 140;

    public void StopMoving() => (_speed, _glideTarget) = (0, null);

    void IPressHandler.OnPress(PointerEvent stroke) => _speed = 0;

    void IPressHandler.OnRelease(PointerEvent stroke) { }

    /// <summary>
    /// Refuses strokes that run mainly across the axis: a vertical view takes (3, 8) but not (8,
    /// 3).
    /// </summary>
    bool IDragHandler.AcceptsDrag(Vector2 direction) =>
        Range > 0 && Math.Abs(direction[Axis]) >= Math.Abs(direction[1 - Axis]);

    void IDragHandler.OnDragBegin(PointerEvent stroke)
    {
        StopMoving();
        IsDragging = true;
        _draggedOffset = _lastOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent stroke)
    {
        // Subtracting two converted points cancels the node's position and leaves the movement in
        // local units.
        var moved = Node.CanvasToLocal(stroke.Position) - Node.CanvasToLocal(stroke.Position - stroke.Delta);
        _draggedOffset += Vector2.Dot(moved, Forward);
        // Past an end the content follows at 0.35 of the way: dragged 100 units too far, it shows
        // 35.
        Offset = float.Lerp(WithinEnds(_draggedOffset), _draggedOffset, OverrunGive);
    }

    void IDragHandler.OnDragEnd(PointerEvent stroke)
    {
        IsDragging = false;
        OnLetGo(_speed);
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also serves a view that scrolls sideways.
        var steps = axis == ScrollAxis.Horizontal && notches.X != 0 ? notches.X : -notches.Y;
        if (Range == 0 || steps == 0 || IsDragging)
            return false;
        OnWheelSteps(steps);
        return true;
    }

    protected internal override void OnUpdate()
    {
        if (IsDragging)
            MeasureSpeed();
        else if (_glideTarget is { } target)
            _glideTarget = Approach(WithinEnds(target)) ? null : target;
        else if (_speed != 0)
            Coast();
        else if (Math.Abs(Offset - WithinEnds(Offset)) > RestingDistance)
            Approach(WithinEnds(Offset));
        ReportMovement();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMoving();
    }

    private protected virtual void OnLetGo(float speed) { }

    /// <summary>
    /// Counts from the pending target, so quick notches add up: with a target of 280, one more step
    /// leads to 420 wherever the content is by then.
    /// </summary>
    private protected virtual void OnWheelSteps(float steps) => GlideTo((_glideTarget ?? Offset) + steps * WheelStep);

    private protected void GlideTo(float offset) => (_speed, _glideTarget) = (0, WithinEnds(offset));

    /// <summary>
    /// The share that is left after this frame. Being exponential, two short frames leave as much
    /// as one long one.
    /// </summary>
    private static float Decay(float rate) => MathF.Exp(-rate * Time.RealDelta);

    private void MeasureSpeed()
    {
        if (Time.RealDelta <= 0)
            return;
        // Smooths jumpy pointer input: in a frame of 0.02 s about 0.67 of the old speed stays.
        // Holding still before release lets the speed die away.
        _speed = float.Lerp((Offset - _lastOffset) / Time.RealDelta, _speed, Decay(SpeedSmoothing));
        _lastOffset = Offset;
    }

    private void Coast()
    {
        var isPastEnd = Offset != WithinEnds(Offset);
        var friction = isPastEnd ? OverrunFriction : Friction;
        // The exact distance covered while the speed decays during the frame, so the path does not
        // depend on the frame rate.
        Offset += _speed * (1 - Decay(friction)) / friction;
        _speed *= Decay(friction);
        if (Math.Abs(_speed) < RestingSpeed)
            _speed = 0;
    }

    /// <summary>Moves a frame's way towards an offset and tells whether it is reached.</summary>
    private bool Approach(float target)
    {
        var left = (Offset - target) * Decay(GlideRate);
        var hasArrived = Math.Abs(left) <= RestingDistance;
        Offset = hasArrived ? target : target + left;
        return hasArrived;
    }
}
