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

    /// <summary>False while a <see cref="Group"/> on this node or above it has switched its controls off.</summary>
    public bool IsInteractable =>
        Get<Group>() is not { Enabled: true, Interactable: false } && Parent?.IsInteractable != false;
}
