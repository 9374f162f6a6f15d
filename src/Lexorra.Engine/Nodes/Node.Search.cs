namespace Corvantis.Lexorra.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or below it, whether or not it has woken.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        Subtree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    public Node? FindByName(string name, bool includeInactive = false) =>
        Subtree(includeInactive).FirstOrDefault(node => node.Name == name);

    public Node? FindByTag(string tag, bool includeInactive = false) =>
        Subtree(includeInactive).FirstOrDefault(node => node.Tag == tag);

    /// <summary>This node and its descendants, parents first and siblings in order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].IsActive)
                    pending.Push(node._children[i]);
            }
        }
    }
}
