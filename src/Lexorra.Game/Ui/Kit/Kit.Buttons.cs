namespace Corvantis.Lexorra.Ui;

public static partial class Kit
{
    /// <summary>A button that clicks and squeezes but has no look: size it and add what it shows.</summary>
    public static Button BareButton(string name)
    {
        var button = new Button().Named(name);
        return button.With(new ExtendedButton(button));
    }

    /// <summary>A bare button that does not squeeze, for one as large as the screen or one that vanishes when tapped.</summary>
    public static Button StillButton(string name, AudioName sound = AudioName.ButtonClick) =>
        new Button().Named(name).With(new ButtonSound(sound));

    public static TextButton PrimaryButton(string text) => new(text, Theme.Go);

    public static TextButton SecondaryButton(string text) => new(text, Theme.Sky);

    public static TextButton GoldButton(string text) => new(text, Theme.Amber);

    public static TextButton DangerButton(string text) => new(text, Theme.Alert);

    /// <summary>A quiet choice in words alone, such as "No thanks".</summary>
    public static LinkButton LinkButton(string text, Color? color = null) => new(text, color ?? Theme.Muted);

    /// <summary>A glyph on a disc, by default of the dark glass that suits the scenery.</summary>
    public static RoundButton RoundButton(
        string name,
        Picture glyph,
        Color? color = null,
        float size = Theme.RoundButtonSize
    ) => new(name, glyph, color ?? Theme.Glass, size);

    public static RoundButton CloseButton() => RoundButton("CloseButton", Art.CloseGlyph, Theme.Alert);

    public static RoundButton BackButton() => RoundButton("BackButton", Art.BackGlyph);

    public static FeatureIcon FeatureIcon(string name, Picture picture, string caption = "") =>
        new(name, picture, caption);

    public static CoinPill CoinPill(string amount = "0") => new(amount);
}
