namespace Corvantis.Lexorra.Ui;

/// <summary>The words that adjust what the kit makes. Each returns its element, so they chain.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Stops clicks from reaching what lies behind.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.BlocksInput = true;
        return graphic;
    }

    /// <summary>Gives a button of the kit another sound than the click.</summary>
    public static T Sounding<T>(this T button, AudioName sound)
        where T : IElement
    {
        button.Node.Get<ExtendedButton>()!.m_AudioName = sound;
        return button;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>White with a shadow, to be read on the scenery or on a colour.</summary>
    public static Label Light(this Label label)
    {
        (label.Color, label.ShadowColor) = (Theme.White, Theme.Shadow);
        return label;
    }

    /// <summary>Stays on one line, and shrinks rather than grow wider than <paramref name="maxWidth"/>.</summary>
    public static Label OneLine(this Label label, float maxWidth = Theme.TextWidth)
    {
        (label.Wrap, label.MaxWidth) = (false, maxWidth);
        return label;
    }

    public static Shape Bordered(this Shape shape, Color color, float width = Theme.Border)
    {
        (shape.BorderColor, shape.BorderWidth) = (color, width);
        return shape;
    }

    public static T Aligned<T>(this T layout, Vector2 alignment)
        where T : Arranger
    {
        layout.Alignment = alignment;
        return layout;
    }

    public static T Padded<T>(this T layout, float horizontal, float vertical)
        where T : Arranger
    {
        layout.Padding = new Insets(horizontal, vertical);
        return layout;
    }

    public static T Spaced<T>(this T layout, float gap)
        where T : StackLayout
    {
        layout.Spacing = gap;
        return layout;
    }

    /// <summary>Puts a rounded box behind a layout's children.</summary>
    public static T Backed<T>(this T layout, Color color, float radius = Theme.Radius)
        where T : Arranger => layout.With(Kit.Panel(color, radius));
}
