/*
 * Runs the leaderboard popup: its countdown, podium, scrolling list and explanation.
 * LeaderboardService supplies ranks and timers and raises events, which this class turns into
 * cards, header and loading circle. Opening requests fresh event data, while SpawnCards draws the
 * ranks already held and runs again after each successful fetch. The list cards live in UiManager,
 * where the profile editor also finds them to refresh the player's own row.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The leaderboard popup. It listens while hidden, so its cards are ready when it opens.</summary>
public sealed class LeaderBoardHandler(
    Node _popupObj,
    LeaderBoardInfoPopup _infoPopupObj,
    Button _popupBackBTN,
    Button _infoBTN,
    Button _playNowBTN,
    Label _headerText,
    Label _timerText,
    Label _nextEventText,
    IReadOnlyList<LeaderboardCard> _topThreePlayerCards,
    Node _cardsParent,
    ScrollView _scrollRect,
    StickyScrollView _stickyScrollView
) : StackedPopup(PopupName, _popupObj)
{
    private const string PopupName = "LeaderBoard popup";
    private const string InfoSource = "LeaderBoard Info Popup";

    private readonly Node _loadingCircleHolder = _popupObj;

    private static LeaderboardService Service => LeaderboardService.Instance;

    /// <summary>
    /// The list is shared with ProfileEditPopupHandler, so cards must be added and removed here in
    /// step with the nodes under _cardsParent.
    /// </summary>
    private static List<LeaderboardCard> ListCards => UiManager.Instance._leaderboardCards;

    public override bool OpenPopup(string? source = null)
    {
        Refresh();
        return base.OpenPopup(source);
    }

    protected override void OnWake()
    {
        openPopupSource = "Leader Board Popup";
        _popupBackBTN.Clicked += OnCloseTapped;
        _infoBTN.Clicked += OnInfoTapped;
        _infoPopupObj.CloseRequested += OnInfoClosed;
        _playNowBTN.Clicked += OnPlayNowTapped;
    }

    protected override void OnEnable()
    {
        LeaderboardService.OnLeaderboardFetchedSuccessfully += SpawnCards;
        LeaderboardService.OnLeaderboardFetchInitiated += EnableLoadingCursor;
        LeaderboardService.OnLeaderboardFetchEnded += DisableLoadingCursor;
        GameEvents.OnLeaderboardReset += OnLeaderboardResetDone;
        GameEvents.OnUpcomingLeaderboardStart += OnUpcomingLeaderboardStart;
    }

    protected override void OnDisable()
    {
        LeaderboardService.OnLeaderboardFetchedSuccessfully -= SpawnCards;
        LeaderboardService.OnLeaderboardFetchInitiated -= EnableLoadingCursor;
        LeaderboardService.OnLeaderboardFetchEnded -= DisableLoadingCursor;
        GameEvents.OnLeaderboardReset -= OnLeaderboardResetDone;
        GameEvents.OnUpcomingLeaderboardStart -= OnUpcomingLeaderboardStart;
    }

    protected override void OnUpdate()
    {
        // Asked while hidden too: this poll is what starts the next event.
        var isRunning = Service is { HasCurrentEvent: true, IsLeaderboardResetDone: false };
        var left = isRunning ? Service.GetCurrentLeaderboardTimer() : Service.GetUpcomingEventTime();
        if (IsOpen)
            LeaderboardService.SetText(left, _timerText);
    }

    protected override void OnOpened() => SpawnCards();

    /// <summary>
    /// The explanation is a sibling of the popup's node, not a child, so it has to be switched off
    /// by itself.
    /// </summary>
    protected override void OnClosing() => _infoPopupObj.SetActive(false);

    private void Refresh()
    {
        Service.RequestLeaderboardEventsData();
        UpdateUIAfterLeaderboardReset();
    }

    /// <summary>
    /// The argument is not needed, because the header takes its state from IsLeaderboardResetDone.
    /// </summary>
    private void OnLeaderboardResetDone(bool isDone) => Refresh();

    /// <summary>
    /// Sets the running header directly, without asking for the reset state or requesting data.
    /// </summary>
    private void OnUpcomingLeaderboardStart() => ShowHeader(hasEnded: false);

    private void UpdateUIAfterLeaderboardReset()
    {
        Logger.Log("<color=red> IS RESET DONE : </color>" + Service.IsLeaderboardResetDone);
        ShowHeader(Service.IsLeaderboardResetDone);
    }

    private void ShowHeader(bool hasEnded)
    {
        _headerText.Text = hasEnded ? "Event Ended!" : "Weekly Score";
        _nextEventText.SetActive(hasEnded);
    }

    private void EnableLoadingCursor() => UiManager.Instance.ShowLoadingCircle(_loadingCircleHolder);

    private static void DisableLoadingCursor() => UiManager.Instance.HideLoadingCircle();

    private void SpawnCards()
    {
        ShowHeader(Service.IsLeaderboardResetDone);
        // With no ranks or an empty list, the cards from the last fill stay as they are.
        if (Service.ShownRanks is not { Count: > 0 } rows)
            return;

        // The pinned card is released before the list changes, since FillList may destroy it or
        // give it another player's row.
        _stickyScrollView.DetachStickyElement();
        foreach (var (place, card) in _topThreePlayerCards.Index())
        {
            // With two ranked players the third podium card is hidden. It is not repainted, so it
            // keeps its old content and its _isMineCard value.
            card.SetActive(place < rows.Count);
            if (place < rows.Count)
                card.Show(rows[place]);
        }
        // The podium takes the first three, so 10 rows leave 7 for the list.
        FillList([.. rows.Skip(_topThreePlayerCards.Count)]);
        _scrollRect.VerticalPosition = 1;
        PinMyCard();
    }

    /// <summary>
    /// Reuses the cards at hand and creates or destroys only the difference: going from 7 rows to 5
    /// removes the last two. Every remaining card is then shown anew, because its row may have
    /// changed.
    /// </summary>
    private void FillList(List<LeaderboardDataVO> rows)
    {
        while (ListCards.Count > rows.Count)
        {
            ListCards[^1].Node.Destroy();
            ListCards.RemoveAt(ListCards.Count - 1);
        }
        while (ListCards.Count < rows.Count)
        {
            // Named by the zero-based place in the whole ranking: after a podium of three, the
            // first list card is Card_3.
            ListCards.Add(LeaderboardCardLayout.Row().Named($"Card_{_topThreePlayerCards.Count + ListCards.Count}"));
            _cardsParent.Add(ListCards[^1]);
        }
        foreach (var (card, row) in ListCards.Zip(rows))
            card.Show(row);
    }

    /// <summary>
    /// Must follow FillList, which sets _isMineCard through Show. No card is found when the player
    /// stands on the podium or is not ranked, and nothing is pinned then.
    /// </summary>
    private void PinMyCard()
    {
        var index = ListCards.FindIndex(card => card._isMineCard);
        if (index < 0)
            Logger.Log("My card not found in leaderboard cards.");
        else
            _stickyScrollView.AttachStickyElement(index);
    }

    private void OnCloseTapped()
    {
        UiReport.Click("Back Button");
        ClosePopup("Close Button Tapped");
    }

    private void OnInfoTapped()
    {
        UiReport.Click("LeaderBoard Info Button");
        _infoPopupObj.SetActive(true);
        UiReport.Opened(PopupName, InfoSource);
    }

    /// <summary>
    /// Reached from the close button and the back key through CloseRequested. The Continue button
    /// switches the explanation off itself and does not pass here.
    /// </summary>
    private void OnInfoClosed()
    {
        UiReport.Click("LeaderBoard Info Popup Close Button");
        _infoPopupObj.SetActive(false);
        UiReport.Closed(PopupName, InfoSource);
    }

    /// <summary>
    /// Closes in either case; without a level to play, the player is simply left where the popup
    /// was opened.
    /// </summary>
    private void OnPlayNowTapped()
    {
        ClosePopup();
        if (MainMenu.HasLevelToPlay)
            LevelManager.Instance.LoadLevel(PageName.LevelPage);
    }
}
