namespace Corvantis.Lexorra.Ui;

/// <summary>The wallet's face: a coin, the amount and a green plus, all one button.</summary>
public sealed class CoinPill : ButtonWidget
{
    public CoinPill(string amount)
        : base("CoinPill")
    {
        Amount = Kit.Strong(amount, color: Theme.White).Stretched(74, 0, 62, 0);
        Face.With(Kit.Panel(Theme.Glass, Shape.Round)).Add(Coin, Amount, Plus);
        this.Sized(Theme.CoinPillWidth, Theme.MinHitSize);
    }

    public Image Coin { get; } = Kit.Picture(Art.Coin, 76).At(Anchor.Left, 34);
    public Label Amount { get; }
    public Shape Plus { get; } = Kit.Circle(Theme.Go, 48).At(Anchor.Right, -34).Add(Kit.Glyph(Art.PlusGlyph, 32));
}
