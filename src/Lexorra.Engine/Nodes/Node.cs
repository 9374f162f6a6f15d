namespace Corvantis.Lexorra.Engine;

/// <summary>A rectangle in the tree. What it shows and does comes from its components.</summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Vector2 _size;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The stage under whose root this node hangs; none while it is being built.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is on a stage, with itself and all its ancestors switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps this node and its subtree when another scene is loaded.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The place among the siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>Counts the deactivations; a routine ends when this moves on.</summary>
    internal int Deactivations { get; private set; }

    Node IElement.Node => this;

    private bool IsRoot => Stage?.Root == this;

    /// <summary>Switches the node. Its subtree's components wake, enable or disable inside this call.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        Parent?.NotifyChildrenChanged();
        Settle();
    }

    /// <summary>Moves the node to the end of another parent's children.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var (position, scale) = (CanvasPosition, CanvasScale);
        Parent?._children.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = parent;
        Parent?._children.Add(this);
        Parent?.NotifyChildrenChanged();
        RefreshSize();
        if (keepWorldPosition)
            Restore(position, scale);
        Settle();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Hangs a component on this node and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.BindTo(this);
        _components.Add(component);
        component.NotifyAttached();
        Invalidate();
        component.WakeIfDue();
        component.Settle();
        return component;
    }

    /// <summary>Disables and destroys the subtree at once and takes it out of the tree.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        DestroyComponents();
        DestroyChildren();
        Parent?._children.Remove(this);
        Parent = null;
        Stage = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>Asks for a new picture if this node is part of it.</summary>
    public void Invalidate()
    {
        if (IsActiveInTree)
            Stage!.NeedsRedraw = true;
    }

    public override string ToString() => Parent is null || Parent.IsRoot ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(Stage stage) => new("Root") { Stage = stage, IsActiveInTree = true };

    internal void Detach(Component component)
    {
        _components.Remove(component);
        Invalidate();
    }

    internal void DestroyComponents()
    {
        foreach (var component in _components.ToArray())
            component.Destroy();
    }

    // The flags change first and the callbacks follow, so a callback may switch any node again, its own too.
    private void Settle()
    {
        List<Component>? affected = null;
        RefreshActivity(ref affected);
        if (affected is null)
            return;
        foreach (var component in affected)
            component.WakeIfDue();
        foreach (var component in affected)
            component.Settle();
    }

    private void RefreshActivity(ref List<Component>? affected)
    {
        var stage = IsRoot ? Stage : Parent?.Stage;
        var active = IsActive && (IsRoot || Parent?.IsActiveInTree == true);
        if (stage == Stage && active == IsActiveInTree)
            return;

        if (active != IsActiveInTree && _components.Count > 0)
            (affected ??= []).AddRange(_components);
        if (!active)
            Deactivations++;
        (Stage, IsActiveInTree) = (stage, active);
        foreach (var child in _children)
            child.RefreshActivity(ref affected);
    }

    private void NotifyChildrenChanged()
    {
        Invalidate();
        for (var i = 0; i < _components.Count; i++)
            _components[i].OnChildrenChanged();
    }
}
