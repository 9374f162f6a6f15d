using SkiaSharp;

namespace Corvantis.Lexorra.Engine;

/// <summary>A bitmap that is decoded when it is first drawn. Any thread may use it.</summary>
public sealed class Picture
{
    private readonly Func<SKData?> _read;
    private readonly Lazy<Vector2> _size;
    private SKImage? _image;

    private Picture(string name, Func<SKData?> read)
    {
        Name = name;
        _read = read;
        _size = new Lazy<Vector2>(ReadSize);
    }

    public string Name { get; }

    /// <summary>In pixels; zero if the data is no picture, which then draws as nothing.</summary>
    public Vector2 Size => _size.Value;

    internal SKImage? Image => _image ??= Size == Vector2.Zero ? null : Open();

    public static Picture FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), () => SKData.Create(path));

    public static Picture FromBytes(byte[] bytes, string name = "") => FromBytes(() => bytes, name);

    /// <summary>Asks for the file's bytes each time it needs them.</summary>
    public static Picture FromBytes(Func<byte[]> read, string name) => new(name, () => SKData.CreateCopy(read()));

    /// <summary>Lets go of the pixels. They are decoded again if the picture is drawn once more.</summary>
    public void Release() => _image = null;

    public override string ToString() => Name;

    private Vector2 ReadSize()
    {
        using var data = _read();
        using var codec = data is null ? null : SKCodec.Create(data);
        return codec is null ? Vector2.Zero : new Vector2(codec.Info.Width, codec.Info.Height);
    }

    // The pixels live only in Skia's caches, which are bounded; a decoded bitmap would be a second copy.
    private SKImage? Open()
    {
        using var data = _read();
        return data is null ? null : SKImage.FromEncodedData(data);
    }
}
