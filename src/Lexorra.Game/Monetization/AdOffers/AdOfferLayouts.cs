/*
 * Builds the button and the popups for rewarded-ad offers and joins each to the component that
 * runs it. LevelReward, WatchToEarn and DoubleReward each make the controls first, hand them to
 * the component's constructor, attach it to the visible node and hide that node, so callers get a
 * component that has yet to be shown.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>The looks of the popups that offer something for a rewarded ad.</summary>
internal static class AdOfferLayouts
{
    public static TextButton WatchButton() => Kit.PrimaryButton("Watch").WithIcon(Art.VideoGlyph);

    public static HomePageRewardButton LevelReward()
    {
        var button = Kit.SecondaryButton("Free")
            .WithIcon(Art.VideoGlyph)
            .WithPrice("")
            .Named("LevelAdRewardButton")
            .Sized(400, 96);
        var offer = new HomePageRewardButton(button);
        button.With(offer).Hidden();
        return offer;
    }

    public static WatchToEarnPopup WatchToEarn()
    {
        var watch = WatchButton();
        var letters = Kit.Row(Kit.Tile("A", 130, Theme.Title).Rotated(8), Kit.Tile("?", 130, Theme.Gold).Rotated(-8));
        var popup = Kit.Popup(
                "Stuck?",
                Kit.Showcase(letters),
                Kit.Paragraph("Watch a short video\nto reveal up to two letters."),
                watch
            )
            .Named("WatchToEarnPopup");
        var view = new WatchToEarnPopup(watch, popup.Close);
        // This popup is not stacked, so the back key gets its own catcher, which leads to the same
        // handler as the close button.
        popup.With(view, new BackKeyCatcher(view.OnBackClicked)).Hidden();
        return view;
    }

    public static DoubleRewardPopup DoubleReward()
    {
        var watch = WatchButton();
        var text = Kit.Paragraph("");
        var prize = Kit.Picture(Art.MoneyBag, 220).Add(Kit.Pill("x2", Theme.Alert, 76).At(Anchor.BottomRight, -16, 30));
        var popup = Kit.Popup("Double It!", Kit.Showcase(prize), text, watch).Named("DoubleRewardPopup");
        var overlay = Kit.BareButton("Overlay").Stretched();
        // The overlay is stretched over the backdrop, so a tap beside the panel closes the popup
        // just as the close button does.
        popup.Backdrop.Add(overlay);
        var view = new DoubleRewardPopup(popup.Close, overlay, watch, text);
        popup.With(view).Hidden();
        return view;
    }
}
