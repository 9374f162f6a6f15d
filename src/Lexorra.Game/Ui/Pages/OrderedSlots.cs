namespace Corvantis.Lexorra.Ui;

/// <summary>A screen's places for other features' entries, which keep the slots' order whoever comes first.</summary>
public abstract class OrderedSlots<TSlot> : Component
    where TSlot : struct, Enum
{
    private readonly Dictionary<Node, TSlot> _placed = [];

    public T Place<T>(TSlot slot, T entry)
        where T : IElement
    {
        var holder = HolderOf(slot).Node;
        var index = holder.Children.Count(child => _placed[child].CompareTo(slot) <= 0);
        _placed[entry.Node] = slot;
        holder.Add(entry);
        entry.Node.SiblingIndex = index;
        return entry;
    }

    protected abstract IElement HolderOf(TSlot slot);
}
