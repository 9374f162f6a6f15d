namespace Corvantis.Lexorra.Home;

// The ticket event's button.
public sealed partial class MainMenu
{
    internal void OnTicketButtonClicked()
    {
        if (TicketService.Instance is { IsReached: false, mTicketData: { } data })
        {
            UiManager.Instance.ShowToasterText($"Unlocks at Level {data.IntroLevel}");
            return;
        }
        UiManager.Instance.DisplayTicketPopup(isReset: false);
        GameManager.Instance.SendPageViewEventData(nameof(PageName.HomePage), "ticket_event", "");
    }

    private static void UpdateTicketButtonState() => TicketService.Instance.AnnounceTheme();

    private static void OnTicketDataFetched(bool isEnabled) =>
        Logger.Log("<color=red> Ticket Event data Fetchhed::::</color>");
}
