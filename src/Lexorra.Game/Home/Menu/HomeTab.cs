namespace Corvantis.Lexorra.Home;

/// <summary>An entry of the home page's bottom bar: a picture over its name, with a red dot that starts hidden.</summary>
public sealed class HomeTab : ButtonWidget
{
    public HomeTab(string name, Picture picture, string caption)
        : base(name)
    {
        Icon = Kit.Picture(picture, 80).At(0, 20).Add(Dot);
        Caption = Kit.Strong(caption, Theme.CaptionText, Theme.White).OneLine(130).At(0, -44);
        Face.Add(Icon, Caption);
        this.Sized(130).Flexible();
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Shape Dot { get; } = Kit.RedDot().Hidden();
}
