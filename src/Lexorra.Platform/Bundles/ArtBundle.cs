using System.Buffers;
using System.IO.Compression;
using SkiaSharp;

namespace Corvantis.Lexorra.Platform;

/// <summary>A downloaded archive of pictures.</summary>
public sealed class ArtBundle
{
    private const int MostPictureBytes = 64 << 20;

    // Small enough to stay off the large-object heap, whose every few megabytes cost a full collection.
    private const int CheckBufferBytes = 16 << 10;

    private readonly Dictionary<string, Picture> _pictures = new(StringComparer.OrdinalIgnoreCase);

    private ArtBundle(string name) => Name = name;

    public string Name { get; }

    /// <summary>The picture with this file name, less its ending; null when there is none.</summary>
    public Picture? LoadPicture(string name) => _pictures.GetValueOrDefault(name);

    /// <summary>Frees the archive; pictures that were already loaded stay usable.</summary>
    public void Unload() => _pictures.Clear();

    /// <summary>Reads the archive through, so that a damaged one is refused now; a picture opens it again when drawn.</summary>
    internal static ArtBundle? TryOpen(string name, Func<Stream> open)
    {
        var bundle = new ArtBundle(name);
        return TryRead(open, archive => bundle.AddAll(archive, open)) ? bundle : null;
    }

    private static bool TryRead(Func<Stream> open, Action<ZipArchive> read)
    {
        try
        {
            using var content = open();
            using var archive = new ZipArchive(content);
            read(archive);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Read whole into a pooled buffer and copied to Skia: a fresh array each time would be large garbage at once.
    private static SKData? ReadEntry(Func<Stream> open, string entryName)
    {
        SKData? data = null;
        if (TryRead(open, archive => data = Read(archive.GetEntry(entryName))))
            return data;
        data?.Dispose();
        return null;
    }

    private static SKData? Read(ZipArchiveEntry? entry)
    {
        if (entry is null || entry.Length > MostPictureBytes)
            return null;
        var buffer = ArrayPool<byte>.Shared.Rent((int)entry.Length);
        try
        {
            using var source = entry.Open();
            var bytes = buffer.AsSpan(0, (int)entry.Length);
            source.ReadExactly(bytes);
            return SKData.CreateCopy(bytes);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static void Copy(ZipArchiveEntry? entry, Stream target)
    {
        using var source = entry?.Open();
        source?.CopyTo(target, CheckBufferBytes);
    }

    private void AddAll(ZipArchive archive, Func<Stream> open)
    {
        foreach (var entry in archive.Entries)
        {
            Copy(entry, Stream.Null);
            var (entryName, name) = (entry.FullName, Path.GetFileNameWithoutExtension(entry.Name));
            _pictures[name] = Picture.FromData(() => ReadEntry(open, entryName), name);
        }
    }
}
