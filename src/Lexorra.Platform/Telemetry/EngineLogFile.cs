using System.Globalization;
using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>
/// The lines of the stage's log in a text file of this run, beside the one of the run before. Safe on any thread.
/// </summary>
/// <remarks>
/// The file is begun afresh by the first line of a run, so a run that says nothing leaves both files as they were.
/// Each line reaches the system as it is written, so a kill loses none of them.
/// </remarks>
internal sealed class EngineLogFile(string folder, TimeProvider clock) : IDisposable
{
    public const string Name = "engine.log";
    public const string PreviousName = "engine-previous.log";

    private readonly Lock _gate = new();
    private FileStream? _file;
    private bool _writable = true;

    public void Write(LogEntry entry)
    {
        var time = clock.GetLocalNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = Encoding.UTF8.GetBytes($"{time} {entry.Level}: {entry.PlainText}\n");
        lock (_gate)
            _writable = _writable && Disk.Try(() => (_file ??= Open()).Write(line));
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writable = false;
            _file?.Dispose();
        }
    }

    private FileStream Open()
    {
        var path = Path.Combine(folder, Name);
        Directory.CreateDirectory(folder);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
