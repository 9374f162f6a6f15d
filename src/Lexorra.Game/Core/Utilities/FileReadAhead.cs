namespace Corvantis.Lexorra.Utilities;

/// <summary>A record file read on another thread while the window opens, and taken once by the stage that reads it.</summary>
/// <remarks>
/// Only well-formed text is read ahead: the stage reads anything else itself, so that its faults are logged there.
/// A reading of another folder's file, as by another stage in the same process, is not taken.
/// </remarks>
public sealed class FileReadAhead<T>
    where T : class
{
    private Reading? _reading;

    public void Start(string path) =>
        _reading = new Reading(path, Task.Run(() => ExtensionMethods.ReadFileQuietly<T>(path)));

    /// <summary>What was read from this path; nothing if it was not read ahead, could not be read, or was taken.</summary>
    public T? Take(string path)
    {
        var taken = Interlocked.Exchange(ref _reading, null);
        return taken?.Path == path ? taken.Read.GetAwaiter().GetResult() : null;
    }

    /// <summary>Lets the reading go when nothing will take it.</summary>
    public void Forget() => _reading = null;

    private sealed record Reading(string Path, Task<T?> Read);
}
