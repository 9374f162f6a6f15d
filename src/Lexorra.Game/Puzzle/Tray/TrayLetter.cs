/*
 * Holds a label and a disc, which Select and Deselect switch together; the tray sets the text and
 * reads it back to spell the word.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>One letter of the tray, with the disc that shows behind it while it is selected.</summary>
public sealed class TrayLetter : Widget
{
    private const float Side = 100;
    private const float PopSeconds = 0.16f;

    private readonly Shape _disc = Kit.Circle(Theme.White, Side).Hidden();
    private readonly Label _label = Kit.Strong("", 72).Stretched();

    public TrayLetter()
        : base(new Node("TrayLetter")) => this.Sized(Side).Add(_disc, _label);

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public void Select(Color accent)
    {
        _label.Color = Theme.White;
        _disc.Color = accent;
        // Ends a pop still running from an earlier selection, which would otherwise fight the new
        // one over the scale.
        _disc.KillTweens();
        _disc.Scaled(0.7f).SetActive(true);
        _disc.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
    }

    public void Deselect()
    {
        _label.Color = Theme.Ink;
        _disc.SetActive(false);
    }
}
