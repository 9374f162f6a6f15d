namespace Corvantis.Lexorra.Ui;

/// <summary>A letter on a rounded square. The letter and the corners follow whatever size the tile is given.</summary>
public sealed class Tile : Widget
{
    public Tile(string letter, float size, Color? color)
        : base(new Node("Tile"))
    {
        Box = Kit.Raised(color ?? Theme.White, 0);
        Letter = Kit.Strong(letter, color: color is null ? Theme.Ink : Theme.White).Stretched();
        this.Add(Letter).With(Box, new ShapeWatcher(FitLetter)).Sized(size);
    }

    public Shape Box { get; }
    public Label Letter { get; }

    private void FitLetter()
    {
        var size = Node.Size.Y;
        (Box.Radius, Box.Lip, Letter.FontSize) = (size * 0.2f, size * 0.055f, size * 0.68f);
    }
}
