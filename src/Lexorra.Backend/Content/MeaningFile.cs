using System.Text.Json;

namespace Corvantis.Lexorra.Backend;

/// <summary>The dictionary, read from its file a word at a time: only where each word lies is kept in memory.</summary>
internal sealed class MeaningFile
{
    private readonly string path;
    private readonly Dictionary<string, (int Start, int Length)> places = [];

    public MeaningFile(string path)
    {
        this.path = path;
        var reader = new Utf8JsonReader(File.ReadAllBytes(path));
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var word = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            places[word] = (start, (int)reader.BytesConsumed - start);
        }
    }

    public Sense[] SensesOf(string word)
    {
        if (!places.TryGetValue(word, out var place))
            return [];
        using var file = File.OpenHandle(path);
        var senses = new byte[place.Length];
        RandomAccess.Read(file, senses, place.Start);
        return JsonSerializer.Deserialize<Sense[]>(senses, Wire.Json) ?? [];
    }
}
