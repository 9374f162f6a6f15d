namespace Corvantis.Lexorra.DailyChallenge;

// The ticket event's button, and the popup that opens by itself for the first reward.
public sealed partial class HeaderController
{
    private const float TicketButtonDelay = 1;
    private const float FirstRewardDelay = 0.7f;

    internal TicketButton _ticketEventButton = null!;

    private Tween? _firstRewardOpening;

    public void CanHighlightLevelScreenTicketEventButton(bool canHighlight)
    {
        _ticketEventButton.Show(TicketService.Instance.ticketEventType, canHighlight);
        var isKnown =
            GameManager.Instance.PlayerData is
            { IsFirstTicketRewardDisplayed: true, IsFirstTicketRewardDisplayed_AutoScrollDone: true };
        if (canHighlight && !isKnown)
            _firstRewardOpening ??= Tween.After(FirstRewardDelay, OpenFirstReward).RealTime();
    }

    private static void OpenFirstReward() =>
        UiManager.Instance.AfterSwipe(() =>
        {
            UiManager.Instance.DisplayTicketPopup(isReset: false);
            GameManager.Instance.PlayerData.TicketEventPopupAfterAutoScrollDisplayed();
        });

    private static void OnTicketButtonClicked()
    {
        UiManager.Instance.DisplayTicketPopup(isReset: false);
        GameManager.Instance.SendPageViewEventData(nameof(PageName.LevelPage), "ticket_event", "");
    }

    private void EnableTicketButton()
    {
        var service = TicketService.Instance;
        _ticketEventButton.SetActive(service.IsReached);
        if (!service.IsReached)
            return;
        if (!Device.Prefs.HasKey(PlayerPrefKeys.TICKETS_EVENT_INTRO))
        {
            Device.Prefs.SetInt(PlayerPrefKeys.TICKETS_EVENT_INTRO, 0);
            Device.Prefs.Flush();
        }
        GameEvents.OnHighlightTicketEventButton += CanHighlightLevelScreenTicketEventButton;
        GameEvents.OnSwitchEventType += RepaintTicketButton;
        service.CanHighlightLevelScreenTicketEventButton();
        StartRoutine(ListenToTicketButton());
    }

    private void DisableTicketButton()
    {
        GameEvents.OnHighlightTicketEventButton -= CanHighlightLevelScreenTicketEventButton;
        GameEvents.OnSwitchEventType -= RepaintTicketButton;
        _ticketEventButton.Icon.Clicked -= OnTicketButtonClicked;
    }

    private IEnumerator ListenToTicketButton()
    {
        yield return Wait.RealSeconds(TicketButtonDelay);
        _ticketEventButton.Icon.Clicked += OnTicketButtonClicked;
    }

    private void RepaintTicketButton(TicketEventType theme) =>
        _ticketEventButton.Show(theme, TicketService.Instance.IsLevelButtonGlowing);
}
