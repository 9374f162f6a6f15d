namespace Corvantis.Lexorra.Platform;

/// <summary>Keeps a second game out of a data folder; the system releases it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    /// <summary>Takes the folder, and clears the drafts that a killed run left in it.</summary>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "lexorra.lock");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            throw new SettingsException($"The data folder {folder} cannot be created: {error.Message}");
        }
        RefuseReadOnly(folder);
        try
        {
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
            // The lock is made by the first start and kept, so that a disk that fills later still takes it. A game
            // without it could neither clear its drafts nor keep a second game out, which would clear them as they
            // are written; and a folder that cannot take one empty file could not keep the game's progress either.
            var refusal = DiskNotices.RefusalOf(error);
            var detail = refusal == DiskRefusal.Other ? $" ({error.Message})" : "";
            var remedy = refusal == DiskRefusal.Full ? "make room on it" : "mend it";
            throw new SettingsException(
                $"The data folder cannot be taken, because {DiskNotices.Reason(refusal, folder)}{detail}; "
                    + $"{remedy} or choose another --data-dir."
            );
        }
        DataFolderDrafts.Clear(folder);
    }

    public void Dispose() => _file.Dispose();

    // A game that plays on and saves nothing would lose the player's progress without a word.
    private static void RefuseReadOnly(string folder)
    {
        try
        {
            Disk.Probe(folder);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            var refusal = DiskNotices.RefusalOf(error);
            if (refusal is DiskRefusal.ReadOnly or DiskRefusal.Denied)
                throw new SettingsException(
                    $"The data folder cannot be written, because {DiskNotices.Reason(refusal, folder)}; "
                        + "make it writable or choose another --data-dir."
                );
        }
    }
}
