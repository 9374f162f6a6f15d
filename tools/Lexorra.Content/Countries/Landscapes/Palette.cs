/*
 * Resolves a sky and a land kind into a set of opaque colours, then blends them on demand. The
 * constructor picks one row from each of two tables, and nothing changes after that. Land and Lit
 * both go through Mix with the sky's shade, so a darker sky pulls the ground and other colours
 * further towards its own tones.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Content;

/// <summary>A landscape's colours. Skies are deep at the top, where white text and tiles lie on them.</summary>
internal sealed class Palette
{
    /// <summary>
    /// Runs from 0 by day to 0.48 at night. Land multiplies it by 1.65, which gives at most 0.792;
    /// a shade above about 0.6 would carry Mix past its target colour.
    /// </summary>
    private readonly float _shade;
    private readonly SKColor _light;
    private readonly SKColor _dark;

    /// <summary>
    /// Aurora and Tulips have no arm of their own: they take the default rows, as would a kind
    /// added to the enums without one.
    /// </summary>
    public Palette(SkyKind sky, LandKind land)
    {
        (Zenith, Sky, Haze, Distance, Water, _shade) = sky switch
        {
            SkyKind.Day => Colors(0x2A86E0, 0x62B4F0, 0xD2EEFC, 0x6C9CD0, 0x2C9CDC, 0),
            SkyKind.Morning => Colors(0x3C74CC, 0x86B2E8, 0xFFE6C8, 0x7C8CC4, 0x4690CC, 0.04f),
            SkyKind.Tropic => Colors(0x0E8CC4, 0x3CC0DC, 0xD6F8E8, 0x48A8A8, 0x14B4C4, 0),
            SkyKind.Mist => Colors(0x1C80B0, 0x68C4D0, 0xFCF8D4, 0x489CB0, 0x2CA0C0, 0.04f),
            SkyKind.Golden => Colors(0x2080D0, 0x84CCE8, 0xFFE8B0, 0xD8845C, 0x3C9CB0, 0.03f),
            SkyKind.Rose => Colors(0x6660C8, 0xC890D0, 0xFFD8C8, 0x9878C0, 0x8480D0, 0.12f),
            SkyKind.Sunset => Colors(0x5C3C98, 0xDC6C84, 0xFFC878, 0xA85484, 0x9458A0, 0.24f),
            SkyKind.Dusk => Colors(0x303C94, 0x8468B0, 0xF8B098, 0x745CA4, 0x5858AC, 0.34f),
            SkyKind.Night => Colors(0x141C50, 0x2C3C8C, 0x8078C4, 0x3C408C, 0x2C3C8C, 0.48f),
            _ => Colors(0x101C48, 0x1C4878, 0x58A8B4, 0x34588C, 0x205080, 0.28f),
        };
        (_light, _dark, Crop) = land switch
        {
            LandKind.Meadow => Colors(0x86D070, 0x1E7C58, 0xC8E478),
            LandKind.Forest => Colors(0x62B478, 0x165850, 0x98CC78),
            LandKind.Jungle => Colors(0x58C478, 0x0C6858, 0xA4E070),
            LandKind.Olive => Colors(0xBCCC68, 0x447844, 0xF0D870),
            LandKind.Savanna => Colors(0xE4C460, 0x8C6434, 0xF4DC84),
            LandKind.Autumn => Colors(0xECB054, 0x984038, 0xF8D470),
            LandKind.Sand => Colors(0xFCD890, 0xCC8040, 0xFFE8B0),
            LandKind.Ochre => Colors(0xF4A868, 0x9C4038, 0xFCC890),
            LandKind.Snow => Colors(0xF4FAFF, 0x7094D0, 0xFFFFFF),
            LandKind.Lavender => Colors(0xC8B0F0, 0x48389C, 0x7C50D8),
            _ => Colors(0x86D070, 0x247C50, 0xFF6C8C),
        };
    }

    public SKColor Zenith { get; }
    public SKColor Sky { get; }
    public SKColor Haze { get; }
    public SKColor Distance { get; }
    public SKColor Water { get; }
    public SKColor Crop { get; }

    /// <summary>
    /// Sets the alpha byte, so 0x2A86E0 becomes 0xFF2A86E0; without it the colour would be fully
    /// transparent.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        // The cast drops the fraction: 0 to 255 at 0.5 gives 127. Alpha is not blended, so the
        // result is opaque.
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    /// <summary>The land's colour, from 0 at the landmark to 1 at the viewer's feet.</summary>
    public SKColor Land(float nearness) =>
        Mix(Mix(_light, _dark, nearness), Mix(Distance, Zenith, nearness), _shade * 1.65f);

    /// <summary>A daylight colour as it looks under this sky.</summary>
    public SKColor Lit(SKColor color) => Mix(color, Zenith, _shade);

    /// <summary>
    /// The order must match the tuple that the constructor assigns; five of the values share a
    /// type, so a swap would still compile.
    /// </summary>
    private static (SKColor, SKColor, SKColor, SKColor, SKColor, float) Colors(
        uint zenith,
        uint sky,
        uint haze,
        uint distance,
        uint water,
        float shade
    ) => (Rgb(zenith), Rgb(sky), Rgb(haze), Rgb(distance), Rgb(water), shade);

    private static (SKColor, SKColor, SKColor) Colors(uint light, uint dark, uint crop) =>
        (Rgb(light), Rgb(dark), Rgb(crop));
}
