namespace Corvantis.Lexorra.Engine;

/// <summary>The words for the children of rows, columns and grids. Each returns its element, so they chain.</summary>
public static class Arranging
{
    /// <summary>Takes a share of the room that the others leave along a row or column of fixed length.</summary>
    public static T Flexible<T>(this T element, float weight = 1)
        where T : IElement
    {
        element.Node.LayoutHints = element.Node.LayoutHints with { Weight = weight };
        return element;
    }

    /// <summary>Is as wide as its column, or as high as its row.</summary>
    public static T Spanning<T>(this T element)
        where T : IElement
    {
        element.Node.LayoutHints = element.Node.LayoutHints with { Spans = true };
        return element;
    }

    /// <summary>Keeps its own place and takes no room.</summary>
    public static T Floating<T>(this T element, bool floats = true)
        where T : IElement
    {
        element.Node.LayoutHints = element.Node.LayoutHints with { Floats = floats };
        return element;
    }

    /// <summary>Lays the subtree out now rather than at the end of the frame.</summary>
    public static T RebuildLayout<T>(this T element)
        where T : IElement
    {
        LayoutQueue.RunBelow(element.Node);
        return element;
    }
}
