namespace Corvantis.Lexorra.Engine;

/// <summary>One component's layout work: whether it is due, and on which axes the node's size is the component's to set.</summary>
internal sealed class ContentFit(Component owner, Action arrange)
{
    private Vector2 _fitted = Vector2.Zero;
    private bool _isDue = true;
    private bool _isArranging;

    public bool IsQueued { get; set; }

    public static bool IsAnchoredAcross(Node node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    /// <summary>Does the work that is due on one node; false if there was none.</summary>
    public static bool Settle(Node node)
    {
        var worked = false;
        for (var i = 0; i < node.Components.Count; i++)
            worked |= node.Components[i] is IFitted fitted && fitted.Fit.Settle();
        return worked;
    }

    /// <summary>An axis follows the content until someone else gives it a size.</summary>
    public bool Owns(int axis)
    {
        var size = owner.Node.SizeDelta[axis];
        return !IsAnchoredAcross(owner.Node, axis) && (size == 0 || size == _fitted[axis]);
    }

    public void Resize(Vector2 content)
    {
        var size = owner.Node.SizeDelta;
        for (var axis = 0; axis < 2; axis++)
        {
            if (Owns(axis))
                size[axis] = _fitted[axis] = content[axis];
            else
                _fitted[axis] = 0;
        }
        owner.Node.SizeDelta = size;
    }

    public void Request()
    {
        if (_isArranging)
            return;
        _isDue = true;
        if (owner.IsRunning)
            owner.Node.Stage?.Layout.Add(this);
    }

    public bool Settle()
    {
        if (!_isDue || !owner.Enabled || owner.IsDestroyed)
            return false;
        (_isDue, _isArranging) = (false, true);
        Guard.Run(static work => work(), arrange);
        _isArranging = false;
        return true;
    }
}
