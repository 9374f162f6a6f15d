namespace Corvantis.Lexorra.Managers;

public sealed partial class UiManager
{
    internal TicketPopupHandler _ticketPopupHandler = null!;
    internal TicketIntroPopup _ticketIntroPopup = null!;
    internal TicketInfoPopup _ticketInfoPopup = null!;

    public void DisplayTicketPopup(bool isReset) => _ticketPopupHandler.OpenPopup(isReset);

    public void DisplayTicketInfoPopup() => _ticketInfoPopup.OpenPopup("Ticket event info popup");

    public void DisplayTicketIntroPopup()
    {
        TicketService.Instance.SetupEventTimer();
        AfterSwipe(() =>
        {
            if (_ticketIntroPopup.OpenPopup("Ticket event intro popup"))
                GameManager.Instance.PlayerData.TicketEventIntroDisplayed();
        });
    }

    /// <summary>Shows the ladder to a player whose first reward waits and who has never seen it.</summary>
    public void ForceDisplayTicketEventReward()
    {
        if (
            GameManager.Instance.PlayerData
                is { IsFirstTicketRewardDisplayed: false, IsFirstTicketRewardClaimed: false }
            && TicketService.Instance is { IsReached: true, NextReward: not null }
        )
            DisplayTicketPopup(isReset: false);
    }

    private void OnTicketEventReset() => AfterSwipe(() => DisplayTicketPopup(isReset: true));
}
