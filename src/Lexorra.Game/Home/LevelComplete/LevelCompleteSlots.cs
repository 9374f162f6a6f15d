namespace Corvantis.Lexorra.Home;

/// <summary>Hangs the features' entries on the level-complete screen. An inactive entry takes no room.</summary>
public sealed class LevelCompleteSlots : OrderedSlots<LevelCompleteSlot>
{
    public required IElement IconRow { get; init; }
    public required IElement RewardButton { get; init; }
    public required IElement MiniLeaderboard { get; init; }
    public required IElement BookOfWisdom { get; init; }

    protected override IElement HolderOf(LevelCompleteSlot slot) =>
        slot switch
        {
            LevelCompleteSlot.RewardButton => RewardButton,
            LevelCompleteSlot.MiniLeaderboard => MiniLeaderboard,
            LevelCompleteSlot.BookOfWisdom => BookOfWisdom,
            _ => IconRow,
        };
}
