namespace Corvantis.Lexorra.Ui;

/// <summary>The band along a page's top, with its back button and title.</summary>
public sealed class TopBar : Widget
{
    public TopBar(string title, IElement? right)
        : base(new Node("TopBar"))
    {
        var left = Theme.Margin + Theme.RoundButtonSize + Theme.SmallGap;
        var rightRoom = Math.Max(left, Theme.Margin + (right?.RebuildLayout().Node.Size.X ?? 0) + Theme.SmallGap);
        Title = Kit.Title(title);
        this.Band(Anchor.Top, Theme.TopBarHeight)
            .Add(Back, Title)
            .With(new ShapeWatcher(() => PlaceTitle(left, rightRoom)));
        if (right is not null)
            this.Add(right.Docked(Anchor.Right, -Theme.Margin));
    }

    public RoundButton Back { get; } = Kit.BackButton().At(Anchor.Left, Theme.Margin + Theme.RoundButtonSize / 2);
    public Label Title { get; }

    /// <summary>The title stays in the middle for as long as it can, then gives way to the wider side.</summary>
    private void PlaceTitle(float left, float right)
    {
        Title.MaxWidth = Math.Max(1, Node.Size.X - left - right);
        Title.At(Math.Min(0, (Node.Size.X - Title.Node.Size.X) / 2 - right), 0);
    }
}
