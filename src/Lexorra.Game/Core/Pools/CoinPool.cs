namespace Corvantis.Lexorra.Core;

/// <summary>The flying coins, which come back at full size and at their origin.</summary>
public sealed class CoinPool(Func<Node> template, Node? parent = null) : NodePool(template, parent)
{
    protected override void Reset(Node copy) => copy.Scaled(1).At(0, 0);
}
