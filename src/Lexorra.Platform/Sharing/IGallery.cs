namespace Corvantis.Lexorra.Platform;

/// <summary>The device's picture gallery and the permission to write to it.</summary>
public interface IGallery
{
    /// <summary>The game's own album; it may not exist yet.</summary>
    string Folder { get; }

    bool HasPermission(string permission);
    void RequestPermission(string permission, int requestCode);
    void Scan(string path, string mimeType);
    void SaveImage(string fileName, byte[] bytes);
}

/// <summary>An album in the data folder, which every request may write to.</summary>
internal sealed class FolderGallery(Journal journal, string dataFolder) : IGallery
{
    private readonly HashSet<string> _granted = [];

    public string Folder { get; } = Path.Combine(dataFolder, "Pictures", "Lexorra");

    public bool HasPermission(string permission) => _granted.Contains(permission);

    public void RequestPermission(string permission, int requestCode)
    {
        journal.Add("permission", ("name", permission), ("request_code", requestCode));
        _granted.Add(permission);
    }

    public void Scan(string path, string mimeType) => journal.Add("media_scan", ("path", path), ("type", mimeType));

    public void SaveImage(string fileName, byte[] bytes)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, Path.GetFileName(fileName)), bytes);
    }
}
