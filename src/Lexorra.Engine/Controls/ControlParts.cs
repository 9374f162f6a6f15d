namespace Corvantis.Lexorra.Engine;

/// <summary>How a control takes in the parts that it was given.</summary>
internal static class ControlParts
{
    /// <summary>Makes a part the node's child, unless its layout has put it somewhere already.</summary>
    public static void Adopt(this Node node, IElement? part)
    {
        if (part is { Node.Parent: null })
            part.Node.SetParent(node);
    }
}
