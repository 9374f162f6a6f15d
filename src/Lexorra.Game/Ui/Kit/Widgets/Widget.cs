namespace Corvantis.Lexorra.Ui;

/// <summary>A handle on something of the kit that has several parts. It stands for its top node.</summary>
public abstract class Widget(IElement root) : IElement
{
    public Node Node { get; } = root.Node;

    public static implicit operator Node(Widget widget) => widget.Node;
}
