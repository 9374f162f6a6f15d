/*
 * Looks up the senses of a word in a JSON object that maps each word to an array. The constructor
 * scans the file once and notes the byte range of each value; SensesOf then reads and parses just
 * that range. The ranges are not refreshed, so the file must stay unchanged while the instance
 * lives.
 */
using System.Text.Json;

namespace Corvantis.Lexorra.Backend;

/// <summary>The dictionary, read from its file a word at a time: only where each word lies is kept in memory.</summary>
internal sealed class MeaningFile
{
    // Far longer than any one entry.
    private const int ChunkBytes = 64 * 1024;

    private readonly string path;
    private readonly Dictionary<string, (int Start, int Length)> places = [];

    public MeaningFile(string path)
    {
        this.path = path;
        using var file = File.OpenHandle(path);
        var chunk = new byte[ChunkBytes];
        var state = new JsonReaderState();
        // Each pass starts right after the last whole entry, so a cut entry is read again in full.
        // If 65,000 of 65,536 bytes were whole, the next read starts at 65,000. The -1 only lets
        // the loop begin; a pass that takes nothing ends it.
        for (int offset = 0, taken = -1; taken != 0; offset += taken)
            taken = NotePlaces(chunk.AsSpan(0, RandomAccess.Read(file, chunk, offset)), offset, ref state);
    }

    public Sense[] SensesOf(string word)
    {
        if (!places.TryGetValue(word, out var place))
            return [];
        // Each call opens its own handle and reads by position, so calls share no file cursor.
        using var file = File.OpenHandle(path);
        var senses = new byte[place.Length];
        RandomAccess.Read(file, senses, place.Start);
        return JsonSerializer.Deserialize<Sense[]>(senses, Wire.Json) ?? [];
    }

    /// <summary>Returns how many bytes of the chunk were whole entries.</summary>
    private int NotePlaces(ReadOnlySpan<byte> chunk, int offset, ref JsonReaderState state)
    {
        // A chunk that is not full counts as the end of the file, where incomplete JSON throws
        // instead of waiting for more bytes.
        var reader = new Utf8JsonReader(chunk, isFinalBlock: chunk.Length < ChunkBytes, state);
        var taken = 0;
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.PropertyName)
            {
                var word = reader.GetString()!;
                // When the value is cut off, taken and state still describe the entry before, so
                // the next chunk resumes ahead of this name.
                if (!reader.Read())
                    break;
                var start = reader.TokenStartIndex;
                if (!reader.TrySkip())
                    break;
                // Reader positions count from the start of the chunk. At offset 65,000, a value
                // from 12 to 112 is stored as (65012, 100). A repeated word keeps its last place.
                places[word] = (offset + (int)start, (int)(reader.BytesConsumed - start));
            }
            (taken, state) = ((int)reader.BytesConsumed, reader.CurrentState);
        }
        return taken;
    }
}
