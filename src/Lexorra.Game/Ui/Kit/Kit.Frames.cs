namespace Corvantis.Lexorra.Ui;

public static partial class Kit
{
    /// <summary>A paper card around a column of content, with its ribbon and close button, over a dimmed screen.</summary>
    public static PopupFrame Popup(string title, params IEnumerable<IElement> content) => new(title, content);

    /// <summary>Dims its parent and swallows the clicks on it.</summary>
    public static Shape Backdrop() => new Shape(Theme.Backdrop).Blocking().Named("Backdrop").Stretched();

    public static Ribbon Ribbon(string title, Color? color = null) => new(title, color ?? Theme.Title);

    /// <summary>A page's top edge: a back button, a title and, if given, something at the right.</summary>
    public static TopBar TopBar(string title, IElement? right = null) => new(title, right);
}
