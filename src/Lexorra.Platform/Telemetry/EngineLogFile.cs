using System.Globalization;
using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>
/// The lines of the stage's log in a text file of this run, beside the one of the run before. Safe on any thread.
/// </summary>
/// <remarks>
/// The file is begun afresh by the first line of a run that the disk takes, so a run that says nothing, or whose lines
/// are all refused, leaves both files as they were. Its first line tells the version, the date that the run began and
/// the data folder. A long line is cut, and once the file holds <see cref="MaxBytes"/> one line says so and the rest of
/// the run is not kept.
/// </remarks>
internal sealed class EngineLogFile : IDisposable
{
    public const string Name = "engine.log";
    public const string PreviousName = "engine-previous.log";
    public const long MaxBytes = 8 << 20;

    // The time, the longest level and the line's end.
    private const int LineStartBytes = 24;

    private readonly string _folder;
    private readonly TimeProvider _clock;
    private readonly LineFile _file;

    // The lines that begin the file are stamped with the run's start, so none is later than the line after it.
    private readonly DateTimeOffset _begunAt;

    public EngineLogFile(string folder, TimeProvider clock, string version, string dataFolder)
    {
        _folder = folder;
        _clock = clock;
        _begunAt = clock.GetLocalNow();
        _file = new LineFile(
            Path.Combine(folder, Name),
            MaxBytes,
            clock,
            new LineFileRules
            {
                Begin = () => Begin(version, dataFolder),
                LastLine = () =>
                    Line(LogLevel.Warning, $"The log holds {MaxBytes >> 20} MB: the rest of this run is not kept."),
            }
        );
    }

    public void Write(LogEntry entry)
    {
        // Only the start of a long line is made: some quote a whole stored record.
        _file.Append(Line(entry.Level, entry.PlainTextFitted(LineFile.MaxLineBytes - LineStartBytes)));
    }

    public void Dispose() => _file.Dispose();

    private IEnumerable<byte[]> Begin(string version, string dataFolder)
    {
        var date = _begunAt.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);
        yield return Line(
            _begunAt,
            LogLevel.Info,
            Bounded($"Lexorra {version}, {date}, data folder {Path.GetFullPath(dataFolder)}")
        );

        var path = Path.Combine(_folder, Name);
        string? refusal = null;
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(_folder, PreviousName), overwrite: true);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            refusal = error.Message;
        }
        if (refusal is not null)
            yield return Line(
                _begunAt,
                LogLevel.Warning,
                Bounded($"The log of the run before is lost, as {PreviousName} cannot be replaced: {refusal}")
            );
    }

    // A folder's name may take most of a line.
    private static string Bounded(string text) =>
        TextCut.Fit(text, text.Length, LineFile.MaxLineBytes - LineStartBytes);

    private byte[] Line(LogLevel level, string text) => Line(_clock.GetLocalNow(), level, text);

    private static byte[] Line(DateTimeOffset at, LogLevel level, string text)
    {
        var time = at.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        return Encoding.UTF8.GetBytes($"{time} {level}: {text}\n");
    }
}
