namespace Corvantis.Lexorra.Ui;

/// <summary>White text, perhaps after an icon, on a capsule that fits it.</summary>
public sealed class Pill : Widget
{
    private readonly RowLayout _row;

    public Pill(string text, Color color, float height, Picture? icon)
        : base(new Node("Pill"))
    {
        Shape = Kit.Panel(color, Shape.Round);
        Label = Kit.Strong(text, height * 0.6f, Theme.White);
        Icon = Kit.Picture(icon, height * 0.68f);
        Icon.SetActive(icon is not null);
        _row = new RowLayout(height * 0.15f);
        this.With(Shape, _row, new ShapeWatcher(Pad)).Sized(0, height).Add(Icon, Label);
    }

    public Shape Shape { get; }
    public Label Label { get; }
    public Image Icon { get; }

    /// <summary>The pill is never narrower than this, nor than it is high.</summary>
    public float MinWidth
    {
        get;
        set
        {
            field = value;
            Pad();
        }
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    private void Pad()
    {
        var height = Node.Size.Y;
        var content = Label.Node.Size.X + (Icon.Node.IsActive ? Icon.Node.Size.X + _row.Spacing : 0);
        _row.Padded(Math.Max(height * 0.32f, (Math.Max(MinWidth, height) - content) / 2), 0);
    }
}
