namespace Corvantis.Lexorra.Home;

/// <summary>Hangs the features' entries on the home page. An inactive entry takes no room.</summary>
public sealed class HomeSlots(IElement leftRail, IElement rightRail, IElement bottomBar, IElement cards)
    : OrderedSlots<HomeSlot>
{
    protected override IElement HolderOf(HomeSlot slot) =>
        slot switch
        {
            <= HomeSlot.AdBubble => leftRail,
            <= HomeSlot.WordSprint => rightRail,
            <= HomeSlot.Share => bottomBar,
            _ => cards,
        };
}
