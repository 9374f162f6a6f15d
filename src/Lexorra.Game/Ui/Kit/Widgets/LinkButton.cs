/*
 * Measures a one-line label once, in the constructor, and makes the button that wide plus a gap
 * each side, never under MinHitSize.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A button of words alone.</summary>
public sealed class LinkButton : ButtonWidget
{
    public LinkButton(string text, Color color)
        : base($"{text.Replace(" ", "")}Button")
    {
        Label = Kit.Text(text, color: color).OneLine();
        Face.Add(Label.Stretched());
        this.Sized(Math.Max(Label.PreferredWidth + 2 * Theme.Gap, Theme.MinHitSize), Theme.MinHitSize);
    }

    public Label Label { get; }
}
