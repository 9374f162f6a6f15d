/*
 * Fills a card from its pack and step, and turns a tap on its button into a free claim or a store
 * purchase. OnInitialize must run before the button is used, as it sets the pack, state and index
 * that the handlers read and subscribes one of them. Both paths lead to StartFullFlow, a purchase
 * only through the store's success callback and only while the card is still running.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>One step of the purchase ladder: it claims or buys its pack, and leaves the list when that is taken.</summary>
public sealed partial class PurchaseLadderItemView : Component
{
    private readonly PurchaseLadderCardLayout _view;
    private ShopItem? _pack;
    private LadderStepState _state = null!;

    internal PurchaseLadderItemView(PurchaseLadderCardLayout view) => _view = view;

    public string ProductId => _pack?.StoreId ?? "";
    public int CurrentIndex { get; private set; }
    public Image Arrow => _view.Arrow;

    private static PurchaseLadderService Service => PurchaseLadderService.Instance;

    /// <summary>
    /// A step without a pack counts as free and gets ClaimFree as its handler, so Buy and its
    /// callbacks can rely on _pack being set.
    /// </summary>
    private bool IsFree => _pack is null or { Name: PurchaseLadderDataVO.Free };
    private IAPStoreData StoreDetails => PurchaseManager.Instance.StoreDataOf(ProductId);

    public void OnInitialize(ShopItem? pack, LadderStepState state, int index)
    {
        (_pack, _state, CurrentIndex) = (pack, state, index);
        _view.Points.Text = $"x{Service.GetPlayerProgressPackCount(pack?.Name)}";
        var goods = (pack?.ShowAmounts ?? []).Select(PurchaseLadderService.RewardOf).OfType<RewardVO>();
        _view.Goods.Show(goods, reward => $"x{reward.Amount}");

        // Without a localized price the button keeps the word Buy from the layout.
        if (IsFree)
            _view.Claim.Text = "Free";
        else if (StoreDetails.localizedPriceString is not "" and var price)
            _view.Claim.Text = price;
        _view.Claim.Clicked += IsFree ? ClaimFree : Buy;
        _view.Claim.Interactable = state.isUnlocked;
        _view.Lock.SetActive(!state.isUnlocked);
    }

    public void SetArrowIcon(bool isLastIndex) => Arrow.SetActive(!isLastIndex);

    public void SetMileStoneIcon(Picture picture) => _view.Token.Picture = picture;

    private void ClaimFree()
    {
        Service.ClaimFree(CurrentIndex);
        _view.Claim.Interactable = false;
        StartFullFlow();
    }

    private void Buy()
    {
        if (ProductId == "")
        {
            Logger.LogError("ProductId missing for ladder item");
            return;
        }
        if (PurchaseManager.Instance.IsPurchasingInProcess)
        {
            Logger.Log("Purchase already in progress");
            return;
        }
        UiReport.Click("Buy " + StoreDetails.localizedTitle);
        // Off while the store works, so the pack cannot be ordered twice. OnPurchaseFailed turns
        // it on again if the card is still running.
        _view.Claim.Interactable = false;
        Logger.Log("Starting IAP for: " + ProductId);
        PurchaseManager.Instance.BuyProductID(ProductId, OnPurchaseComplete, OnPurchaseFailed);
    }

    private void OnPurchaseComplete(string productId)
    {
        // The event may have ended under the store's dialog: the pack that was paid for is then no step any more.
        if (Service.progress.steps.Contains(_state))
            Service.BuyStep(CurrentIndex, productId, "");
        else
            PurchaseLadderService.GrantRewards(_pack, productId, "");
        StoreDetails.Report(_pack!.Id, "Success");

        // A card that no longer runs has nothing to animate. An open popup is then rebuilt from
        // the progress, and a closed one needs nothing, since ShowPopup builds the cards anew.
        if (IsRunning)
            StartFullFlow();
        else
            Popup.RebuildIfOpen();
    }

    private void OnPurchaseFailed(string productId)
    {
        StoreDetails.Report(_pack!.Id, "Failed");
        if (IsRunning)
            _view.Claim.Interactable = true;
    }
}
