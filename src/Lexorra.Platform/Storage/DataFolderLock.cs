namespace Corvantis.Lexorra.Platform;

/// <summary>Keeps a second game out of a data folder; the system releases it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "lexorra.lock");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new SettingsException(
                $"Lexorra is already running on {folder}; close it or choose another --data-dir."
            );
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // A folder that is there but takes no new file can still be played from.
            if (!Directory.Exists(folder))
                throw new SettingsException($"The data folder {folder} cannot be created: {error.Message}");
        }
    }

    public void Dispose() => _file?.Dispose();
}
