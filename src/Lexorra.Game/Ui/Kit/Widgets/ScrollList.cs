namespace Corvantis.Lexorra.Ui;

/// <summary>A scrolling column whose rows are as wide as the list.</summary>
public sealed class ScrollList : Widget
{
    public ScrollList()
        : base(new Node("ScrollList"))
    {
        View = new ScrollView(Rows.Band(Anchor.Top, 0));
        this.With(View);
    }

    public ScrollView View { get; }

    public ColumnLayout Rows { get; } =
        new(Theme.CellGap) { StretchChildren = true, Padding = new Insets(0, 0, 0, Theme.SmallGap) };

    public static implicit operator ScrollView(ScrollList list) => list.View;
}
