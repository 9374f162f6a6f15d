namespace Corvantis.Lexorra.Monetization;

/// <summary>The look that the two popups selling the subscription share.</summary>
public sealed class NoAdsLayout
{
    private readonly PopupFrame _frame;
    private readonly Label _bodyText = Kit.Heading("");
    private readonly Label _descriptionText = Kit.Caption("");

    private NoAdsLayout()
    {
        _frame = Kit.Popup(
            "No Ad Breaks",
            Kit.Showcase(ShopCardLayout.NoAdsMark(220)),
            _bodyText,
            _descriptionText,
            Buy,
            Restore,
            Kit.Row(SiteLink("Terms of Service", "/terms-of-service/"), SiteLink("Privacy Policy", "/privacy-policy/"))
        );
        _frame.Backdrop.Add(Overlay);
    }

    public Button Overlay { get; } = Kit.BareButton("Overlay").Stretched();
    public Button Close => _frame.Close;
    public TextButton Buy { get; } = ShopCardLayout.PriceButton().Sized(480, Theme.ButtonHeight);
    public LinkButton Restore { get; } = Kit.LinkButton("Restore purchase").Hidden();

    public static AdRemovePopup AdRemoval() => Build(view => new AdRemovePopup(view), "AdRemovePopup");

    public static SubscriptionPopupUI Subscription() =>
        Build(view => new SubscriptionPopupUI(view), "SubscriptionPopup");

    public void Show(string price)
    {
        var catalogue = PurchaseManager.Instance.ShopData;
        _bodyText.Text = catalogue?.SubscriptionPopupBody ?? "";
        _descriptionText.Text = catalogue?.SuscriptionPopupDescription ?? "";
        Buy.Text = price;
    }

    private static T Build<T>(Func<NoAdsLayout, T> makePopup, string name)
        where T : Component
    {
        var view = new NoAdsLayout();
        var popup = makePopup(view);
        view._frame.Named(name).With(popup).Hidden();
        return popup;
    }

    private static LinkButton SiteLink(string text, string path)
    {
        var link = Kit.LinkButton(text);
        link.Clicked += () =>
        {
            if (Device.Settings.SiteUrl != "")
                Device.OpenUrl(Device.Settings.SiteUrl + path);
        };
        return link;
    }
}
