/*
 * Builds two hidden nodes that share one pitch and one kind of coin offer: the note, which is
 * handed to a NotificationPermissionInvoker, and the invitation popup, whose button asks that
 * invoker's Instance for the permission. The invoker must therefore exist by the time the button
 * is tapped, though not when the popup is built.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The note above the device's permission dialog, and the popup that invites the player to open that dialog.</summary>
internal static class NotificationPermissionLayout
{
    private const string Pitch = "Allow notifications to hear of new puzzles and gifts.";
    private const float NoteWidth = 690;
    private const float BellSize = 110;

    // Below a tutorial's skip button, and short enough to end above the device's dialog in the middle of the screen.
    private const float NoteTop = TutorialLayout.SkipBottom + Theme.Gap;

    public static NotificationPermissionInvoker BuildInvoker()
    {
        var (offer, reward) = Offer();
        // The text gets what the bell and three gaps leave of the note's width: 690 - 110 = 580,
        // less the gaps.
        var pitch = Kit.Paragraph(Pitch).Aligned(Anchor.Left).Sized(NoteWidth - 3 * Theme.Gap - BellSize, 0);
        var note = Kit.Card(Kit.Row(Kit.Picture(Art.Bell, BellSize), Kit.Column(pitch, offer).Aligned(Anchor.Left)))
            .Named("PermissionNote")
            .Sized(NoteWidth, 0);
        var overlay = new Node("PermissionOverlay") { SortingOrder = Layers.Toasts }
            .Stretched()
            .Add(note.Docked(Anchor.Top, 0, -NoteTop))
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
        // This popup is switched on and off directly and never enters the popup stack, so it needs
        // its own catcher to answer the back key.
        return popup.Named("NotificationPopup").With(reward, new BackKeyCatcher(Close)).Hidden().Node;

        void Close() => popup.SetActive(false);
    }

    private static (IElement Offer, NotificationRewardPopup Reward) Offer()
    {
        // Empty until the reward component is enabled with its node, which fills in the amount and
        // hides the row once the reward is paid.
        var amount = Kit.Strong("", Theme.TitleText);
        var offer = Kit.Row(Kit.Picture(Art.Coin, 72), amount).Spaced(Theme.SmallGap);
        return (offer, new NotificationRewardPopup(amount, offer));
    }
}
