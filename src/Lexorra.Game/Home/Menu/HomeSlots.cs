namespace Corvantis.Lexorra.Home;

/// <summary>Hangs the features' entries on the home page. An inactive entry takes no room.</summary>
public sealed class HomeSlots(IElement leftRail, IElement rightRail, IElement bottomBar, IElement cards)
    : OrderedSlots<HomeSlot>
{
    protected override IElement HolderOf(HomeSlot slot) =>
        slot switch
        {
            <= HomeSlot.PurchaseLadder => leftRail,
            <= HomeSlot.AdBubble => rightRail,
            <= HomeSlot.Share => bottomBar,
            _ => cards,
        };
}
