/*
 * Puts together the elements that BonusWordsHandler, BonusButton and FlyingBonusWord drive later;
 * no tap is handled here. The glow, the flying word and the popup frame start hidden. Popup makes
 * as many entries as the bar holds words, which also limits how many the handler can list.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the bonus-word button and popup.</summary>
internal static class BonusWordsLayout
{
    private const float ListHeight = 420;

    public static BonusButton Button()
    {
        var icon = Kit.FeatureIcon("BonusButton", Art.GlowingStar);
        // Only the border is drawn, and BonusButton.Show sets how much of it: 3 words give a
        // FillAmount of 0.3.
        var ring = new Shape(Theme.Gold)
        {
            Radius = Shape.Round,
            Filled = false,
            FillMode = FillMode.Clockwise,
        }
            .Bordered(Theme.Gold, 9)
            .Stretched();
        var progress = new Node("BonusProgress").Stretched().Add(ring);
        var ripple = EffectLayouts.Ripple(Theme.FeatureIconSize - Theme.SmallGap);
        icon.Add(ripple).Face.Add(progress);
        ripple.Node.SiblingIndex = 0;
        progress.Add(icon.Pill);
        return new BonusButton(icon, ring, ripple);
    }

    public static FlyingBonusWord FlyingWord(WordPreviewBanner banner, IElement target)
    {
        var word = Kit.Strong("", WordPreviewBanner.LetterSize, Theme.Gold).Hidden();
        (word.OutlineWidth, word.OutlineColor) = (Theme.Border, Theme.Ink);
        return new FlyingBonusWord(word, banner, target).Add(word);
    }

    public static Node NoWords() =>
        new Node("NoBonusWords")
            .Stretched()
            .Add(
                Kit.Picture(Art.GlowingStar, 170).At(0, 60),
                Kit.Caption("Words that are not on the board are collected here.").Sized(460, 90).At(0, -100)
            );

    public static BonusPopup Popup(Node noWords)
    {
        var bar = Kit.ProgressBar(520, 52, Theme.Go);
        var glow = new Node("Glow").Add(Kit.Sunburst(240), Kit.StarBurst(), Kit.Sparkles(200, 200)).Hidden();
        var prize = new Node("Prize").Sized(110).Add(glow, Kit.Picture(Art.Firefly, 110));
        var hint = Kit.Paragraph("").Sized(Theme.TextWidth, 60);

        List<LinkButton> entries = [.. Enumerable.Range(0, BonusWordsHandler.BarSize).Select(Entry)];
        var list = Kit.Panel(Theme.Inset).Sized(Theme.ContentWidth, ListHeight).Add(noWords).Add(entries);

        var frame = Kit.Popup("Bonus Words", Kit.Row(bar, prize), hint, list).Named("BonusWordsPopup").Hidden();
        // Makes the backdrop tappable; the handler closes the popup on that tap as it does for the
        // close button.
        var overlay = frame.Backdrop.Node.Attach(new Button());
        // The Group sits on the frame's own node, so that FadeToMeaning can fade the popup as a
        // whole.
        return new BonusPopup(frame, frame.Node.Attach(new Group()), overlay, bar, glow, hint, entries);
    }

    private static LinkButton Entry(int index)
    {
        const int rows = BonusWordsHandler.BarSize / 2;
        const float width = Theme.TextWidth / 2;
        const float step = (ListHeight - 2 * Theme.Gap) / rows;
        var entry = Kit.LinkButton("", Theme.Ink).Named($"BonusWord{index + 1}").Sized(width, Theme.MinHitSize);
        entry.Label.Aligned(Anchor.Left).Stretched(Theme.Gap, 0, 0, 0).Weight = FontWeight.Black;
        // Entries 0 to 4 take the column at -width / 2, and 5 to 9 the one at +width / 2. Entry 7
        // gives 7 / 5 = 1 and 7 % 5 = 2, so x is width / 2 and y is 0, the middle row. The first
        // division must stay an integer one, or each entry would get an x of its own.
        return entry.At((index / rows - 0.5f) * width, ((rows - 1) / 2f - index % rows) * step);
    }
}
