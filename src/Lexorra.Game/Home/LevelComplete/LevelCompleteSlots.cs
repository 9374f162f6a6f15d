namespace Corvantis.Lexorra.Home;

/// <summary>Hangs the features' entries on the level-complete screen. An inactive entry takes no room.</summary>
public sealed class LevelCompleteSlots : Component
{
    private readonly Dictionary<Node, LevelCompleteSlot> _placed = [];

    public required IElement IconRow { get; init; }
    public required IElement RewardButton { get; init; }
    public required IElement MiniLeaderboard { get; init; }
    public required IElement BookOfWisdom { get; init; }
    public required IElement BannerAd { get; init; }

    public T Place<T>(LevelCompleteSlot slot, T entry)
        where T : IElement
    {
        var holder = HolderOf(slot).Node;
        var index = holder.Children.Count(child => _placed[child] <= slot);
        _placed[entry.Node] = slot;
        holder.Add(entry);
        entry.Node.SiblingIndex = index;
        return entry;
    }

    private IElement HolderOf(LevelCompleteSlot slot) =>
        slot switch
        {
            LevelCompleteSlot.RewardButton => RewardButton,
            LevelCompleteSlot.MiniLeaderboard => MiniLeaderboard,
            LevelCompleteSlot.BookOfWisdom => BookOfWisdom,
            LevelCompleteSlot.BannerAd => BannerAd,
            _ => IconRow,
        };
}
