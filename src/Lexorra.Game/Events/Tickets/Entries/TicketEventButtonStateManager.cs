namespace Corvantis.Lexorra.Events;

/// <summary>Keeps the home page's ticket button locked, counting down or calling for a claim. Awake also while it is hidden.</summary>
public sealed class TicketEventButtonStateManager(TicketButton button, Node lockGO) : Component
{
    private bool _showsTimer;

    private static TicketService Service => TicketService.Instance;

    public void UpdateTicketEventButtonState(TicketEventType theme)
    {
        Logger.Log($"<color=red>Update to </color>{theme}");
        if (Service.mTicketData is not { } data)
            return;
        var isLocked = !Service.IsReached;
        var canClaim = Service.CanHighlightHomeScreenTicketEventButton();
        button.SetActive(!isLocked || ProgressManager.Instance.CurrentLevelId >= data.UnlockLevel);
        button.Show(theme, canClaim);
        button.Icon.Icon.Greyscale = isLocked;
        button.Icon.Pill.Shape.Color = canClaim ? Theme.Go : Theme.Ink;
        lockGO.SetActive(isLocked);

        _showsTimer = !isLocked && !canClaim;
        if (!_showsTimer)
            button.Icon.Caption = isLocked ? $"Level {data.IntroLevel}" : "Claim";
        UpdateTimer();
    }

    protected override void OnWake()
    {
        GameEvents.OnSwitchEventType += UpdateTicketEventButtonState;
        TimerService.OnTimersUpdated += UpdateTimer;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnSwitchEventType -= UpdateTicketEventButtonState;
        TimerService.OnTimersUpdated -= UpdateTimer;
    }

    // A player who has just reached the event has no clock until the next board.
    private void UpdateTimer()
    {
        if (_showsTimer)
            button.Icon.Caption = TimerService.Instance.GetTimer(TimerTypeEnum.TICKET_EVENT) ?? "NEW";
    }
}
