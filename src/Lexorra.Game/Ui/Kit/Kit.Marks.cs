namespace Corvantis.Lexorra.Ui;

public static partial class Kit
{
    /// <summary>A short text on a capsule that is as wide as it needs to be.</summary>
    public static Pill Pill(string text, Color? color = null, float height = 44, Picture? icon = null) =>
        new(text, color ?? Theme.Ink, height, icon);

    /// <summary>A red count for the top-right corner of its parent.</summary>
    public static Pill Badge(string text) =>
        Pill(text, Theme.Alert).At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap).Floating();

    /// <summary>The "something is waiting" mark for the top-right corner of its parent.</summary>
    public static Shape RedDot() =>
        Circle(Theme.Alert, 36)
            .Bordered(Theme.White, 3)
            .Named("RedDot")
            .At(Anchor.TopRight, -Theme.SmallGap, -Theme.SmallGap)
            .Floating();

    public static Shape CheckMark(float size = 72) =>
        Circle(Theme.Go, size).Named("CheckMark").Add(Glyph(Art.CheckGlyph, size * 0.62f));

    /// <summary>A picture with its number below it.</summary>
    public static RewardItem Reward(Picture? picture, string amount, float size = 110) =>
        new(new ColumnLayout(), picture, amount, size, Math.Max(Theme.CaptionText, size * 0.36f));

    /// <summary>A picture with its number beside it.</summary>
    public static RewardItem InlineReward(Picture? picture, string amount, float size = 56) =>
        new(new RowLayout(size * 0.15f), picture, amount, size, Math.Max(Theme.SmallText, size * 0.62f));

    public static RewardCell RewardCell(string caption, Picture? picture, string amount) =>
        new(caption, picture, amount);

    /// <summary>A white tile with an ink letter, or a coloured one with a white letter.</summary>
    public static Tile Tile(string letter, float size, Color? color = null) => new(letter, size, color);

    public static Node Logo()
    {
        const string name = "LEXORRA";
        const float size = 94;
        const float step = 98;
        var tiles = name.Select(
            (letter, i) =>
                Tile($"{letter}", size, letter == 'X' ? Theme.Gold : null)
                    .At((i - (name.Length - 1) / 2f) * step, i % 2 == 0 ? 6 : -6)
                    .Rotated(i % 2 == 0 ? 4 : -4)
        );
        return new Node("Logo").Sized(name.Length * step, size + Theme.Gap).Add(tiles);
    }
}
