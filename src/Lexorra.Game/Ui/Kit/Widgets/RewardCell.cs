namespace Corvantis.Lexorra.Ui;

/// <summary>An inset card with a caption, a picture and a number, which can stand out or be ticked off.</summary>
public sealed class RewardCell : Widget
{
    private readonly Group _content = new();

    public RewardCell(string caption, Picture? picture, string amount)
        : base(new Node("RewardCell"))
    {
        Caption = Kit.Strong(caption, Theme.CaptionText, Theme.Muted).Band(Anchor.Top, 44, -10, Theme.SmallGap);
        Icon = new Image(picture).Stretched(Theme.SmallGap, 60, Theme.SmallGap, 62);
        Amount = Kit.Strong(amount).Band(Anchor.Bottom, 48, 8, Theme.SmallGap);
        this.With(Box).Sized(214).Add(_content.Stretched().Add(Caption, Icon, Amount), Check);
    }

    public Shape Box { get; } = Kit.Panel(Theme.Inset);
    public Label Caption { get; }
    public Image Icon { get; }
    public Label Amount { get; }
    public Shape Check { get; } = Kit.CheckMark(76).Hidden();

    /// <summary>White with a gold border: the one to take now.</summary>
    public bool Highlighted
    {
        get;
        set
        {
            field = value;
            Box.Tinted(value ? Theme.White : Theme.Inset).Bordered(Theme.Gold, value ? Theme.Border : 0);
        }
    }

    public bool Claimed
    {
        get;
        set
        {
            field = value;
            _content.Alpha = value ? 0.4f : 1;

            Check.SetActive(value);
        }
    }
}
