namespace Corvantis.Lexorra.Engine;

/// <summary>A node, or anything that stands for one: what can be placed, added to a parent, shown and tweened.</summary>
public interface IElement
{
    Node Node { get; }
}
