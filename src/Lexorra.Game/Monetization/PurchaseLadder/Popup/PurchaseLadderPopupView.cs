/*
 * Opens, fills and closes the ladder page and keeps its cards in step with the service's progress.
 * ShowPopup activates the container, then SetupUI builds one card for each unclaimed step. While
 * the page is open, a ladder update drops claimed cards and refreshes the others, and a rotated
 * event rebuilds it all. The subscriptions made in OnEnable outlive a mere hiding of the
 * container, which is why RebuildIfOpen and OnLadderUpdated test IsOpen. Back button, back key and
 * Continue all leave through Hide.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The purchase ladder's page. It is not stacked, and keeps running while its container is hidden.</summary>
public sealed partial class PurchaseLadderPopupView : Component, IPopup
{
    private const string PopupName = "Purchase ladder Popup";
    private const string TrackedName = "purchase_ladder";

    private readonly PurchaseLadderLayout _view;
    /// <summary>
    /// The cards still to be taken, in step order. A card's CurrentIndex counts among all steps and
    /// is not its position in this list.
    /// </summary>
    private readonly List<PurchaseLadderItemView> _cards = [];

    internal PurchaseLadderPopupView(PurchaseLadderLayout view) => _view = view;

    public bool IsOpen => _view.Container.IsActive;

    private static PurchaseLadderService Service => PurchaseLadderService.Instance;

    public void ShowPopup()
    {
        if (IsOpen)
            return;
        _view.Container.SetActive(true);
        // Lowers the jewel's flag now; the home icon reads it again when Hide raises
        // OnShowJewelNotif.
        PurchaseLadderService.canShowNotif = false;
        UiReport.Opened(PopupName, "");
        PurchaseLadderView.InvokeOnHighlightIconClicked();
        SetupUI();
        AdManager.Instance.HideBanner();
        PurchaseLadderService.InvokeSendTrackingEvent("view", TrackedName);
    }

    public void OnBackClicked()
    {
        Hide();
        UiReport.Closed(PopupName, "");
        PurchaseLadderView.InvokeOnHighlightIconClicked();
        PurchaseLadderService.InvokeSendTrackingEvent("close", TrackedName);
        AdManager.Instance.ShowBanner();
    }

    public void BackButtonInteraction(bool isLive) => _view.Back.Interactable = isLive;

    public void RebuildIfOpen()
    {
        if (IsOpen)
            SetupUI();
    }

    protected override void OnWake()
    {
        _view.Back.Clicked += OnBackClicked;
        _view.Continue.Clicked += OnClickContinue;
        _view.GiftBox.Granted += OnGiftPaid;
        _view.Container.With(new BackKeyCatcher(OnBackKey));
    }

    protected override void OnEnable()
    {
        PurchaseLadderService.OnEventRotated += RebuildIfOpen;
        PurchaseLadderService.OnLadderUpdated += OnLadderUpdated;
        PurchaseLadderService.OnMilestoneReached += PlayMilestoneAnimation;
        PurchaseLadderService.SendTrackingEvent += SendPurchaseLadder_EventData;
        PurchaseLadderService.SendPurchaseItemTrackingEvent += SendPurchaseLadder_EventData;
        GameEvents.OnPurchaseLadderUpdateNextMilestone += UpdateNextMilestoneText;
        GameEvents.OnPurchaseLadderEventCompletion += ShowCompletionUI;
    }

    protected override void OnUpdate()
    {
        if (IsOpen)
            _view.ShowTimeLeft(Service.GetMilestoneTimer());
    }

    protected override void OnDisable()
    {
        PurchaseLadderService.OnEventRotated -= RebuildIfOpen;
        PurchaseLadderService.OnLadderUpdated -= OnLadderUpdated;
        PurchaseLadderService.OnMilestoneReached -= PlayMilestoneAnimation;
        PurchaseLadderService.SendTrackingEvent -= SendPurchaseLadder_EventData;
        PurchaseLadderService.SendPurchaseItemTrackingEvent -= SendPurchaseLadder_EventData;
        GameEvents.OnPurchaseLadderUpdateNextMilestone -= UpdateNextMilestoneText;
        GameEvents.OnPurchaseLadderEventCompletion -= ShowCompletionUI;
    }

    private static void Track(string kingdom, string phylum, string @class, string order, string family, string genus)
    {
        var place = TrackedLevel.PlaceOf(DailyChallengeManager.Instance.levelIndex);
        var data = new VariableEventData(kingdom, phylum, @class, order, family, genus, place);
        GameManager.Instance.Track(data);
        Logger.Log("[Purchase Ladder] Added  Event Data: " + data.ToJson());
    }

    /// <summary>
    /// The amount is sent only when the price is the word cash; otherwise the last field stays
    /// empty.
    /// </summary>
    private static void SendPurchaseLadder_EventData(string price, string productId, int amount, string status) =>
        Track("store", price, "purchase", status, productId, price == "cash" ? $"{amount}" : "");

    /// <summary>
    /// Track takes these two in the opposite order. The product id is that of the first card left,
    /// and empty when there is none or its step has no pack.
    /// </summary>
    private void SendPurchaseLadder_EventData(string family, string order) =>
        Track("dialog", "", _cards.FirstOrDefault()?.ProductId ?? "", order, family, $"{Service.currentPLEvent}");

    private void OnBackKey()
    {
        // Ties the key to the button, so that it cannot close the page while a take has the button
        // switched off.
        if (_view.Back.Button.AcceptsInput)
            OnBackClicked();
    }

    private void OnClickContinue()
    {
        Hide();
        GameEvents.InvokeOnDailyRewardClaimBtnClick();
        AdManager.Instance.ShowBanner();
    }

    private void Hide()
    {
        // Hiding the container does not stop this component, so a running take would carry on
        // behind the closed page.
        StopTake();
        _view.Container.SetActive(false);
        PurchaseLadderEntryPointController.InvokeOnShowJewelNotif();
    }

    private void SetupUI()
    {
        // StopTake comes first because it clears IsMilestoneFlowRunning, under which
        // UpdateMilestoneUI would keep an earlier target. ShowCompletionUI precedes ShowTimeLeft,
        // which picks the timer by the panel's state.
        StopTake();
        ShowCompletionUI();
        UpdateMilestoneUI();
        BuildCards();
        _view.ShowTheme(Service.GetCurrentTheme());
        _view.ShowTimeLeft(Service.GetMilestoneTimer());
        OfferPendingMilestone();
    }

    private void ShowCompletionUI() => _view.ShowCompletion(Service.progress.IsComplete);

    private void BuildCards()
    {
        _view.Cards.Rows.Node.DestroyChildren();
        _cards.Clear();
        var steps = Service.progress.steps;
        // Indexed before filtering, so each card keeps the index of its step: with step 0 claimed,
        // the first card gets 1. BuyStep, OnLadderUpdated and the test for the last arrow all rely
        // on this.
        foreach (var (index, step) in steps.Index().Where(entry => !entry.Item.isClaimed))
        {
            var layout = new PurchaseLadderCardLayout(index);
            var card = new PurchaseLadderItemView(layout);
            _view.Cards.Rows.Add(layout.With(card));
            card.OnInitialize(Service.GetStep(index), step, index);
            card.SetArrowIcon(isLastIndex: index == steps.Count - 1);
            card.SetMileStoneIcon(Service.GetCurrentTheme().eventImage);
            _cards.Add(card);
        }
        _view.Cards.RebuildLayout();
        _view.Cards.View.VerticalPosition = 1;
    }

    private void OnLadderUpdated()
    {
        if (!IsOpen)
            return;
        var steps = Service.progress.steps;
        // Takes claimed cards off the list only. Their nodes stay on the page, where Leave still
        // has to fade them out, and the remaining cards keep valid indices because no step is
        // removed.
        _cards.RemoveAll(card => steps[card.CurrentIndex].isClaimed);
        _cards.ForEach(card => card.RefreshState(steps[card.CurrentIndex]));
        UpdateMilestoneUI();
    }
}
