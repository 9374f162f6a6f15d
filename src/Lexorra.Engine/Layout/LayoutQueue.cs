namespace Corvantis.Lexorra.Engine;

/// <summary>The layout work that changes have asked for.</summary>
internal sealed class LayoutQueue
{
    // Layouts that keep resizing each other must not hang the frame.
    private const int MaxRounds = 32;

    private readonly Queue<ContentFit> _pending = new();

    public void Add(ContentFit fit)
    {
        if (!fit.IsQueued)
            _pending.Enqueue(fit);
        fit.IsQueued = true;
    }

    public void Run()
    {
        for (var round = 0; round < MaxRounds && _pending.Count > 0; round++)
        {
            for (var left = _pending.Count; left > 0 && _pending.TryDequeue(out var fit); left--)
            {
                fit.IsQueued = false;
                fit.Settle();
            }
        }
    }

    /// <summary>Does all the work that is due in a subtree, queued or not.</summary>
    public static void RunBelow(Node top)
    {
        var round = 0;
        while (SettleTree(top) && ++round < MaxRounds) { }
    }

    private static bool SettleTree(Node node)
    {
        var worked = ContentFit.Settle(node);
        for (var i = 0; i < node.Children.Count; i++)
            worked |= node.Children[i].IsActive && SettleTree(node.Children[i]);
        return worked;
    }
}
