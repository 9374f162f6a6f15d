namespace Corvantis.Lexorra.Home;

/// <summary>The swipe guide's hand, which follows a faint line and leaves a trail on it.</summary>
public sealed class HandMovement(Node handBox, Polyline pathLine, Polyline trailLine, Group look)
    : HandAnimation(handBox, duration: 1, intervalBetweenEachMovement: 0.6f)
{
    private const float TrailFrom = 0.01f;
    private const float TrailUntil = 0.6f;

    /// <summary>Raised after the only pass of the swipe-once mode.</summary>
    public event Action? OnAnimationComplete;

    /// <summary>Hides the hand and its lines without stopping it.</summary>
    public void SetVisible(bool isVisible) => look.Alpha = isVisible ? 1 : 0;

    public override void SetHandMovementPos(IEnumerable<Vector2> points)
    {
        base.SetHandMovementPos(points);
        pathLine.SetPoints([.. pathPosition]);
        trailLine.Clear();
    }

    protected override void OnMoved(int move, float progress, Vector2 position)
    {
        if (progress is > TrailFrom and < TrailUntil)
            trailLine.SetPoints([.. pathPosition.Take(move + 1), position]);
    }

    protected override bool EndPass()
    {
        trailLine.Clear();
        if (!Tutorial.Instance.IsSwipeDisplayedOnce)
            return true;
        OnAnimationComplete.Raise();
        return false;
    }
}
