namespace Corvantis.Lexorra.Core;

/// <summary>Keeps every copy it has made of a template and hands out one that is not showing.</summary>
public abstract class NodePool(Func<Node> m_Template, Node? parent = null) : Component
{
    private readonly List<Node> m_PooledObjects = [];

    public int m_InitialPoolSize { get; init; }
    public bool m_CanExpand { get; init; } = true;

    /// <summary>An activated copy; null only when all are in use and the pool may not grow.</summary>
    public Node? GetObjectFromPool()
    {
        var copy = m_PooledObjects.Find(pooled => !pooled.IsActiveInTree) ?? (m_CanExpand ? MakeCopy() : null);
        copy?.SetActive(true);
        return copy;
    }

    public void ReturnObjectToPool(Node objToReturn)
    {
        if (!m_PooledObjects.Contains(objToReturn))
        {
            Logger.LogWarning("Trying to return an object that doesn't belong to this pool.");
            return;
        }

        Reset(objToReturn);
        objToReturn.SetActive(false);
    }

    public void PrePopulate()
    {
        for (var made = 0; made < m_InitialPoolSize; made++)
            MakeCopy();
    }

    protected virtual void Reset(Node copy) { }

    private Node MakeCopy()
    {
        var copy = m_Template().Hidden();
        (parent ?? Scene.Root).Add(copy);
        m_PooledObjects.Add(copy);
        return copy;
    }
}
