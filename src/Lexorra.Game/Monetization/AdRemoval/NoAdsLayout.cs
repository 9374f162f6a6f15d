/*
 * Builds both popups on one common frame. Frame makes the showcase, texts, buy button and legal
 * links and returns the controls as Parts, which the popup components take over. Subscription adds
 * a restore link and a second popup for a restore that finds nothing.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>The look of the two popups that sell the subscription.</summary>
internal static class NoAdsLayout
{
    public static AdRemovePopup AdRemoval()
    {
        var (frame, parts) = Frame();
        var popup = new AdRemovePopup(parts);
        frame.Named("AdRemovePopup").With(popup).Hidden();
        return popup;
    }

    public static SubscriptionPopupUI Subscription()
    {
        var restore = Kit.LinkButton("Restore purchase").Hidden();
        var (frame, parts) = Frame(restore);
        var subscribe = Kit.PrimaryButton("Subscribe");
        var notFound = Kit.Popup(
                "Restore",
                Kit.Picture(Art.Lens, 160),
                Kit.Paragraph("No subscription was found."),
                subscribe
            )
            .Named("RestorePopup")
            .Hidden();
        var popup = new SubscriptionPopupUI(parts, restore, notFound, subscribe, notFound.Close);
        // The restore popup is added to the subscription popup's node rather than standing alone,
        // and SubscriptionPopupUI hides it whenever the outer popup closes.
        frame.Named("SubscriptionPopup").With(popup).Hidden().Node.Add(notFound);
        return popup;
    }

    private static (PopupFrame, NoAdsPopup.Parts) Frame(params IElement[] extras)
    {
        var (body, description) = (Kit.Heading(""), Kit.Caption(""));
        var (terms, privacy) = (Kit.LinkButton("Terms of Service"), Kit.LinkButton("Privacy Policy"));
        var buy = ShopCardLayout.PriceButton().Sized(480, Theme.ButtonHeight);
        var frame = Kit.Popup(
            "No Ad Breaks",
            [Kit.Showcase(ShopCardLayout.NoAdsMark(220)), body, description, buy, .. extras, Kit.Row(terms, privacy)]
        );
        var overlay = Kit.BareButton("Overlay").Stretched();
        frame.Backdrop.Add(overlay);
        // The last four arguments are all buttons, so a swap would compile and send clicks to the
        // wrong handler; keep the order of Parts.
        return (frame, new(body, description, buy, frame.Close, overlay, terms, privacy));
    }
}
