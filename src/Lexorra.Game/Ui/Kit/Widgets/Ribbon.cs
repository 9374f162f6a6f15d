/*
 * Draws a title on a plate, whose width is refitted whenever the watcher reports a change.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A title on a coloured plate that widens with it.</summary>
public sealed class Ribbon : Widget
{
    private const float MinWidth = 420;
    private const float MaxWidth = 580;
    private const float Height = 108;

    public Ribbon(string title, Color color)
        : base(new Node("Ribbon"))
    {
        Plate = new Shape(color) { Radius = Height / 3, Lip = Theme.Lip };
        Label = Kit.Title(title).OneLine(MaxWidth - 2 * Theme.LargeGap);
        this.With(Plate, new ShapeWatcher(FitTitle)).Add(Label);
    }

    public Shape Plate { get; }
    public Label Label { get; }

    /// <summary>
    /// A title 300 wide needs 380, so the ribbon stays at 420; at the label's limit of 500 it
    /// reaches 580.
    /// </summary>
    private void FitTitle() => this.Sized(Math.Max(MinWidth, Label.Node.Size.X + 2 * Theme.LargeGap), Height);
}
