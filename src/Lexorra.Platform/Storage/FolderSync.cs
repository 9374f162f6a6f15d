using System.Runtime.InteropServices;

namespace Corvantis.Lexorra.Platform;

/// <summary>
/// Puts a folder's own record of its files on the disk, so that a file just moved into place there is still in place
/// after a power cut. .NET opens no folder as a file, so this asks the C library.
/// </summary>
public static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Does so where the system allows it, Linux and macOS, and leaves it quietly where it does not.</summary>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            return;
        // Some file systems keep no such record and refuse; the file itself is on the disk already.
        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
