namespace Corvantis.Lexorra.Ui;

/// <summary>A picture on a white disc, with a caption on a pill below it and a red dot that starts hidden.</summary>
public sealed class FeatureIcon : ButtonWidget
{
    public FeatureIcon(string name, Picture picture, string caption)
        : base(name)
    {
        Icon = new Image(picture).Stretched(20, 16, 20, 24);
        Pill = Kit.Pill(caption, height: 38).At(Anchor.Bottom);
        Pill.MinWidth = Theme.FeatureIconSize - 8;
        Pill.Label.MaxWidth = Theme.FeatureIconSize;
        Pill.SetActive(caption != "");
        Face.With(Disc).Add(Icon, Pill, Dot);
        this.Sized(Theme.FeatureIconSize);
    }

    public Shape Disc { get; } = Kit.Raised(Theme.White, Shape.Round);
    public Image Icon { get; }
    public Pill Pill { get; }
    public Shape Dot { get; } = Kit.RedDot().Hidden();

    /// <summary>The pill's text; an empty one hides the pill.</summary>
    public string Caption
    {
        get => Pill.Text;
        set
        {
            Pill.Text = value;
            Pill.SetActive(value != "");
        }
    }
}
