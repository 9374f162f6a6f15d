/*
 * Lays out a row or a column with the same code, by indexing vectors with the axis along the stack
 * and the one across it. Arrange first sets the children's sizes on both axes, then adds up their
 * content, lets Enclose fit the node around it and places the children in the area returned.
 * Children are settled before they are measured, because their own layouts can change their size.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Places children one after another along an axis.</summary>
public abstract class StackLayout : Arranger
{
    private readonly int _along;
    private readonly int _across;

    private protected StackLayout(int axis, float spacing) => (_along, _across, Spacing) = (axis, 1 - axis, spacing);

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Treats every child as <see cref="Arranging.Spanning"/>.</summary>
    public bool StretchChildren
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void Arrange(List<Node> items)
    {
        // Widths come first, because the height of a text depends on its width.
        if (_along == 0)
        {
            ShareLength(items);
            Span(items);
        }
        else
        {
            Span(items);
            ShareLength(items);
        }

        var content = Vector2.Zero;
        content[_along] = Gaps(items);
        foreach (var item in items)
        {
            content[_along] += item.Size[_along];
            content[_across] = Math.Max(content[_across], item.Size[_across]);
        }
        PlaceAll(items, Enclose(content));
    }

    private static void SetSize(Node item, int axis, float value)
    {
        var size = item.Size;
        // Too little room makes a flexible child's share negative; it then gets 0.
        size[axis] = Math.Max(value, 0);
        item.Size = size;
        ContentFit.Settle(item);
    }

    private float Gaps(List<Node> items) => Spacing * Math.Max(items.Count - 1, 0);

    private bool Spans(Node item) => StretchChildren || item.LayoutHints.Spans;

    private void ShareLength(List<Node> items)
    {
        // With an inner length of 300, a spacing of 10, a fixed child of 80 and two with weights 1
        // and 3, the room is 300 - 20 - 80 = 200, shared as 50 and 150.
        var (room, weights) = (Inner.Size[_along] - Gaps(items), 0f);
        foreach (var item in items)
        {
            ContentFit.Settle(item);
            weights += item.LayoutHints.Weight;
            if (item.LayoutHints.Weight <= 0)
                room -= item.Size[_along];
        }
        // A length that follows the content leaves no room to share, so flexible children keep
        // their size.
        if (Fit.Owns(_along))
            return;
        foreach (var item in items)
        {
            if (item.LayoutHints.Weight > 0)
                SetSize(item, _along, room * item.LayoutHints.Weight / weights);
        }
    }

    private void Span(List<Node> items)
    {
        // When the node's breadth follows its content, spanning children take that of the widest
        // child that does not span. If all of them span, it is 0 and they keep their sizes.
        var breadth = Fit.Owns(_across) ? NaturalBreadth(items) : Inner.Size[_across];
        foreach (var item in items)
        {
            if (Spans(item) && breadth > 0)
                SetSize(item, _across, breadth);
        }
    }

    private float NaturalBreadth(List<Node> items)
    {
        var breadth = 0f;
        foreach (var item in items)
        {
            ContentFit.Settle(item);
            if (!Spans(item))
                breadth = Math.Max(breadth, item.Size[_across]);
        }
        return breadth;
    }

    private void PlaceAll(List<Node> items, Rect area)
    {
        var travelled = 0f;
        foreach (var item in items)
        {
            var corner = area.Min + (area.Size - item.Size) * Alignment;
            // Overrides the alignment along the stack, which Enclose has already applied to the
            // whole area. A column runs down from the top: with a top of 200, heights of 40 and a
            // spacing of 10, the bottoms are at 160 and 110.
            corner[_along] = _along == 0 ? area.Min.X + travelled : area.Max.Y - travelled - item.Size.Y;
            Place(item, corner);
            travelled += item.Size[_along] + Spacing;
        }
    }
}
