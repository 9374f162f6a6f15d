using System.IO.Compression;

namespace Corvantis.Lexorra.Platform;

/// <summary>A downloaded archive of pictures.</summary>
public sealed class ArtBundle
{
    private const int MostPictureBytes = 32 << 20;

    private readonly Dictionary<string, Lazy<Picture>> _pictures = new(StringComparer.OrdinalIgnoreCase);

    private ArtBundle(string name) => Name = name;

    public string Name { get; }

    /// <summary>The picture with this file name, less its ending; null when there is none.</summary>
    public Picture? LoadPicture(string name) => _pictures.GetValueOrDefault(name)?.Value;

    /// <summary>Frees the archive; pictures that were already loaded stay usable.</summary>
    public void Unload() => _pictures.Clear();

    internal static ArtBundle? TryOpen(string name, byte[] content)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(content));
            var bundle = new ArtBundle(name);
            foreach (var entry in archive.Entries)
                bundle.Add(entry);
            return bundle;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private void Add(ZipArchiveEntry entry)
    {
        using var source = entry.Open();
        var encoded = new BinaryReader(source).ReadBytes((int)Math.Min(entry.Length, MostPictureBytes));
        var name = Path.GetFileNameWithoutExtension(entry.Name);
        _pictures[name] = new(() => Picture.FromBytes(encoded, name));
    }
}
