namespace Corvantis.Lexorra.Engine;

/// <summary>Places its node's children, and fits the node to them on every axis that was left at size 0.</summary>
public abstract class Arranger : Component, IFitted
{
    private readonly List<Node> _items = [];

    private protected Arranger() => Fit = new ContentFit(this, Run);

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point towards which the children gather where there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    ContentFit IFitted.Fit => Fit;

    private protected ContentFit Fit { get; }

    /// <summary>The rectangle inside the padding.</summary>
    private protected Rect Inner => Padding.Shrink(Node.Rect);

    protected override void OnEnable() => Fit.Request();

    protected internal override void OnResized() => Fit.Request();

    protected internal override void OnChildrenChanged() => Fit.Request();

    private protected static void Place(Node item, Vector2 bottomLeft) =>
        item.LocalPosition = bottomLeft + item.Size * item.Pivot;

    private protected abstract void Arrange(List<Node> items);

    private protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Fit.Request();
    }

    /// <summary>Fits the node around content of a size and returns where that content goes.</summary>
    private protected Rect Enclose(Vector2 content)
    {
        Fit.Resize(content + Padding.Total);
        return new Rect(Inner.Min + (Inner.Size - content) * Alignment, content);
    }

    private void Run()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (
                Node.Children[i] is { IsActive: true, LayoutHints.Floats: false } child
                && child.AnchorMin == child.AnchorMax
            )
                _items.Add(child);
        }
        Arrange(_items);
    }
}
