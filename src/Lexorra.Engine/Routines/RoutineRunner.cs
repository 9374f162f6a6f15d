/*
 * Start runs a new routine up to its first wait at once; Resume continues the due ones and then
 * drops those no longer running.
 */
using System.Collections;

namespace Corvantis.Lexorra.Engine;

/// <summary>A stage's routines, resumed in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        routine.Run(Stage.Current.Clock, endOfFrame: false, first: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(FrameClock clock, bool endOfFrame)
    {
        // The count is fixed beforehand: a routine started during this pass has already had its
        // first run and waits for the next Resume.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Run(clock, endOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
