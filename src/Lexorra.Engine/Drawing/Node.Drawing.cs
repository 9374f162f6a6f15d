namespace Corvantis.Lexorra.Engine;

public sealed partial class Node
{
    /// <summary>Subtrees of a higher order are drawn later and hit first; without one, the parent's holds.</summary>
    public int? SortingOrder
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    }

    /// <summary>The sorting order under which this node's graphics are drawn: its own, or else the nearest one above it.</summary>
    public int DrawingOrder => SortingOrder ?? Parent?.DrawingOrder ?? 0;

    /// <summary>False while a <see cref="Group"/> on this node or above it has switched its controls off.</summary>
    public bool IsInteractable =>
        Get<Group>() is not { Enabled: true, Interactable: false } && Parent?.IsInteractable != false;
}
