/*
 * Builds the visual parts of a leaderboard card and arranges them as a list row, a strip row or a
 * podium place. The constructor nests the shared parts, Row or Podium then sizes and docks them,
 * and AsCard hands them to a LeaderboardCard on the button's node. From then on the card writes
 * the texts and calls Paint back for the colours, so the layout object lives as long as its card.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The parts of a leaderboard card, and its three shapes.</summary>
internal sealed class LeaderboardCardLayout
{
    /// <summary>
    /// The strip's slot height and the height of the popup's list are both derived from this, so a
    /// change resizes them too.
    /// </summary>
    public const float RowHeight = 96;

    private static readonly Color OtherRank = Color.Rgb(0x000000).WithAlpha(73 / 255f);
    private static readonly Color OtherScore = Color.Rgb(0x632CC7);

    private readonly Shape _box = Kit.Raised(Theme.Title, Theme.Radius);
    private readonly Shape _rankDisc = Kit.Circle(OtherRank, 60);
    private readonly Shape _scorePill = Kit.Panel(OtherScore, Shape.Round).Sized(164, 56);
    private readonly Shape _portrait;

    private LeaderboardCardLayout(float portraitSize)
    {
        // Names are chosen by players, so markup in one is shown as typed instead of being
        // applied.
        Name.RichText = false;
        _rankDisc.Add(Rank);
        _scorePill.Add(Kit.Picture(Art.Experience, 40).Docked(Anchor.Left, Theme.SmallGap), Score.At(20, 0));
        // The inset grows with the portrait: about 9 for a size of 76 and about 14 for 116.
        _portrait = Kit.Circle(Theme.Paper, portraitSize).Add(Avatar.Stretched(portraitSize * 0.12f), EditMark);
        Button.With(_box).Add(Highlight, _portrait, _rankDisc, Name, _scorePill);
    }

    /// <summary>
    /// This and the properties below are initialised once, not computed on each read, so the
    /// constructor, AsCard and Paint all reach the same elements.
    /// </summary>
    private Button Button { get; } = Kit.BareButton("LeaderboardCard");
    private Label Rank { get; } = Kit.Strong("", Theme.CaptionText).OneLine(52);
    private Label Name { get; } = Kit.Strong("");
    private Label Score { get; } = Kit.Strong("").OneLine(100);
    private Image Avatar { get; } = new();

    private Shape Highlight { get; } =
        new Shape(Theme.White) { Radius = Theme.Radius, Filled = false }
            .Bordered(Theme.Amber)
            .Stretched()
            .Hidden();

    /// <summary>Tells the player that their own card can be tapped.</summary>
    private Shape EditMark { get; } =
        Kit.Circle(Theme.Go, 36).At(Anchor.BottomRight, -8, 14).Add(Kit.Glyph(Art.EditGlyph, 22)).Hidden();

    public static LeaderboardCard Row(bool isMini = false)
    {
        var view = new LeaderboardCardLayout(portraitSize: 76);
        view.Button.Sized(Theme.ContentWidth, RowHeight);
        view._rankDisc.Docked(Anchor.Left, Theme.CellGap);
        view._portrait.Docked(Anchor.Left, 92);
        view.Name.OneLine(270).Docked(Anchor.Left, 190);
        view._scorePill.Docked(Anchor.Right, -Theme.CellGap);
        return view.AsCard(isMini);
    }

    public static LeaderboardCard Podium(Picture medal, float height)
    {
        var view = new LeaderboardCardLayout(portraitSize: 116);
        view.Button.Sized(214, height).Add(Kit.Picture(medal, 72).Docked(Anchor.TopLeft, 0, -Theme.SmallGap));
        // Hidden rather than left out, because the card still writes the rank and Paint still
        // colours the disc; the medal shows the place instead.
        view._rankDisc.Hidden();
        view._portrait.Docked(Anchor.Top, 0, -Theme.Gap);
        view.Name.FontSize = Theme.CaptionText;
        view.Name.OneLine(190).At(Anchor.Top, 0, -168);
        view._scorePill.Docked(Anchor.Bottom, 0, Theme.CellGap);
        return view.AsCard(isMini: false);
    }

    private LeaderboardCard AsCard(bool isMini) =>
        Button.Node.Attach(new LeaderboardCard(Button, Rank, Name, Score, Avatar, Highlight, EditMark, Paint, isMini));

    /// <summary>
    /// Sets each colour in both cases, because a card that showed the player may be reused for
    /// someone else.
    /// </summary>
    private void Paint(bool isPlayer)
    {
        _box.Color = isPlayer ? Theme.Gold : Theme.Title;
        _rankDisc.Color = isPlayer ? Theme.White : OtherRank;
        _scorePill.Color = isPlayer ? Theme.White : OtherScore;
        Rank.Color = Name.Color = Score.Color = isPlayer ? Theme.Ink : Theme.White;
    }
}
