/*
 * Builds the shop's cards in two shapes: the tall bundle with a row of goods, and the slim row
 * shared by packs, ad removal and free coins. For purchasable cards, NewParts makes the labels,
 * rewards and button, Parts.Card hands them to a ShopItemCard, and the layout then places those
 * same objects, so the card holds the very elements that are on screen. Names and amounts start
 * empty, and the pills and the bundle's crossed price start hidden. No state is kept between
 * calls.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The looks of the shop's cards. Each is as wide as a popup's content.</summary>
internal static class ShopCardLayout
{
    private const float SlimHeight = 140;
    private const float BundleHeight = 250;
    private const float ArtSize = 96;
    /// <summary>
    /// Derived from the art, so a larger ArtSize pushes the text to the right; TextWidth and
    /// PriceWidth are fixed and have to be checked by hand against the button.
    /// </summary>
    private const float TextLeft = Theme.Gap + ArtSize + Theme.CellGap;
    private const float TextWidth = 310;
    private const float PriceWidth = 196;

    public static ShopItemCard Bundle(string productId, Picture art, int lines, bool isShopCard = true)
    {
        // The array fixes one set of rewards. A lazy sequence would build new ones on each pass,
        // and the card would then hold other rewards than the row shows.
        var goods = Enumerable.Range(0, lines).Select(_ => Kit.Reward(null, "", 72)).ToArray();
        var parts = NewParts(goods, CrossedPrice().Hidden());
        var card = parts.Card(productId);
        card.isShopCard = isShopCard;
        Plate(card.Named(card.ProductId), BundleHeight, Theme.White)
            .Add(
                Kit.Picture(art, 64).Docked(Anchor.TopLeft, Theme.Gap, -Theme.CellGap),
                parts.Name.OneLine(380).Docked(Anchor.TopLeft, 100, -28),
                Kit.Row(goods)
                    .Spaced(Theme.CellGap)
                    .Sized(420, 132)
                    .Backed(Theme.Inset, Theme.SmallRadius)
                    .Docked(Anchor.BottomLeft, Theme.Gap, Theme.Gap),
                parts.BuyButton.Docked(Anchor.BottomRight, -Theme.Gap, 34),
                Kit.Row(parts.CrossedPrice!, parts.Discount)
                    .Spaced(Theme.SmallGap)
                    .Sized(PriceWidth, 40)
                    .Docked(Anchor.BottomRight, -Theme.Gap, 128),
                parts.Tag.Docked(Anchor.TopRight, -Theme.Gap, Theme.SmallGap)
            );
        return card;
    }

    /// <summary>One kind of goods.</summary>
    public static ShopItemCard Pack(string productId, Picture art)
    {
        // One reward is needed, because the slim layout reads Amounts[0]. It has no place for a
        // crossed price, hence the null.
        var parts = NewParts([Kit.InlineReward(null, "", 48)], crossedPrice: null);
        return Slim(parts.Card(productId), parts, Kit.Picture(art, ArtSize));
    }

    public static ShopItemCard NoAds(string productId, bool isSubscription)
    {
        // A reward line used only for its text: the icon is hidden and the amount is muted and
        // kept to one line. It stays a reward so that it fits Parts and the slim layout.
        var terms = Kit.InlineReward(null, "", 32);
        terms.Icon.Hidden();
        terms.Amount.Tinted(Theme.Muted).OneLine(TextWidth);
        var parts = NewParts([terms], crossedPrice: null);
        var card = parts.Card(productId);
        (card.isAdsCard, card._isSubscriptionIAP) = (true, isSubscription);
        return Slim(card, parts, NoAdsMark(ArtSize));
    }

    /// <summary>
    /// Skips Parts and goes straight to the general Slim, since this card is an AdRewardItem and
    /// has no name label to fill, no tag and no discount. The amount label and the group are given
    /// to the card and also form part of what is shown.
    /// </summary>
    public static AdRewardItem FreeCoins()
    {
        var watch = AdOfferLayouts.WatchButton().Sized(PriceWidth, Theme.RoundButtonSize);
        var coins = Kit.InlineReward(Art.Coin, "", 48);
        var group = new Group();
        var card = new AdRewardItem(watch, group, coins.Amount).Named("FreeCoinCard").With(group);
        return Slim(card, Kit.Picture(Art.Television, ArtSize), Kit.Strong("Free Coins"), coins, watch);
    }

    /// <summary>
    /// Stroke and bar are fractions of the size, so the mark keeps its proportions: at 96 the
    /// border is 8.64 thick and the bar 88.32 long.
    /// </summary>
    public static Shape NoAdsMark(float size) =>
        Kit.Circle(Theme.White, size)
            .Bordered(Theme.Alert, size * 0.09f)
            .Add(
                Kit.Panel(Theme.Alert, Shape.Round).Sized(size * 0.92f, size * 0.09f).Rotated(-45),
                Kit.Strong("ADS", size * 0.32f)
            );

    /// <summary>Reads "Buy" until the store has named a price.</summary>
    public static TextButton PriceButton() => Kit.PrimaryButton("Buy").Named("PriceButton");

    /// <summary>
    /// The bar is a child of the label, so hiding the label hides the stroke with it.
    /// </summary>
    public static Label CrossedPrice(float size = Theme.CaptionText) =>
        Kit.Strong("", size, Theme.Muted).Add(Kit.Panel(Theme.Alert, Shape.Round).Band(Anchor.Center, 4).Rotated(10));

    /// <summary>
    /// Generic so that the caller gets back its own type of card and can go on chaining.
    /// </summary>
    public static T Plate<T>(T card, float height, Color color)
        where T : IElement => card.Sized(Theme.ContentWidth, height).With(Kit.Raised(color, Theme.Radius));

    private static Parts NewParts(RewardItem[] goods, Label? crossedPrice) =>
        new(
            Kit.Strong(""),
            goods,
            PriceButton().Sized(PriceWidth, Theme.RoundButtonSize),
            crossedPrice,
            Kit.Pill("", Theme.Alert, 38).Hidden(),
            Kit.Pill("", Theme.Amber).Hidden()
        );

    /// <summary>
    /// Adds the tag and the discount on top of the shared row; both stay hidden until shown, so a
    /// plain card has no empty pills.
    /// </summary>
    private static ShopItemCard Slim(ShopItemCard card, Parts parts, IElement art) =>
        Slim(card.Named(card.ProductId), art, parts.Name, parts.Amounts[0], parts.BuyButton)
            .Add(
                Kit.Row(parts.Tag, parts.Discount)
                    .Spaced(Theme.SmallGap)
                    .Docked(Anchor.TopRight, -Theme.LargeGap, Theme.SmallLip)
            );

    /// <summary>
    /// Places the art on the left, the name above the goods beside it, and the button on the right,
    /// for any kind of card.
    /// </summary>
    private static T Slim<T>(T card, IElement art, Label name, IElement goods, IElement button)
        where T : IElement =>
        Plate(card, SlimHeight, Theme.White)
            .Add(
                art.Docked(Anchor.Left, Theme.Gap),
                Kit.Column(name.OneLine(TextWidth), goods).Spaced(4).Aligned(Anchor.Left).Docked(Anchor.Left, TextLeft),
                button.Docked(Anchor.Right, -Theme.Gap)
            );

    /// <summary>
    /// Carries the elements of one card from NewParts to the layout, so that the card and its plate
    /// are given the same instances.
    /// </summary>
    private sealed record Parts(
        Label Name,
        IReadOnlyList<RewardItem> Amounts,
        TextButton BuyButton,
        Label? CrossedPrice,
        Pill Discount,
        Pill Tag
    )
    {
        public ShopItemCard Card(string productId) =>
            new(productId, Name, Amounts, BuyButton, CrossedPrice, Discount, Tag);
    }
}
