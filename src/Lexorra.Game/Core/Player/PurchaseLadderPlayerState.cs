namespace Corvantis.Lexorra.Player;

/// <summary>What the purchase ladder's entry points remember about the current day.</summary>
public sealed class PurchaseLadderPlayerState
{
    public int currentEventDay = 1;
    public int sessionCountToday;
    public bool ftuePopupShown;
    public bool jewelNotifShownToday;
    public bool hasSkippedInitialEvent;
    public int lastSessionDay = -1;
}
