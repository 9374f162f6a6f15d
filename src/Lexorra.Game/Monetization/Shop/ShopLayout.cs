namespace Corvantis.Lexorra.Monetization;

/// <summary>The shop: the player's stock along the top, and below it the list of cards.</summary>
internal static class ShopLayout
{
    private const float CountersHeight = 84;

    public static ShopHandler Build()
    {
        var cards = Cards();
        var special = SpecialOfferLayout.Card(isShopIAP: true);
        var freeCoins = ShopCardLayout.FreeCoins();
        var list = Kit.ScrollList(0, [Slot(special), .. cards.Select(Slot), Slot(freeCoins)]);
        list.Rows.Spaced(Theme.Gap).Padded(0, Theme.Gap);

        var coins = Counter(RewardType.Coin, flyingIcons: 5);
        WalletCounterView[] powerUps =
        [
            Counter(RewardType.Bulb, 3),
            Counter(RewardType.Lens, 3),
            Counter(RewardType.Glider, 3),
        ];
        var bar = Kit.TopBar("Shop", coins);
        var closedNotice = Kit.Heading("The shop is closed for now.").Light();
        var thanks = new ShopItemAnimate()
            .Add(Kit.Confetti(), Kit.Pill("Thank you!", Theme.Title, 120, Art.PartyPopper))
            .Hidden();
        var overlay = new HitArea().Stretched();

        var slider = new SliderController(list, thanks);
        var panel = new UIPanelAnimator(slider, overlay)
            .Named("ShopPanel")
            .Stretched()
            .With(slider)
            .Add(
                Kit.Gradient(Theme.Title, Theme.Sky).Blocking(),
                list.Stretched(0, Theme.TopBarHeight + CountersHeight, 0, 0),
                bar,
                Kit.Row(powerUps).Band(Anchor.Top, CountersHeight, Theme.SmallGap - Theme.TopBarHeight),
                closedNotice,
                thanks,
                overlay
            )
            .Hidden();

        var shop = new ShopManager(cards, special, freeCoins, [coins, .. powerUps], closedNotice);
        return new ShopHandler(shop, panel, list, bar.Back).Named("Shop").Stretched().With(shop).Add(panel);
    }

    private static ShopItemCard[] Cards() =>
        [
            Bundle(ProductIds.GiftBundle, Art.ShopBackpack, lines: 3),
            Bundle("{0}.bundle2", Art.ShopCompass, lines: 4),
            Bundle("{0}.bundle3", Art.ShopLuggage, lines: 4),
            ShopCardLayout.NoAds(ProductIds.PermanentNoAds, isSubscription: false),
            ShopCardLayout.NoAds(ProductIds.Subscription, isSubscription: true),
            ShopCardLayout.Pack("{0}.coins1", Art.Coin),
            ShopCardLayout.Pack("{0}.coins2", Art.ShopPurse),
            ShopCardLayout.Pack("{0}.coins3", Art.MoneyBag),
            ShopCardLayout.Pack("{0}.coins4", Art.ShopBank),
            ShopCardLayout.Pack("{0}.bulbs", Art.Bulb),
            ShopCardLayout.Pack("{0}.lenses", Art.Lens),
            ShopCardLayout.Pack("{0}.gliders", Art.Glider),
        ];

    private static ShopItemCard Bundle(string productId, Picture art, int lines)
    {
        var card = ShopCardLayout.Bundle(productId, art, lines);
        return card.With(new ShopCard(card.Node.Find<Button>(includeInactive: true)!));
    }

    // The list places the slot, which leaves the card free to move inside it.
    private static IElement Slot(IElement card) =>
        new AnimateShopItem(card.Node).Sized(0, card.Node.Size.Y).Add(card).Hidden();

    private static WalletCounterView Counter(RewardType type, int flyingIcons)
    {
        var icon = Kit.Picture(type.Icon(), 68).At(Anchor.Left, 38);
        var count = Kit.Strong("0", color: Theme.White).Stretched(78, 0, Theme.Gap, 0);
        var view = new WalletCounterView(count, icon, flyingIcons, type);
        return view.Named($"{type}Counter")
            .Sized(210, Theme.MinHitSize)
            .With(Kit.Panel(Theme.Glass, Shape.Round))
            .With(new CounterCatchUp(count, () => Goods.Balance(type), () => view.AnimateCountUpdate(0, 0)))
            .Add(icon, count);
    }
}
