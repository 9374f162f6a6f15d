/*
 * Drives the ticket popup from opening to leaving. Opening subscribes to the service's events,
 * dresses the view and places the ladder; from then on Refresh takes one TicketStanding and
 * repaints the texts, slider and cards from it. The action button claims, plays or continues,
 * depending on the waiting rewards and the current page. The ways out go through Leave, which
 * closes the popup and, if the event's time is up, has the next event started.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The ticket event's popup: the count, the clock, the ladder of rewards and one button to claim or go on.</summary>
public sealed partial class TicketPopupHandler(TicketPopupLayout view) : StackedPopup("Ticket popup")
{
    /// <summary>
    /// ScrollDown waits this long too, so that the ladder starts moving once the zoom is over.
    /// </summary>
    private const float OpenSeconds = 0.3f;

    /// <summary>Also while it shrinks away. A level does not complete behind it.</summary>
    public bool IsShowing => Node.IsActive;

    protected override PopupMotion Motion => PopupMotion.Zoom(OpenSeconds) with { HideSeconds = 0.2f };

    private static TicketService Service => TicketService.Instance;
    private static bool IsAtHome => UiManager.Instance.CurrentPage == PageName.HomePage;

    /// <summary>
    /// Built anew at each read, which is why Refresh reads it once and hands that snapshot to its
    /// updates.
    /// </summary>
    private static TicketStanding Standing =>
        new(
            Service.GetTicketViewVO(),
            Service.mTicketsCount,
            Service.mTicketData?.total_tickets ?? 0,
            Service.Progress.TicketAvailableInSegment > 0
        );

    /// <param name="isReset">Whether the event has just ended, and this is the last call for its rewards.</param>
    public void OpenPopup(bool isReset)
    {
        OpenPopup("Ticket event popup");
        // Said after the opening, because the Refresh that belongs to it writes to the same
        // message line.
        if (IsOpen && isReset)
            view.Say("The event's over--Claim rewards and play more!", isNews: true);
    }

    public void ToggleCloseButton(bool canShow) => view.Frame.Close.SetActive(canShow);

    protected override void OnWake()
    {
        view.Frame.Close.Clicked += OnCloseButtonTapped;
        view.Info.Clicked += UiManager.Instance.DisplayTicketInfoPopup;
        view.Action.Clicked += OnActionClicked;
    }

    protected override void OnOpened()
    {
        GameEvents.OnSwitchEventType += SwitchEventUI;
        GameEvents.OnHighlightTicketEventButton += OnStandingChanged;
        SwitchEventUI(Service.ticketEventType);
        // Must come before the flag is set on the next line, or the first opening would lose its
        // scroll from the top.
        Autoscroll();
        GameManager.Instance.PlayerData.FirstTicketRewardDisplayed();
    }

    protected override void OnClosing()
    {
        GameEvents.OnSwitchEventType -= SwitchEventUI;
        GameEvents.OnHighlightTicketEventButton -= OnStandingChanged;
        // Announced after unsubscribing, so the closing popup does not repaint itself.
        Service.AnnounceTheme();
    }

    protected override void OnUpdate()
    {
        var timeLeft = TimerService.Instance.GetTimer(TimerTypeEnum.TICKET_EVENT);
        view.Countdown.SetActive(timeLeft is not null);
        view.Countdown.Text = timeLeft ?? "";
        ShowTopBarNearTheTop();
    }

    /// <summary>
    /// TicketService answers this event by clearing the finished flag, dropping the saved start and
    /// moving to the next theme with fresh progress.
    /// </summary>
    private static void RebuildIfOver()
    {
        if (TicketService.isTicketEventFinished)
            GameEvents.InvokeOnTicketEventResetAfterRewardClaim(true);
    }

    private void SwitchEventUI(TicketEventType theme)
    {
        Logger.Log($"Switch Event :::::::::::::::: {theme}");
        view.Frame.Title.Text = $"{theme} Event";
        view.Dress(TicketTheme.Of(theme));
        Refresh();
        // Comes after Refresh, which writes the standing's own message; a later Refresh replaces
        // this one in turn.
        if (Service.IsAllTheTicketsCollected())
            view.Say(TicketStanding.Perfect, isNews: true);
    }

    // The tickets of the last word can still be arriving when the popup opens.
    private void OnStandingChanged(bool hasReward) => Refresh();

    private void Refresh()
    {
        var standing = Standing;
        UpdateTicketsTextCounts(standing);
        UpdateTicketEventButtonStrings(standing);
        UpdateSlider(standing);
        UpdateCards(standing);
    }

    private void UpdateTicketsTextCounts(TicketStanding standing)
    {
        view.Collected.Text = $"<b>{standing.Count}</b> Collected";
        UpdateTEPopupStrings(standing);
        view.Unclaimed.Text = $"{standing.Unclaimed}";
        view.Unclaimed.SetActive(standing.Unclaimed > 0);
    }

    private void UpdateTEPopupStrings(TicketStanding standing)
    {
        var isNews = standing.Unclaimed > 0 || !standing.HasTicketsToday || standing.AllAre(RewardStatusEnum.CLAIMED);
        view.Say(standing.Message(TicketTheme.Running.Word), isNews);
    }

    private void UpdateTicketEventButtonStrings(TicketStanding standing) =>
        view.Action.Text = standing switch
        {
            { Unclaimed: > 0 } => "Claim",
            { Count: 0 } when IsAtHome => "Play",
            _ => "Continue",
        };

    private void OnActionClicked()
    {
        // The label's Unclaimed count rests on the same statuses as NextReward, so Claim and this
        // branch go together. At home the button plays even when it reads Continue, because Play
        // is shown only for a count of 0.
        if (Service.NextReward is not null)
            OnClaimClicked();
        else if (IsAtHome)
            OnPlayClicked();
        else
            OnContinueClicked();
    }

    private void OnClaimClicked()
    {
        UiReport.Click("Reward claim button");
        // The step is marked claimed and saved before its reward is given; with none waiting,
        // GiveReward gets null. The popup stays open, so several waiting steps take a click each.
        Service.ClaimCurrentReward(step => RewardCard.GiveReward(step?.RewardsList.FirstOrDefault()));
        Refresh();
    }

    private void OnContinueClicked() => Leave("Ticket Continue button");

    private void OnPlayClicked()
    {
        Leave("Ticket Play button");
        if (MainMenu.HasLevelToPlay)
            LevelManager.Instance.LoadLevel(PageName.LevelPage);
    }

    // After the event's end this gives up whatever is still unclaimed.
    private void OnCloseButtonTapped() => Leave("Close Button", "Close Button Tapped");

    private void Leave(string button, string? source = null)
    {
        UiReport.Click(button);
        ClosePopup(source);
        RebuildIfOver();
    }
}
