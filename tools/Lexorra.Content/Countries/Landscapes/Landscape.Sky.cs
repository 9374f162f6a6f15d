/*
 * Paints the backdrop that everything else covers: a gradient down to the haze, then the lights
 * and clouds the country's sky calls for. PaintSky must run first because its gradient fills the
 * whole picture. Dusk gets stars as well as the sun, clouds and birds of an ordinary day, while
 * night and aurora replace those three.
 */
using SkiaSharp;

namespace Corvantis.Lexorra.Content;

internal sealed partial class Landscape
{
    // Clear of the snow, into which it would melt.
    private float SunY => _country.Horizon is HorizonKind.SnowPeaks or HorizonKind.Volcano ? 640 : Between(730, 810);

    private void PaintSky()
    {
        // Four colours over 920 pixels place the stops at 0, about 307, about 613 and 920; below
        // that the haze continues unchanged.
        _brush.Fade(
            $"M0 0H{Width}V{Height}H0z",
            0,
            HorizonY - 80,
            _palette.Zenith,
            Palette.Mix(_palette.Zenith, _palette.Sky, 0.55f),
            _palette.Sky,
            _palette.Haze
        );
        if (_country.Sky is SkyKind.Dusk or SkyKind.Night or SkyKind.Aurora)
            PaintStars();
        switch (_country.Sky)
        {
            case SkyKind.Aurora:
                PaintAurora(Palette.Rgb(0x9C7CF0), 470);
                PaintAurora(Palette.Rgb(0x4CF0B0), 650);
                break;
            case SkyKind.Night:
                // A smaller sun serves as the moon, and the two discs that follow are its spots,
                // placed to lie inside its radius of 52.
                PaintSun(640, 52);
                _brush.Disc(_sunX - 16, 628, 11, Palette.Rgb(0xE8E0CC));
                _brush.Disc(_sunX + 18, 658, 8, Palette.Rgb(0xE8E0CC));
                break;
            default:
                // For most horizons SunY draws a new random height on each read, so read it once
                // per picture.
                PaintSun(SunY, 80);
                PaintClouds();
                PaintBirds();
                break;
        }
    }

    private void PaintSun(float y, float radius)
    {
        var light = Palette.Rgb(0xFFF6D8);
        // The halos reach 184 and 124 pixels for a radius of 80. They go under the disc, from the
        // widest inwards.
        _brush.Disc(_sunX, y, radius * 2.3f, light.WithAlpha(18));
        _brush.Disc(_sunX, y, radius * 1.55f, light.WithAlpha(36));
        _brush.Disc(_sunX, y, radius, light.WithAlpha(240));
    }

    private void PaintStars()
    {
        for (var star = 0; star < 110; star++)
        {
            var y = Between(0, 760);
            // Stars fade from an alpha of 170 at the top to 18 at 760. The alpha would turn
            // negative beyond 850, so the range of y must stay below that.
            _brush.Disc(Between(0, Width), y, Between(1, 2.6f), SKColors.White.WithAlpha((byte)(170 - y / 5)));
        }
    }

    private void PaintAurora(SKColor color, float y)
    {
        var hem = Wave(y, 70, 150);
        // The hem moves with x while a gradient is level, so the curtain is built from strips 2
        // pixels wide, each with its own gradient. Light builds up slowly to its peak 36 pixels
        // above the hem and is gone 30 pixels below it.
        for (var x = 0; x < Width; x += 2)
            _brush.Fade(
                $"M{x} {hem(x) - 300}h2v330h-2z",
                hem(x) - 300,
                hem(x) + 30,
                color.WithAlpha(0),
                color.WithAlpha(10),
                color.WithAlpha(30),
                color.WithAlpha(64),
                color.WithAlpha(120),
                color.WithAlpha(0)
            );
    }

    private void PaintClouds()
    {
        const string cloud = "M-130 0a28 28 0 0 1 34-36a50 50 0 0 1 92-26a42 42 0 0 1 70 22a32 32 0 0 1 52 40z";
        var color = Palette.Mix(_palette.Haze, SKColors.White, 0.6f);
        for (var index = 0; index < 5; index++)
        {
            // Even clouds float low, odd ones high, and each has its own column of 270 pixels so
            // that they spread over the width.
            var y = index % 2 == 0 ? Between(660, 790) : Between(220, 560);
            var size = Between(0.7f, 1.2f);
            // The higher a cloud, the fainter, to leave the board at peace.
            var alpha = (byte)(y * y / 4200 + 20);
            _brush.At(
                index * 270 + Between(20, 130),
                y,
                index % 3 == 0 ? -size : size,
                size,
                () => _brush.Fade(cloud, -90, 10, color.WithAlpha(alpha), color.WithAlpha((byte)(alpha / 3)))
            );
        }
    }

    private void PaintBirds()
    {
        for (var bird = 0; bird < 3; bird++)
            _brush.Stroke(
                $"M{_sunX - 130 + bird * 44} {Between(610, 680)}q8-8 14 2q6-10 14-2",
                _palette.Zenith.WithAlpha(130),
                2.5f
            );
    }
}
