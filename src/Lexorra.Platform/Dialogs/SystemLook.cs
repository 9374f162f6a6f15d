/*
 * Holds the colors and sizes of the device's dialogs and builds their parts: a card, a text and a
 * button. SystemDialogLayout puts these together into a panel.
 */
namespace Corvantis.Lexorra.Platform;

/// <summary>The plain look of the device's own screens, which must never be mistaken for the game's.</summary>
internal static class SystemLook
{
    public const float PanelWidth = 640;
    public const float Padding = 44;
    /// <summary>
    /// The width left between the card's paddings: 640 - 2 * 44 = 552.
    /// </summary>
    public const float TextWidth = PanelWidth - 2 * Padding;

    public static readonly Color Scrim = Color.Black.WithAlpha(0.4f);
    public static readonly Color Surface = Color.Rgb(0xF7F8FA);
    public static readonly Color Ink = Color.Rgb(0x1D2026);
    public static readonly Color Muted = Color.Rgb(0x5F6672);
    public static readonly Color Accent = Color.Rgb(0x2563C9);
    public static readonly Color Quiet = Color.Rgb(0xE4E8EF);

    /// <summary>A card that stacks its rows and is as tall as they are.</summary>
    public static Node Panel(params IElement[] rows) =>
        new Shape(Surface)
        {
            Radius = 28,
            ShadowBlur = 24,
            ShadowColor = Color.Black.WithAlpha(0.3f),
        }
            .Sized(PanelWidth, 0)
            .With(new ColumnLayout(spacing: 20) { Padding = new Insets(Padding) })
            .Add(rows)
            .Node;

    /// <summary>
    /// Rich text is off, so markup in a dialog's title or message shows as plain characters.
    /// </summary>
    public static Label Text(string text, float size, Color color) =>
        new Label(text)
        {
            FontSize = size,
            Color = color,
            Alignment = Anchor.Left,
            RichText = false,
        }.Sized(TextWidth, 0);

    public static Button Button(string label, bool highlighted, Action clicked)
    {
        var color = highlighted ? Accent : Quiet;
        var face = new Shape(color) { Radius = 16 };
        var button = new Button(clicked);
        // Each shade is worked out from the base color, not from the face's present one, so a
        // press after a hover darkens by 0.16 rather than by 0.07 and then 0.16. Any other state
        // brings the base color back.
        button.StateChanged += state =>
            face.Color = state switch
            {
                ControlState.Hovered => color.Darker(0.07f),
                ControlState.Pressed => color.Darker(0.16f),
                _ => color,
            };
        var caption = new Label(label)
        {
            FontSize = 30,
            Color = highlighted ? Color.White : Ink,
            RichText = false,
        };
        face.Named(label).Sized(0, 84).With(button).Add(caption.Stretched(12));
        return button;
    }
}
