/*
 * Builds the settings popup from four labelled switches and a version line, and hands the switches
 * to the AudioSettings that gives them their behaviour.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The look of the settings popup.</summary>
internal static class SettingsLayout
{
    public static AudioSettings Build()
    {
        var sound = new ToggleButton("SoundSwitch");
        var music = new ToggleButton("MusicSwitch");
        var haptics = new ToggleButton("HapticsSwitch");
        var notifications = new ToggleButton("NotificationsSwitch");
        var popup = Kit.Popup(
            "Settings",
            Row(Art.SoundGlyph, "Sound", sound),
            Row(Art.MusicGlyph, "Music", music),
            Row(Art.VibrateGlyph, "Haptics", haptics),
            Row(Art.BellGlyph, "Notifications", notifications),
            Kit.Caption($"Version {Device.Info.AppVersion}")
        );

        // The four switches share one type, so the compiler would not notice a swap; keep them in
        // the order of the AudioSettings constructor.
        var view = new AudioSettings(sound, music, haptics, notifications, popup.Close);
        popup.Named("SettingsPopup").With(view).Hidden();
        return view;
    }

    /// <summary>
    /// The spring between title and switch takes up the free width and so lines the switches up at
    /// the row's end.
    /// </summary>
    private static RowLayout Row(Picture glyph, string title, ToggleButton toggle) =>
        Kit.Inset(Kit.Row(Kit.Glyph(glyph, 56, Theme.Title), Kit.Strong(title), Kit.Spring(), toggle));
}
