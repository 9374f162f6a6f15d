namespace Corvantis.Lexorra.Engine;

/// <summary>The words in which layouts are written. Each returns its element, so they chain.</summary>
public static class Placement
{
    /// <summary>Adds children, in drawing order.</summary>
    public static T Add<T>(this T parent, params IEnumerable<IElement> children)
        where T : IElement
    {
        foreach (var child in children)
            child.Node.SetParent(parent.Node);
        return parent;
    }

    /// <summary>Hangs components on the element's node.</summary>
    public static T With<T>(this T element, params ReadOnlySpan<Component> components)
        where T : IElement
    {
        foreach (var component in components)
            element.Node.Attach(component);
        return element;
    }

    public static T Named<T>(this T element, string name)
        where T : IElement
    {
        element.Node.Name = name;
        return element;
    }

    /// <summary>Starts the element switched off.</summary>
    public static T Hidden<T>(this T element)
        where T : IElement
    {
        element.Node.SetActive(false);
        return element;
    }

    public static void SetActive(this IElement element, bool active) => element.Node.SetActive(active);

    public static T Sized<T>(this T element, float width, float height)
        where T : IElement
    {
        element.Node.Size = new Vector2(width, height);
        return element;
    }

    public static T Sized<T>(this T element, float side)
        where T : IElement => element.Sized(side, side);

    public static T Scaled<T>(this T element, float scale)
        where T : IElement
    {
        element.Node.Scale = new Vector2(scale);
        return element;
    }

    public static T Rotated<T>(this T element, float degrees)
        where T : IElement
    {
        element.Node.Rotation = degrees;
        return element;
    }

    public static T Pivoted<T>(this T element, Vector2 pivot)
        where T : IElement
    {
        element.Node.Pivot = pivot;
        return element;
    }

    /// <summary>Offsets the element from its anchor, which is the parent's middle unless set otherwise.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : IElement
    {
        element.Node.AnchoredPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Puts the element's pivot, by default its middle, at an offset from a point of the parent.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : IElement
    {
        element.Node.AnchorMin = element.Node.AnchorMax = anchor;
        return element.At(x, y);
    }

    /// <summary>Puts a point of the element at an offset from the same point of the parent: corner to corner, edge to edge.</summary>
    public static T Docked<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : IElement => element.Pivoted(anchor).At(anchor, x, y);

    /// <summary>Fills the parent but for the margins.</summary>
    public static T Stretched<T>(this T element, float left, float top, float right, float bottom)
        where T : IElement
    {
        var node = element.Node;
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        return element;
    }

    public static T Stretched<T>(this T element, float margin = 0)
        where T : IElement => element.Stretched(margin, margin, margin, margin);

    /// <summary>Spans the parent's width as a band, docked to its top, middle or bottom.</summary>
    public static T Band<T>(this T element, Vector2 anchor, float height, float y = 0, float margin = 0)
        where T : IElement
    {
        var node = element.Node;
        (node.AnchorMin, node.AnchorMax) = (new Vector2(0, anchor.Y), new Vector2(1, anchor.Y));
        node.Pivot = new Vector2(0.5f, anchor.Y);
        node.SizeDelta = new Vector2(-2 * margin, height);
        return element.At(0, y);
    }
}
