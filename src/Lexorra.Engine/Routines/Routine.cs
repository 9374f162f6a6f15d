using System.Collections;

namespace Corvantis.Lexorra.Engine;

/// <summary>A sequence of steps that waits between them, started by a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _steps = new();
    private readonly int _deactivations;
    private Wait _wait = Wait.NextFrame;
    private (long Frame, double Elapsed, double RealElapsed) _waitingSince;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _deactivations = owner.Node.Deactivations;
        _steps.Push(steps);
    }

    public bool IsRunning =>
        !_isStopped && !Owner.IsDestroyed && Owner.Node.IsActiveInTree && Owner.Node.Deactivations == _deactivations;

    internal Component Owner { get; }

    public void Stop() => _isStopped = true;

    /// <summary>Goes on to the next wait if the present one is over, or without asking on the first run.</summary>
    internal void Run(FrameClock clock, bool endOfFrame, bool first = false)
    {
        try
        {
            if (!IsRunning || !(first || IsDue(clock, endOfFrame)))
                return;
            while (IsRunning && !Step()) { }
            _waitingSince = (clock.Frame, clock.Elapsed, clock.RealElapsed);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    private bool IsDue(FrameClock clock, bool endOfFrame)
    {
        if (endOfFrame || _wait == Wait.EndOfFrame)
            return endOfFrame && _wait == Wait.EndOfFrame;
        return clock.Frame > _waitingSince.Frame
            && clock.Elapsed - _waitingSince.Elapsed >= _wait.GameTime
            && clock.RealElapsed - _waitingSince.RealElapsed >= _wait.RealTime
            && _wait.Condition?.Invoke() != false;
    }

    /// <summary>Takes one step and says whether it ended in a wait.</summary>
    private bool Step()
    {
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.Pop();
            _isStopped |= _steps.Count == 0;
            return false;
        }
        if (steps.Current is IEnumerator nested)
        {
            _steps.Push(nested);
            return false;
        }
        _wait = AsWait(steps.Current);
        return _wait.Condition?.Invoke() != true;
    }

    private static Wait AsWait(object? yielded) =>
        yielded switch
        {
            null => Wait.NextFrame,
            Wait wait => wait,
            Routine routine => Until(routine),
            Tween tween => Until(tween),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
        };

    // Kept out of AsWait, whose every call would otherwise allocate these closures.
    private static Wait Until(Routine routine) => Wait.Until(() => !routine.IsRunning);

    private static Wait Until(Tween tween) => Wait.Until(() => !tween.IsActive);
}
