using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Corvantis.Lexorra.Engine;

/// <summary>A named sound from a WAV file, which is read when the sound is first heard.</summary>
public sealed class SoundClip
{
    private readonly Lazy<ReadOnlyMemory<byte>> _samples;

    internal SoundClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _samples = new(() => FindSamples(File.ReadAllBytes(path)));
    }

    public string Name { get; }

    internal ReadOnlySpan<short> ReadSamples() => MemoryMarshal.Cast<byte, short>(_samples.Value.Span);

    private ReadOnlyMemory<byte> FindSamples(byte[] file)
    {
        const int FileHeader = 12;
        const int ChunkHeader = 8;
        var isPlayable = false;
        for (var rest = file.AsSpan(Math.Min(FileHeader, file.Length)); rest.Length >= ChunkHeader; )
        {
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            var body = rest.Slice(ChunkHeader, length);
            if (rest.StartsWith("fmt "u8))
                isPlayable = IsPlayable(body);
            else if (rest.StartsWith("data"u8) && isPlayable)
                return file.AsMemory(file.Length - rest.Length + ChunkHeader, length);
            rest = rest[Math.Min(ChunkHeader + length + length % 2, rest.Length)..];
        }
        throw new InvalidDataException($"The sound {Name} is not 16-bit mono PCM at {Mixer.SampleRate} Hz.");
    }

    private static bool IsPlayable(ReadOnlySpan<byte> format) =>
        MemoryMarshal.Cast<byte, ushort>(format) is [1, 1, Mixer.SampleRate, 0, _, _, _, 16, ..];
}
