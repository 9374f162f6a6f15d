/*
 * Builds the kit's input controls by composing plain labels, panels and glyphs and handing them to
 * the control that drives them. Text fields, drop-downs and option rows share the helpers at the
 * end, so a change to FieldBox or FieldText shows in all that use it.
 */
namespace Corvantis.Lexorra.Ui;

public static partial class Kit
{
    public static ProgressBar ProgressBar(float width, float height = 36, Color? color = null) =>
        new ProgressBar(height, color ?? Theme.Gold).Sized(width, height);

    public static Toggle Switch(string name)
    {
        // The toggle is as tall as MinHitSize, while the track is drawn 64 high. A knob of 50
        // leaves 7 above and below it when centred.
        var track = Panel(Theme.Disabled, Shape.Round).Named("Track").Sized(120, 64);
        var knob = Raised(Theme.White, Shape.Round).Named("Knob").Sized(50);
        var toggle = new Toggle().Named(name).Sized(120, Theme.MinHitSize).Add(track, knob);
        return toggle.With(new SwitchLook(toggle, track, knob));
    }

    public static TabBar Tabs(params string[] titles) => new(titles);

    public static ScrollList ScrollList(float height, params IEnumerable<IElement> rows)
    {
        var list = new ScrollList().Sized(Theme.ContentWidth, height);
        list.Rows.Add(rows);
        return list;
    }

    public static TextField TextField(string name, string placeholder, int lines = 1)
    {
        // Several lines start at the top, while a single line sits in the middle of the box. Text
        // and hint share the alignment, so typing begins where the hint stood.
        var alignment = lines > 1 ? Anchor.TopLeft : Anchor.Left;
        var text = FieldText("", Theme.Ink).Aligned(alignment);
        var hint = FieldText(placeholder, Theme.Disabled).Aligned(alignment);
        var field = new TextField(text, hint) { MultiLine = lines > 1 };
        // One line gives FieldHeight alone; three lines add 2 * BodyText * 1.25 to it.
        return field
            .Named(name)
            .With(FieldBox())
            .Sized(Theme.ContentWidth, Theme.FieldHeight + (lines - 1) * Theme.BodyText * 1.25f);
    }

    public static DropDown DropDown(string name, params IEnumerable<string> options)
    {
        // The inset of FieldHeight at the right keeps a long caption clear of the chevron docked
        // there.
        var caption = FieldText("", Theme.Ink).Stretched(Theme.Gap, 0, Theme.FieldHeight, 0);
        var dropDown = new DropDown(caption, OptionRow)
            .Named(name)
            .With(FieldBox())
            .Sized(Theme.ContentWidth, Theme.FieldHeight)
            .Add(Glyph(Art.ChevronDownGlyph, 40, Theme.Muted).Docked(Anchor.Right, -Theme.Gap));
        // OptionRow was passed to the constructor as the factory for rows, so the options are
        // given here as plain strings.
        dropDown.SetOptions(options);
        return dropDown;
    }

    private static Button OptionRow(string option)
    {
        var box = Panel(Theme.White, 0).Bordered(Theme.Inset, 2);
        var row = BareButton(option).With(box).Add(FieldText(option, Theme.Ink));
        // Every state but Normal gets the same tint, so a row needs no colour for each.
        row.StateChanged += state => box.Color = state == ControlState.Normal ? Theme.White : Theme.Inset;
        return row;
    }

    private static Shape FieldBox() => Panel(Theme.White, Theme.SmallRadius).Bordered(Theme.PaperEdge, 3);

    /// <summary>
    /// Left alignment is the default; TextField overrides it when it has several lines.
    /// </summary>
    private static Label FieldText(string text, Color color) =>
        Text(text, color: color).Aligned(Anchor.Left).Stretched(Theme.Gap, Theme.Gap - 2, Theme.Gap, Theme.Gap - 2);
}
