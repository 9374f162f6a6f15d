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
/// on once there is room.
/// </remarks>
internal sealed class LineFile : IDisposable
{
    /// <summary>The longest line, its end included; a writer cuts a longer one in its own way (<see cref="TextCut.Fit"/>).</summary>
    public const int MaxLineBytes = 4096;

    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    // The files that the disk refuses now: a full disk is told once, and not once for each of them.
    private static int s_refused;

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
            // A refusal is told once, though it reaches every file.
            var isTaken = Volatile.Read(ref s_refused) == 0 ? Disk.Try(() => Put(line)) : Quietly(() => Put(line));
            var wasRefused = _refusedAt is not null;
            if (isTaken == wasRefused)
                Interlocked.Add(ref s_refused, isTaken ? -1 : 1);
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
            if (_refusedAt is not null)
                Interlocked.Decrement(ref s_refused);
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
            if (!_begun)
            {
                _firstLines.Clear();
                foreach (var first in _rules.Begin?.Invoke() ?? [])
                    _firstLines.Enqueue(first);
            }
            _file = Open(fresh: !_begun && _rules.Begin is not null);
            _begun = true;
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
    /// the file that is there.
    /// </summary>
    public Func<IEnumerable<byte[]>>? Begin { get; init; }

    /// <summary>
    /// The line that ends a full file, after which this run writes no more to it; without it, a full file is moved to
    /// its old name and begun anew.
    /// </summary>
    public Func<byte[]>? LastLine { get; init; }
}
