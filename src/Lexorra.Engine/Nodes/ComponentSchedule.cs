/*
 * Queues components for their single OnStart and lists those whose type overrides OnUpdate or
 * OnFixedStep. FixedStep and Update both start the waiting newcomers, then walk the list. A
 * component that stops running is skipped at once but leaves the list only at the end of Update.
 */
using System.Reflection;

namespace Corvantis.Lexorra.Engine;

/// <summary>Starts and updates running components. Only those that override an update cost anything per frame.</summary>
internal sealed class ComponentSchedule
{
    private readonly Dictionary<Type, bool> _ticksByType = [];
    private readonly Queue<Component> _newcomers = new();
    private readonly List<Component> _ticking = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _newcomers.Enqueue(component);
        if (component.IsScheduled || !Ticks(component.GetType()))
            return;
        component.IsScheduled = true;
        _ticking.Add(component);
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // One that is not running is dropped and starts only if added again; one queued twice
            // starts once.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            Guard.Run(static newcomer => newcomer.OnStart(), component);
        }
    }

    public void FixedStep() => Tick(static component => component.OnFixedStep());

    public void Update()
    {
        Tick(static component => component.OnUpdate());
        // Clears IsScheduled on whatever it drops, so that Add can list the component again.
        _ticking.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private void Tick(Action<Component> tick)
    {
        StartNewcomers();
        // Reads Count afresh, as a tick may add components; an unstarted one waits for the next
        // Tick.
        for (var i = 0; i < _ticking.Count; i++)
        {
            if (_ticking[i] is { IsRunning: true, HasStarted: true } component)
                Guard.Run(tick, component);
        }
    }

    private bool Ticks(Type type)
    {
        if (!_ticksByType.TryGetValue(type, out var ticks))
            _ticksByType[type] = ticks =
                Overrides(type, nameof(Component.OnUpdate)) || Overrides(type, nameof(Component.OnFixedStep));
        return ticks;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
