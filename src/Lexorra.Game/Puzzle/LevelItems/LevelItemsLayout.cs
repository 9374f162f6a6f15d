/*
 * Assembles the node trees for the badge, the bubble's lane and two popups, and attaches to each
 * the component that drives it. The badge and the popups are built hidden; the lane itself is not,
 * but the bubble's button inside it is. What appears later is up to the components and to the
 * managers that hold them.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the letter-reveal badge, the gift bubble and their popups.</summary>
internal static class LevelItemsLayout
{
    private const float BubbleSize = 150;

    public static AdRewardItem Badge()
    {
        var button = Kit.BareButton("LetterRevealBadge").Stretched().Add(AdMark().Stretched());
        // The same group goes on the node and into the item, so the item can act on the visibility
        // of the node it is attached to.
        var visibility = new Group();
        return button.Node.With(visibility).Hidden().Attach(new AdRewardItem(button, visibility));
    }

    public static LetterRevealPopupView LetterRevealPopup()
    {
        const float tile = 124;
        // Four tiles, the second blank under an ad mark: a sample of a grid word with the badge on
        // it.
        var word = Kit.Row(
                Kit.Tile("W", tile, Theme.Title),
                Kit.Tile("", tile).Add(AdMark().Stretched()),
                Kit.Tile("R", tile, Theme.Title),
                Kit.Tile("D", tile, Theme.Title)
            )
            .Spaced(Theme.SmallGap);
        var skip = Kit.Switch("SkipToggle");
        var reveal = Kit.PrimaryButton("Reveal Now").WithIcon(Art.VideoGlyph).Sized(460, Theme.ButtonHeight);
        var popup = Kit.Popup(
            "Free Letter",
            Kit.Inset(word),
            Kit.Paragraph("Stuck? Watch a short video to reveal the letter under the badge."),
            reveal,
            Kit.Row(Kit.Caption("Don't show this again"), skip)
        );
        return popup
            .Named("LetterRevealPopup")
            .Hidden()
            .Node.Attach(new LetterRevealPopupView(reveal, popup.Close, skip));
    }

    /// <summary>The bubble's lane: it starts beyond the page's left edge and ends beyond the right one.</summary>
    public static Node BubbleLane(out GiftBubbleItem bubble)
    {
        var adMark = AdMark().Sized(56).At(Anchor.BottomRight, -20, 20);
        var button = Kit.StillButton("GiftBubble", AudioName.BubblePop)
            .Sized(BubbleSize)
            .Hidden()
            .Add(Kit.Picture(Art.Gift, BubbleSize * 0.58f), Kit.Picture(Art.Bubble, BubbleSize), adMark);
        var pop = Kit.StarBurst(BubbleSize, Theme.Sky);
        // Keeps the burst from playing merely because its node is switched on; it has to be
        // started explicitly.
        pop.PlayOnEnable = false;
        // Half of 150 is 75, so the target sits 75 past the right edge and the bubble 75 before
        // the left one. Both offsets follow BubbleSize.
        var target = new Node("Target").At(Anchor.Right, BubbleSize / 2);
        bubble = new GiftBubbleItem(button, adMark.Node, pop, target).At(Anchor.Left, -BubbleSize / 2).Add(button, pop);
        return new Node("BubbleLane").Stretched().Add(bubble, target);
    }

    public static RewardPopupView RewardPopup()
    {
        // Empty here because RewardPopupView.SetupItem writes the amount before the popup opens.
        var amount = Kit.Strong("", Theme.HugeText);
        var claim = Kit.PrimaryButton("Claim");
        var popup = Kit.Popup(
            "Free Coins",
            Kit.Showcase(Kit.Picture(Art.Coin, 190)),
            amount,
            Kit.Paragraph("You caught a gift bubble!"),
            claim
        );
        return popup.Named("FreeRewardPopup").Hidden().Node.Attach(new RewardPopupView(amount, claim, popup.Close));
    }

    private static Image AdMark() => new(Art.AdBadge);
}
