using System.Collections;

namespace Corvantis.Lexorra.Engine;

/// <summary>Behaviour that hangs on a node. The stage calls the <c>On…</c> methods, all on the main thread.</summary>
public abstract class Component : IElement
{
    private Node? _node;
    private Stage? _stage;

    /// <summary>The node that carries this component. One that was attached to none gets a node of its own.</summary>
    public Node Node
    {
        get
        {
            if (_node is null)
                new Node(GetType().Name).Attach(this);
            return _node!;
        }
    }

    /// <summary>The component's own switch; it can be off on an active node.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
            Settle();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component hangs on a node yet.</summary>
    protected bool IsAttached => _node is not null;

    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated, and never begins on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator steps) => Stage.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => _stage?.Routines.StopAll(this);

    /// <summary>Removes this component from its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Settle();
        if (_stage is not null)
            Guard.Run(static component => component.OnDestroy(), this);
        _node?.Detach(this);
    }

    /// <summary>Once, when the node is first active. All that one call activates wakes before any of it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The component has just been hung on its node, which may not be in the tree yet.</summary>
    protected virtual void OnAttached() { }

    /// <summary>The node's size changed. Also called while the node is inactive.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>A child came, went, moved among its siblings, was switched or changed size. Also called while inactive.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Asks for a new picture if this component's node is part of it.</summary>
    protected void Invalidate() => _node?.Invalidate();

    internal void BindTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already hangs on {_node}.");
        _node = node;
    }

    internal void NotifyAttached() => OnAttached();

    internal void WakeIfDue()
    {
        if (_stage is not null || IsDestroyed || _node is not { IsActiveInTree: true })
            return;
        _stage = _node.Stage;
        Guard.Run(static component => component.OnWake(), this);
    }

    /// <summary>Enables or disables the component if its switches say so.</summary>
    internal void Settle()
    {
        var shouldRun = _stage is not null && Enabled && !IsDestroyed && _node!.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            _stage!.Components.Add(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisable(), this);
        }
    }
}
