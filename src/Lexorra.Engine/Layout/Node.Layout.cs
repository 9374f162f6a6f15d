namespace Corvantis.Lexorra.Engine;

public sealed partial class Node
{
    /// <summary>How the parent's row, column or grid treats this node.</summary>
    internal LayoutHints LayoutHints
    {
        get;
        set
        {
            field = value;
            Parent?.NotifyChildrenChanged();
        }
    }
}
