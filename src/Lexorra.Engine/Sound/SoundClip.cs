using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvantis.Lexorra.Engine;

/// <summary>A named sound from a WAV file, which is read when the sound is first heard.</summary>
/// <remarks>
/// A short clip is held in memory. A long one, such as the music, stays in its file and is read as it plays, so that
/// minutes of samples cost no memory of the game's own; its file stays open for as long as the clip is used.
/// </remarks>
public sealed class SoundClip
{
    private const int MostHeldBytes = 1 << 20;

    private readonly string _path;
    private readonly Lazy<Samples> _samples;

    internal SoundClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _path = path;
        _samples = new(Open);
    }

    public string Name { get; }

    /// <summary>In samples. Opens the file, and throws if it is no sound that the mixer plays.</summary>
    internal int Length => _samples.Value.Length;

    /// <summary>Whether the samples stay in the file.</summary>
    internal bool IsStreamed => _samples.Value.File is not null;

    /// <summary>Fills <paramref name="into"/> with the samples from <paramref name="position"/> on; any thread may call this.</summary>
    /// <remarks>A file that can no longer be read gives silence rather than failing the sound device's thread.</remarks>
    internal void Read(int position, Span<short> into)
    {
        var samples = _samples.Value;
        if (samples.File is not { } file)
        {
            MemoryMarshal.Cast<byte, short>(samples.Held.Span).Slice(position, into.Length).CopyTo(into);
            return;
        }
        var bytes = MemoryMarshal.AsBytes(into);
        var read = 0;
        try
        {
            read = ReadAll(file, bytes, samples.Offset + (long)position * sizeof(short));
        }
        catch (IOException) { }
        bytes[read..].Clear();
    }

    /// <summary>Reads a long clip's file through once, so that the system has it in its cache before it plays.</summary>
    internal void Warm()
    {
        if (_samples.Value.File is not { } file)
            return;
        Span<byte> scratch = stackalloc byte[16 << 10];
        try
        {
            for (long at = 0; RandomAccess.Read(file, scratch, at) is > 0 and var count; at += count) { }
        }
        catch (IOException) { }
    }

    /// <summary>As many bytes as there are, up to the length of <paramref name="into"/>.</summary>
    private static int ReadAll(SafeFileHandle file, Span<byte> into, long offset)
    {
        var read = 0;
        for (int count; read < into.Length; read += count)
        {
            count = RandomAccess.Read(file, into[read..], offset + read);
            if (count == 0)
                break;
        }
        return read;
    }

    private Samples Open()
    {
        // Others may still change or replace the file; the sound then goes silent where its samples are missing.
        var file = File.OpenHandle(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            var (offset, length) = FindData(file);
            if (length * sizeof(short) <= MostHeldBytes)
            {
                var held = new byte[length * sizeof(short)];
                ReadAll(file, held, offset); // A file cut short leaves silence.
                file.Dispose();
                return new Samples(held, null, 0, length);
            }
            return new Samples(default, file, offset, length);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Where the samples begin in the file, and how many there are; a data chunk that runs past the end is cut short.</summary>
    private (long Offset, int Length) FindData(SafeFileHandle file)
    {
        const int FileHeader = 12;
        const int ChunkHeader = 8;
        var size = RandomAccess.GetLength(file);
        Span<byte> header = stackalloc byte[ChunkHeader];
        Span<byte> format = stackalloc byte[16];
        var isPlayable = false;
        for (long at = Math.Min(FileHeader, size); size - at >= ChunkHeader; )
        {
            RandomAccess.Read(file, header, at);
            var body = at + ChunkHeader;
            var length = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header[4..]), size - body);
            if (header.StartsWith("fmt "u8))
                isPlayable = IsPlayable(format[..RandomAccess.Read(file, format[..(int)Math.Min(length, 16)], body)]);
            else if (header.StartsWith("data"u8) && isPlayable)
                return (body, (int)Math.Min(length / sizeof(short), int.MaxValue));
            at = Math.Min(body + length + length % 2, size);
        }
        throw new InvalidDataException($"The sound {Name} is not 16-bit mono PCM at {Mixer.SampleRate} Hz.");
    }

    private static bool IsPlayable(ReadOnlySpan<byte> format) =>
        MemoryMarshal.Cast<byte, ushort>(format) is [1, 1, Mixer.SampleRate, 0, _, _, _, 16, ..];

    private sealed record Samples(ReadOnlyMemory<byte> Held, SafeFileHandle? File, long Offset, int Length);
}
