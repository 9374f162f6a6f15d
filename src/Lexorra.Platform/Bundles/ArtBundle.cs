using System.IO.Compression;
using SkiaSharp;

namespace Corvantis.Lexorra.Platform;

/// <summary>A downloaded archive of pictures.</summary>
public sealed class ArtBundle
{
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

    // Straight into Skia's memory: a copy on the managed heap would be garbage at once, and large.
    private static SKData? ReadEntry(Func<Stream> open, string entryName)
    {
        SKData? data = null;
        if (!TryRead(open, archive => data = Read(archive.GetEntry(entryName))))
            data?.Dispose();
        return data;
    }

    private static SKData? Read(ZipArchiveEntry? entry)
    {
        using var source = entry?.Open();
        return source is null ? null : SKData.Create(source, entry!.Length);
    }

    private static void Copy(ZipArchiveEntry? entry, Stream target)
    {
        using var source = entry?.Open();
        source?.CopyTo(target);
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
