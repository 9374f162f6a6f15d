namespace Corvantis.Lexorra.Monetization;

/// <summary>The look of the special offer's card, and of the popup around it.</summary>
internal static class SpecialOfferLayout
{
    private const int Lines = 3;
    private const float CardHeight = 460;
    private const string FreeMark = "FreeMark";

    public static SpecialItemCard Card(bool isShopIAP)
    {
        var timer = Kit.Pill("", icon: Art.Stopwatch, height: 50);
        var parts = new SpecialItemCard.Parts(
            Kit.Strong("", Theme.HeadingText).OneLine(400),
            timer.Label,
            Slots(),
            Slots(),
            ShopCardLayout.PriceButton().Sized(300, 92),
            ShopCardLayout.CrossedPrice(Theme.HeadingText)
        );
        var card = new SpecialItemCard(parts, isShopIAP).Named("SpecialOfferCard");
        return ShopCardLayout
            .Plate(card, CardHeight, Theme.White)
            .With(Kit.Column().Spaced(Theme.CellGap).Padded(Theme.Gap, Theme.Gap))
            .Add(
                Kit.Panel(Theme.Gold.WithAlpha(0.2f)).Bordered(Theme.Gold).Stretched(),
                Kit.Row(parts.Name, Kit.Spring(), timer).Spanning(),
                Half(Kit.Pill("BUY", Theme.Title), parts.Bought),
                Half(Kit.Pill("FREE", Theme.Alert).Named(FreeMark), parts.Free),
                Kit.Row(parts.CrossedPrice, parts.BuyButton)
            );
    }

    public static SpecialOfferIapPopupView Popup()
    {
        var card = Card(isShopIAP: false);
        var freeMark = card.Node.FindByName(FreeMark, includeInactive: true)!;
        var boughtParticles = Kit.Confetti().Hidden();
        var freeParticles = Kit.StarBurst(260).Hidden();
        var tick = Kit.CheckMark().Hidden().Floating().At(Anchor.BottomRight, -80, 76);
        freeMark.Add(freeParticles);

        var gifts = Kit.Row(
            Kit.Picture(Art.Gift, 150),
            Kit.Strong("+", Theme.HugeText, Theme.Title),
            Kit.Picture(Art.Gift, 150)
        );
        var popup = Kit.Popup(
            "Special Offer",
            Kit.Showcase(gifts, 240),
            Kit.Heading("Buy one, get one free!"),
            card.Add(tick),
            boughtParticles
        );
        var celebration = new SpecialOfferAnimationEventHAndler(card, freeMark, boughtParticles, freeParticles);
        var view = new SpecialOfferIapPopupView(card, popup.Close, tick, celebration);
        popup.Named("SpecialOfferPopup").With(view, celebration).Hidden();
        return view;
    }

    private static RewardItem[] Slots() => [.. Enumerable.Range(0, Lines).Select(_ => Kit.InlineReward(null, "", 52))];

    private static RowLayout Half(Pill mark, IReadOnlyList<RewardItem> goods)
    {
        mark.MinWidth = 104;
        return Kit.Row([mark, .. goods]).Sized(Theme.TextWidth, 96).Backed(Theme.White, Theme.SmallRadius);
    }
}
