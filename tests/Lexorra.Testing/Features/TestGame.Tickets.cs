namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    public int Tickets => Read(() => TicketService.Instance.mTicketsCount);

    public int TicketsOnBoard => Read(() => WordsContainer.Instance.Node.FindAll<TicketItem>().Count);

    /// <summary>Closes the event's introduction, or the ladder that opens by itself for the first reward.</summary>
    private void PassTicketPopups()
    {
        if (Read(() => UiManager.Instance._ticketIntroPopup.IsOpen))
            Dismiss("TicketIntroPopup");
        if (Read(() => UiManager.Instance._ticketPopupHandler.IsOpen))
            Dismiss("TicketPopup");

        void Dismiss(string popup)
        {
            Click($"{popup}/CloseButton");
            WaitUntil(() => !Shows(popup));
        }
    }
}
