using System.Collections.Concurrent;

namespace Corvantis.Lexorra.Engine;

/// <summary>Brings whatever finishes elsewhere back to the main thread, at the start of a later frame.</summary>
internal sealed class Mailbox : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(Task Work, Action Then)> _tracked = [];

    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Track(Task work, Action then) => _tracked.Add((work, then));

    public void WaitForTrackedWork()
    {
        foreach (var (work, _) in _tracked)
            work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    public void Deliver()
    {
        for (var i = 0; i < _tracked.Count; i++)
        {
            if (!_tracked[i].Work.IsCompleted)
                continue;
            Post(_tracked[i].Then);
            _tracked.RemoveAt(i--);
        }

        // What these callbacks post in turn waits for the next frame.
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            action.Raise();
    }
}
