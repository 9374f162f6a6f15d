namespace Corvantis.Lexorra.Home;

/// <summary>Hangs the features' entries on the home page. An inactive entry takes no room.</summary>
public sealed class HomeSlots(IElement leftRail, IElement rightRail, IElement bottomBar, IElement cards) : Component
{
    private readonly Dictionary<Node, HomeSlot> _placed = [];

    public T Place<T>(HomeSlot slot, T entry)
        where T : IElement
    {
        var holder = HolderOf(slot).Node;
        var index = holder.Children.Count(child => _placed[child] <= slot);
        _placed[entry.Node] = slot;
        holder.Add(entry);
        entry.Node.SiblingIndex = index;
        return entry;
    }

    private IElement HolderOf(HomeSlot slot) =>
        slot switch
        {
            <= HomeSlot.AdBubble => leftRail,
            <= HomeSlot.RemoveAds => rightRail,
            <= HomeSlot.Share => bottomBar,
            _ => cards,
        };
}
