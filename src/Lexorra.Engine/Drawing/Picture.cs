using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A bitmap that is decoded when it is first drawn, or ahead when asked. Any thread may use it.</summary>
/// <remarks>
/// A picture as large as a background is decoded no larger than it is drawn, in eighths of its size, so that a small
/// window holds small textures. Drawn larger later, it is decoded again at its full size.
/// </remarks>
public sealed class Picture
{
    private const float LeastReducedPixels = 1 << 20;
    private const int Steps = 8;

    private readonly Func<SKData?> _read;
    private readonly Lazy<Vector2> _size;
    private readonly Lock _gate = new();
    private Decoded? _decoded;
    private Ahead? _ahead;

    private Picture(string name, Func<SKData?> read)
    {
        Name = name;
        _read = read;
        _size = new Lazy<Vector2>(ReadSize);
    }

    public string Name { get; }

    /// <summary>In pixels; zero if the data is no picture, which then draws as nothing.</summary>
    public Vector2 Size => _size.Value;

    /// <summary>At full size.</summary>
    internal SKImage? Image => ImageFor(1);

    public static Picture FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => SKData.Create(path));

    public static Picture FromBytes(byte[] bytes, string name = "") => new(name, () => SKData.CreateCopy(bytes));

    /// <summary>Asks for the file's bytes each time it needs them; null draws as nothing.</summary>
    public static Picture FromData(Func<SKData?> read, string name) => new(name, read);

    /// <summary>Lets go of the pixels. They are decoded again if the picture is drawn once more.</summary>
    public void Release()
    {
        lock (_gate)
            (_decoded, _ahead) = (null, null);
    }

    public override string ToString() => Name;

    /// <summary>
    /// The image to draw at <paramref name="scale"/> pixels of the screen to a pixel of the picture. It may be smaller
    /// than <see cref="Size"/>, and then shows the whole picture in fewer pixels.
    /// </summary>
    internal SKImage? ImageFor(float scale)
    {
        if (Size == Vector2.Zero)
            return null;
        var wanted = Reduction(scale);
        Decoded? decoded;
        Ahead? ahead;
        lock (_gate)
            (decoded, ahead) = (_decoded, _ahead);
        if (decoded is not null && decoded.Scale >= wanted)
            return decoded.Image;
        // One that failed is tried again here, as every drawing tries a picture that cannot be decoded.
        if (ahead is not null && ahead.Scale >= wanted && !ahead.Image.IsFaulted)
            return Keep(ahead.Scale, ahead.Image.GetAwaiter().GetResult(), ahead);
        // A picture that grows once may well grow on, as in a zoom: it is decoded whole rather than at each step.
        var decodedScale = decoded is null ? wanted : 1;
        return Keep(decodedScale, Open(decodedScale), ahead: null);
    }

    /// <summary>Starts to decode, on another thread, what <see cref="ImageFor"/> will want at this scale.</summary>
    /// <remarks>
    /// Only a reduced picture is decoded ahead: at full size it is merely opened, and decoded where it is drawn. A
    /// decoding begun for a smaller scale, as on a stage that has yet to take the window's size, gives way to this one.
    /// </remarks>
    internal void DecodeAhead(float scale)
    {
        if (Size == Vector2.Zero)
            return;
        var wanted = Reduction(scale);
        if (wanted >= 1)
            return;
        lock (_gate)
        {
            if (_decoded is null && (_ahead is null || _ahead.Scale < wanted))
                _ahead = new Ahead(wanted, Task.Run(() => Open(wanted)));
        }
    }

    private float Reduction(float scale) =>
        Size.X * Size.Y < LeastReducedPixels || float.IsNaN(scale)
            ? 1
            : Math.Clamp(MathF.Ceiling(scale * Steps) / Steps, 1f / Steps, 1);

    /// <summary>Keeps what was decoded, unless the picture was released or decoded otherwise meanwhile.</summary>
    private SKImage? Keep(float scale, SKImage? image, Ahead? ahead)
    {
        lock (_gate)
        {
            if (ahead is null || ReferenceEquals(_ahead, ahead))
                (_decoded, _ahead) = (image is null ? null : new Decoded(image, scale), null);
        }
        return image;
    }

    private Vector2 ReadSize()
    {
        using var data = _read();
        using var codec = data is null ? null : SKCodec.Create(data);
        return codec is null ? Vector2.Zero : new Vector2(codec.Info.Width, codec.Info.Height);
    }

    // The pixels live only in Skia's caches, which are bounded; a decoded bitmap would be a second copy. A reduced
    // picture is therefore encoded again, small, and decoded from that when it is needed.
    private SKImage? Open(float scale)
    {
        using var data = _read();
        if (data is null)
            return null;
        if (scale >= 1)
            return SKImage.FromEncodedData(data);
        using var codec = SKCodec.Create(data);
        using var pixels = codec is null ? null : Decode(codec, scale);
        using var encoded = pixels is null ? null : Encode(pixels);
        return encoded is null ? null : SKImage.FromEncodedData(encoded);
    }

    // Lossless, and at the lowest level quicker than a JPEG file both to write and to read again.
    private static SKData? Encode(SKBitmap pixels)
    {
        using var pixmap = pixels.PeekPixels();
        return pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    /// <summary>At the size wanted, which a JPEG file decodes to by itself; others are decoded whole and resized.</summary>
    private static SKBitmap? Decode(SKCodec codec, float scale)
    {
        var whole = codec.Info;
        var wanted = new SKSizeI(
            Math.Max(1, (int)MathF.Round(whole.Width * scale)),
            Math.Max(1, (int)MathF.Round(whole.Height * scale))
        );
        var native = codec.GetScaledDimensions(scale);
        var isNative = native.Width < whole.Width && Math.Abs(native.Width - wanted.Width) <= 1;
        var info = new SKImageInfo(
            0,
            0,
            SKImageInfo.PlatformColorType,
            whole.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        var decoded = SKBitmap.Decode(codec, info.WithSize(isNative ? native : whole.Size));
        if (decoded is null || isNative)
            return decoded;
        using (decoded)
            // Down to half the size, plain interpolation passes over no pixel, and it is much quicker than a finer filter.
            return decoded.Resize(
                info.WithSize(wanted),
                scale >= 0.5f ? new SKSamplingOptions(SKFilterMode.Linear) : Painter.Smooth
            );
    }

    private sealed record Decoded(SKImage Image, float Scale);

    private sealed record Ahead(float Scale, Task<SKImage?> Image);
}
