using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>
/// A text file that only ever gains whole lines, each at most <see cref="MaxLineBytes"/> long, up to a cap. Safe on any
/// thread.
/// </summary>
/// <remarks>
/// The file is opened by the first line, so a run that writes none leaves it as it was. Each line reaches the system as
/// it is written, so a kill loses none of them. A line that the disk refuses is taken back, so the file never keeps
/// half of one; the lines that come in the next second are dropped, and then the file is tried again, so that it goes
/// on once there is room. Each file tells of its own refusals.
/// </remarks>
internal sealed class LineFile : IDisposable
{
    /// <summary>The longest line, its end included; a writer cuts a longer one in its own way (<see cref="TextCut.Fit"/>).</summary>
    public const int MaxLineBytes = 4096;

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly long _maxBytes;
    private readonly TimeProvider _clock;
    private readonly LineFileRules _rules;
    private readonly Queue<byte[]> _firstLines = [];
    private FileStream? _file;
    private bool _begun;
    private bool _ended;
    private DateTimeOffset? _refusedAt;

    public LineFile(string path, long maxBytes, TimeProvider clock, LineFileRules? rules = null)
    {
        _path = path;
        _maxBytes = maxBytes;
        _clock = clock;
        _rules = rules ?? new LineFileRules();
    }

    /// <summary>The name that a full file is moved to when it is begun anew.</summary>
    public string OldPath => Path.ChangeExtension(_path, ".old" + Path.GetExtension(_path));

    /// <summary>Adds the line, which ends with a line feed, and tells whether the disk took it.</summary>
    /// <exception cref="ArgumentException">The line is too long, or does not end.</exception>
    public bool Append(byte[] line)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(line.Length, MaxLineBytes, nameof(line));
        if (line is not [.., (byte)'\n'])
            throw new ArgumentException("A line ends with a line feed.", nameof(line));

        lock (_gate)
        {
            if (_ended || (_refusedAt is { } refused && _clock.GetUtcNow() - refused < Pause))
                return false;
            var isTaken = Disk.Try(() => Put(line));
            _refusedAt = isTaken ? null : _clock.GetUtcNow();
            if (!isTaken)
                Close();
            return isTaken;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _refusedAt = null;
            _ended = true;
            Close();
        }
    }

    private static bool Quietly(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return false;
        }
    }

    private void Put(byte[] line)
    {
        if (_file is null)
        {
            if (!_begun && _rules.Begin is { } begin)
                BeginAnew(begin);
            _begun = true;
            _file = Open(fresh: false);
        }
        while (_firstLines.TryPeek(out var first))
        {
            Write(first);
            _firstLines.Dequeue();
        }

        // Room is kept for the last line.
        var reserved = _rules.LastLine is null ? 0 : MaxLineBytes;
        if (_file.Position + line.Length + reserved > _maxBytes)
        {
            if (_rules.LastLine is { } last)
            {
                Write(last());
                _ended = true;
                Close();
                return;
            }
            Close();
            // A file that cannot be moved aside is begun anew all the same.
            Quietly(() => File.Move(_path, OldPath, overwrite: true));
            _file = Open(fresh: true);
        }
        Write(line);
    }

    /// <summary>
    /// Writes the first of the lines that begin the file to a draft, which takes the file's place once the disk has taken
    /// that line; the rest wait for the file. So a run whose lines are all refused leaves what was there as it was.
    /// </summary>
    private void BeginAnew(Func<IEnumerable<byte[]>> begin)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        var draft = $"{_path}.{Environment.ProcessId}.tmp";
        _firstLines.Clear();
        try
        {
            // The rule may move the file of the run before aside as it gives the lines after the first.
            using var lines = begin().GetEnumerator();
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                if (lines.MoveNext())
                    file.Write(lines.Current);
            }
            while (lines.MoveNext())
                _firstLines.Enqueue(lines.Current);
            File.Move(draft, _path, overwrite: true);
        }
        catch
        {
            _firstLines.Clear();
            Quietly(() => File.Delete(draft));
            throw;
        }
    }

    /// <summary>Writes all of the line or, as far as the disk lets it, none.</summary>
    private void Write(byte[] line)
    {
        var file = _file!;
        var before = file.Position;
        try
        {
            file.Write(line);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Quietly(() => file.SetLength(before));
            throw;
        }
    }

    private FileStream Open(bool fresh)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        var file = new FileStream(
            _path,
            fresh ? FileMode.Create : FileMode.OpenOrCreate,
            FileAccess.ReadWrite,
            FileShare.Read,
            bufferSize: 0
        );
        try
        {
            file.SetLength(WholeLinesLength(file));
            file.Seek(0, SeekOrigin.End);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The length of the file without a line that a run before could not finish.</summary>
    private static long WholeLinesLength(FileStream file)
    {
        var end = file.Length;
        var chunk = new byte[MaxLineBytes];
        while (end > 0)
        {
            var start = Math.Max(0, end - chunk.Length);
            file.Position = start;
            file.ReadExactly(chunk, 0, (int)(end - start));
            if (chunk.AsSpan(0, (int)(end - start)).LastIndexOf((byte)'\n') is >= 0 and var feed)
                return start + feed + 1;
            end = start;
        }
        return 0;
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}

/// <summary>How a <see cref="LineFile"/> begins and ends.</summary>
internal sealed record LineFileRules
{
    /// <summary>
    /// Begins the file anew for this run, before its first line, with the lines that it gives; without it, a run adds to
    /// the file that is there. The lines after the first are asked for once the disk has taken the first.
    /// </summary>
    public Func<IEnumerable<byte[]>>? Begin { get; init; }

    /// <summary>
    /// The line that ends a full file, after which this run writes no more to it; without it, a full file is moved to
    /// its old name and begun anew.
    /// </summary>
    public Func<byte[]>? LastLine { get; init; }
}
