/*
 * Runs the entrance of the cards, the thanks panel and the exit of a bought card. BuyEffect keeps
 * the card in boughtShopItem while its purchase runs, and a failed purchase or disabling this
 * component forgets it. Once the goods have landed, OnGoodsLanded sends the panel up and, if no
 * purchase is in process, passes the card to SendToEnd. The events are static, so each
 * subscription in OnEnable needs its counterpart in OnDisable.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>Raises the shop's cards one after another, and sends a bought bundle to the end of the list.</summary>
public sealed class SliderController(ScrollView list, ShopItemAnimate buyPanel) : Component
{
    private const float EntranceSeconds = 0.35f;
    private const Ease shopItemEaseMode = Ease.OutCubic;
    private const float CardGapSeconds = 0.2f;
    private const float BuyPanelSeconds = 0.9f;

    private AnimateShopItem? boughtShopItem;

    private List<AnimateShopItem> Items => [.. list.Content.FindAll<AnimateShopItem>(includeInactive: true)];

    /// <summary>Starts the entrance.</summary>
    public void OnAnimatorItem() => StartRoutine(Entrance());

    public void ResetShopItems()
    {
        Items.ForEach(item => item.PutAway());
        list.VerticalPosition = 1;
    }

    /// <summary>Remembers the card whose purchase has begun.</summary>
    public void BuyEffect(AnimateShopItem item)
    {
        Logger.Log("BuyEffect .....");
        AdBuy(item);
        Logger.Log("BuyEffect 2");
    }

    public void AdBuy(AnimateShopItem item) => boughtShopItem = item;

    protected override void OnWake() => ResetShopItems();

    protected override void OnEnable()
    {
        UiManager.OnAnimationsComplete += OnGoodsLanded;
        PurchaseManager.OnBuyingComplete += ShowBuyPanel;
        PurchaseManager.OnBuyingFailed += ForgetCard;
    }

    protected override void OnDisable()
    {
        UiManager.OnAnimationsComplete -= OnGoodsLanded;
        PurchaseManager.OnBuyingComplete -= ShowBuyPanel;
        PurchaseManager.OnBuyingFailed -= ForgetCard;
        boughtShopItem = null;
        buyPanel.Hidden();
    }

    private IEnumerator Entrance()
    {
        foreach (var item in Items.Where(item => item.IsRunning))
        {
            item.Rise(EntranceSeconds, shopItemEaseMode);
            // Shorter than the rise itself, so neighbouring cards overlap in motion: four cards
            // start over 0.6 seconds and the last settles after about 0.95.
            yield return Wait.Seconds(CardGapSeconds);
        }
    }

    private void ShowBuyPanel(string productId) => buyPanel.Show();

    private void ForgetCard(string productId) => boughtShopItem = null;

    private void OnGoodsLanded()
    {
        buyPanel.MoveUp();

        // These were an earlier purchase's goods if the store is still asking about the card.
        if (PurchaseManager.Instance.IsPurchasingInProcess)
            return;
        // The card is passed as an argument, so clearing the field on the next line does not take
        // it from the waiting routine. With no card remembered, the routine waits and does
        // nothing.
        StartRoutine(SendToEnd(boughtShopItem));
        boughtShopItem = null;
    }

    private static IEnumerator SendToEnd(AnimateShopItem? item)
    {
        yield return Wait.Seconds(BuyPanelSeconds);
        item?.MoveOutOfScreen();
    }
}
