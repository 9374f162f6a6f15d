/*
 * Moves the firefly along a list of points. Follow sets the path, OnFixedStep carries _position
 * through it and clears Moving after the last point, which TakeOff waits for, and OnUpdate lets
 * the node trail behind _position. Only the approach changes the size. ResetFlight empties the
 * path and returns the node to its nest.
 */
namespace Corvantis.Lexorra.Puzzle;

// The flight advances from point to point in fixed steps; the picture glides after it.
public sealed partial class FireFlyMovement
{
    private const float speedFactor = 50;
    private const float ArrivalDistance = 0.05f;
    private const float GlideRate = 22;
    private const float TurnRate = 10;
    private const float startScale = 0.6f;
    private const float MaxScale = 1.15f;
    private const float ScaleOnCell = 0.8f;

    private List<Vector2> path = [];
    private Vector2 _position;
    private float _heading;
    private int curStep;
    private float curInterp;
    private float scaleInterp;
    private bool Moving;
    private FlightPhase Phase;

    private enum FlightPhase
    {
        Approach,
        Exit,
    }

    protected override void OnFixedStep()
    {
        if (!Moving)
            return;
        var target = path[curStep];
        // With no way left to go, Atan2 would give 0 and turn the firefly to the right.
        if (target - _position is { } way && way != Vector2.Zero)
            _heading = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        _position = Vector2.Lerp(_position, target, Math.Min(curInterp, 1));
        if (Phase == FlightPhase.Approach)
            Resize();

        if (Vector2.Distance(_position, target) < ArrivalDistance)
            (curInterp, Moving) = (0, ++curStep < path.Count);
        else
            curInterp += Time.FixedStep * speedFactor;
    }

    protected override void OnUpdate()
    {
        // Until Follow sets a path, _position is zero or left from the last flight and would pull
        // the node out of its nest.
        if (path.Count == 0)
            return;
        Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, _position, Math.Min(1, GlideRate * Time.Delta));
        // Turns the shorter way: from 170 to -170 degrees, the difference of -340 becomes 20.
        Node.Rotation += MathF.IEEERemainder(_heading - Node.Rotation, 360) * Math.Min(1, TurnRate * Time.Delta);
    }

    private void ResetFlight()
    {
        (path, scaleInterp, _heading) = ([], 0, 90);
        Node.At(0, 0).Rotated(_heading).Scaled(startScale);
    }

    /// <summary>
    /// Needs at least one point, as OnFixedStep reads path[0] without a check.
    /// </summary>
    private void Follow(List<Vector2> points, FlightPhase phase)
    {
        (path, Phase, _position) = (points, phase, Node.WorldPosition);
        (curStep, curInterp, Moving) = (0, 0, true);
    }

    // Grows for three quarters of the way, then shrinks to the size of a cell.
    private void Resize()
    {
        var isGrowing = curStep < path.Count * 3 / 4;
        // With 40 points, a call adds 1/30 during the first 30 points and takes off 1/10 during
        // the last 10. The clamp matters because one point can take several steps.
        scaleInterp = Math.Clamp(scaleInterp + (isGrowing ? 1 / 0.75f : -1 / 0.25f) / path.Count, 0, 1);

        // The change from startScale to targetScale makes no visible jump, because scaleInterp is
        // then near 1, where both give about MaxScale.
        Node.Scaled(float.Lerp(isGrowing ? startScale : targetScale, MaxScale, scaleInterp));
    }
}
