namespace Corvantis.Lexorra.Ui;

/// <summary>A rounded bar with a label over it, which starts empty.</summary>
public sealed class ProgressBar : Widget
{
    public ProgressBar(float height, Color color)
        : base(new Node("ProgressBar"))
    {
        // The fill starts outside the mask, so that even a sliver keeps the bar's round end.
        Fill = Kit.Panel(color, Shape.Round).Stretched(-height, 0, 0, 0);
        var gloss = Kit.Panel(Theme.White.WithAlpha(0.25f), Shape.Round)
            .Stretched(height * 1.3f, height * 0.14f, height * 0.3f, height * 0.58f);
        var filled = new Node("Filled").Add(Fill.Add(gloss));
        Track.Stretched().With(new Mask { Radius = Shape.Round }).Add(filled);
        Label = Kit.Strong("", height * 0.72f, Theme.White).Stretched();

        // Outlined, to be read on the fill, on the track and across the two.
        (Label.OutlineColor, Label.OutlineWidth) = (Theme.Ink, height * 0.085f);
        Slider = new Slider(filled);
        this.Add(Track, Label).With(Slider);
    }

    public Slider Slider { get; }
    public Shape Track { get; } = Kit.Panel(Theme.Track, Shape.Round);
    public Shape Fill { get; }
    public Label Label { get; }

    public static implicit operator Slider(ProgressBar bar) => bar.Slider;

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public ProgressBar Show(int value, int goal)
    {
        (Slider.Max, Slider.Value) = (goal, value);
        Label.Text = $"{value}/{goal}";
        return this;
    }
}
