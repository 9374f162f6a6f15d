namespace Corvantis.Lexorra.Ui;

/// <summary>The note above the device's permission dialog, and the popup that invites the player to open that dialog.</summary>
internal static class NotificationPermissionLayout
{
    private const string Pitch = "Allow notifications to hear of new puzzles and gifts.";

    public static NotificationPermissionInvoker BuildInvoker()
    {
        var (offer, reward) = Offer();
        var note = Kit.Card(Kit.Column(Kit.Picture(Art.Bell, 110), Kit.Paragraph(Pitch), offer)).Sized(690, 0);
        var overlay = new Node("PermissionOverlay") { SortingOrder = Layers.Toasts }
            .Stretched()
            .Add(note.Docked(Anchor.Top, 0, -Theme.TopBarHeight))
            .With(reward)
            .Hidden();
        return new NotificationPermissionInvoker(overlay).Stretched().Add(overlay);
    }

    public static Node BuildInvitation()
    {
        var (offer, reward) = Offer();
        var allow = Kit.PrimaryButton("Turn On");
        var popup = Kit.Popup("Notifications", Kit.Picture(Art.Bell, 200), Kit.Paragraph(Pitch), offer, allow);
        popup.Close.Clicked += Close;
        allow.Clicked += () =>
        {
            Close();
            NotificationPermissionInvoker.Instance.RequestPermission();
        };
        return popup.Named("NotificationPopup").With(reward, new BackKeyCatcher(Close)).Hidden().Node;

        void Close() => popup.SetActive(false);
    }

    private static (IElement Offer, NotificationRewardPopup Reward) Offer()
    {
        var amount = Kit.Strong("", Theme.TitleText);
        var offer = Kit.Row(Kit.Picture(Art.Coin, 72), amount).Spaced(Theme.SmallGap);
        return (offer, new NotificationRewardPopup(amount, offer));
    }
}
