/*
 * Builds the parts of one ladder card and exposes them, so that PurchaseLadderItemView can fill
 * and animate them. The constructor puts paper and arrow into Body, and Body into the widget's own
 * node, which keeps its place in the list while Body moves and fades. Lock and stamp start hidden
 * and are switched on by the item view.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>A step's card: points, goods and button in a row, over the arrow to the next card.</summary>
internal sealed class PurchaseLadderCardLayout : Widget
{
    private const float Height = 170;
    private const float ArrowSize = 48;
    private const float ButtonMiddle = -118;

    public PurchaseLadderCardLayout(int index)
        : base(new Node($"LadderStep{index}"))
    {
        var points = Kit.Panel(Theme.Inset, Theme.Radius)
            .Sized(112, Height - 2 * Theme.SmallGap)
            .Add(Token.At(0, 22), Points.OneLine(100).At(0, -42));
        // Stamp has the same anchor and offset as Claim, so it lands on the button when the pack
        // is taken.
        var paper = Kit.Raised(Theme.Paper, Theme.Radius)
            .Sized(Theme.ContentWidth, Height)
            .Docked(Anchor.Top, 0, -Theme.SmallGap)
            .Add(
                points.Docked(Anchor.Left, Theme.SmallGap, 0),
                Goods.At(-45, 0),
                Claim.Named("TakeButton").Sized(190, 88).At(Anchor.Right, ButtonMiddle),
                Lock.At(Anchor.Right, -36, 46).Hidden(),
                Stamp.At(Anchor.Right, ButtonMiddle).Rotated(12).Hidden()
            );
        Body.Stretched().With(Fade).Add(paper, Arrow.At(Anchor.Bottom, 0, 8));
        // Each card reserves 170 + 48 = 218 in height, which leaves room for the arrow below the
        // paper.
        this.Sized(0, Height + ArrowSize).Add(Body);
    }

    /// <summary>Free to move, which the list does not allow the card's own node.</summary>
    public Node Body { get; } = new("Body");

    public Group Fade { get; } = new();
    public Image Token { get; } = Kit.Picture(null, 72);
    public Label Points { get; } = Kit.Strong("", Theme.CaptionText);
    public RewardSlots Goods { get; } = new(Kit.Row().Spaced(Theme.SmallGap), picture => Kit.Reward(picture, "", 76));
    public TextButton Claim { get; } = Kit.PrimaryButton("Buy");
    public Image Lock { get; } = Kit.Picture(Art.Lock, 60);
    public Image Stamp { get; } = Kit.Picture(Art.TakenStamp, 140);
    public Image Arrow { get; } = Kit.Glyph(Art.ChevronDownGlyph, ArrowSize, Theme.White);
}
