using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Platform;

/// <summary>Why the disk refused a write, as far as the player can do something about it.</summary>
internal enum DiskRefusal
{
    Full,
    ReadOnly,
    Denied,
    Other,
}

/// <summary>
/// Tells the player of a data folder, once a run for each file and kind of refusal, what its disk would not take. Safe on
/// any thread.
/// </summary>
/// <remarks>
/// A refusal is told to the run whose folder holds the refused file, or to the only run there is when the system names
/// no file.
/// </remarks>
internal sealed class DiskNotices : IDisposable
{
    private const int DiskFull = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int SqliteFull = 13;

    // The shared memory file beside a database cannot grow, which a disk without room brings about.
    private const int SqliteSharedMemorySize = 4874;
    private const int SqliteReadOnly = 8;
    private const int SqliteCannotOpen = 14;
    private const int SqlitePermission = 3;
    private const int SqliteAuthorization = 23;

    private static readonly Lock Gate = new();
    private static readonly List<DiskNotices> Live = [];

    private readonly string _folder;
    private readonly Action<string> _tell;
    private readonly HashSet<(string? File, DiskRefusal Refusal)> _told = [];

    /// <param name="folder">The data folder.</param>
    /// <param name="tell">Hears each line for the player, on the thread of the refused write.</param>
    public DiskNotices(string folder, Action<string> tell)
    {
        _folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        _tell = tell;
        lock (Gate)
            Live.Add(this);
    }

    /// <summary>Why the disk refused a write.</summary>
    /// <param name="folder">
    /// Where the refused file is. SQLite opens a file that it may not write for reading only, and one on a read-only disk
    /// or a disk without a free file slot not at all, and names these alike: a file of its own in the folder tells them
    /// apart. A file that the system denies on a disk that takes others is <see cref="DiskRefusal.Denied"/>.
    /// </param>
    /// <remarks>
    /// A disk that has no room, or no slot for another file, is full. A process that holds as many files open as the
    /// system lets it is not a matter of the disk, and is told in the system's words.
    /// </remarks>
    public static DiskRefusal RefusalOf(Exception error, string? folder = null) =>
        error switch
        {
            SqliteException { SqliteErrorCode: SqliteFull } => DiskRefusal.Full,
            SqliteException { SqliteExtendedErrorCode: SqliteSharedMemorySize } => DiskRefusal.Full,
            SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCannotOpen } sqlite => FolderRefusal(folder)
                ?? (sqlite.SqliteErrorCode == SqliteReadOnly ? DiskRefusal.Denied : DiskRefusal.Other),
            SqliteException { SqliteErrorCode: SqlitePermission or SqliteAuthorization } => DiskRefusal.Denied,
            UnauthorizedAccessException => DiskRefusal.Denied,
            IOException { HResult: DiskFull or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } =>
                DiskRefusal.Full,
            IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => DiskRefusal.ReadOnly,
            _ => DiskRefusal.Other,
        };

    /// <summary>Why the folder refuses a new file, or null when it takes one.</summary>
    private static DiskRefusal? FolderRefusal(string? folder)
    {
        if (folder is null)
            return null;
        try
        {
            Disk.Probe(folder);
            return null;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return RefusalOf(error) is var refusal and not DiskRefusal.Other ? refusal : null;
        }
    }

    /// <summary>Why a write in the folder was refused, in words for the player.</summary>
    public static string Reason(DiskRefusal refusal, string folder) =>
        refusal switch
        {
            DiskRefusal.Full => $"the disk of {folder} is full",
            DiskRefusal.ReadOnly => $"the disk of {folder} is read-only",
            DiskRefusal.Denied => $"the system denies access to {folder}",
            _ => $"{folder} cannot be written",
        };

    /// <summary>Tells the run that the refused file belongs to, unless it has heard of this file's refusal already.</summary>
    public static void Tell(Exception error)
    {
        DiskNotices? listener;
        lock (Gate)
            listener =
                Live.FirstOrDefault(notices => notices.Names(error) is not null) ?? (Live.Count == 1 ? Live[0] : null);
        listener?.Hear(error);
    }

    public void Dispose()
    {
        lock (Gate)
            Live.Remove(this);
    }

    private void Hear(Exception error)
    {
        var refusal = RefusalOf(error, _folder);
        var named = Names(error);
        lock (_told)
        {
            // Marked first: the line itself may go to a file on the same disk.
            if (!_told.Add((named, refusal)))
                return;
        }
        var what = named ?? "A file";
        // The disk takes other files: it is this one that the system refuses.
        var reason = refusal == DiskRefusal.Denied ? "the system denies access to it" : Reason(refusal, _folder);
        var detail = refusal == DiskRefusal.Other ? $" ({error.Message})" : "";
        _tell($"{what} cannot be written, because {reason}{detail}; the game goes on without it.");
    }

    // The system names the refused file in its message, where it names one.
    private string? Names(Exception error)
    {
        var message = error.Message;
        var start = message.IndexOf(_folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (start < 0)
            return null;
        start += _folder.Length + 1;
        var end = message.IndexOfAny(['\'', '"'], start);
        var path = end < 0 ? message[start..] : message[start..end];
        return Disk.WithoutDraftEnding(path.Replace(Path.DirectorySeparatorChar, '/'));
    }
}
