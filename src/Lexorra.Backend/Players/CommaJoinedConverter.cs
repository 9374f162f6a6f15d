/*
 * Reads a word list from either a comma-joined string or a JSON array, and writes an array.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Backend;

/// <summary>The game sends its word lists comma-joined but reads them back as arrays.</summary>
internal sealed class CommaJoinedConverter : JsonConverter<string[]>
{
    /// <summary>
    /// "CAT,,DOG" gives CAT and DOG; spaces are kept. Attach this converter to single properties:
    /// registered in the options, it would call itself without end.
    /// </summary>
    public override string[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? reader.GetString()!.Split(',', StringSplitOptions.RemoveEmptyEntries)
            : JsonSerializer.Deserialize<string[]>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, string[] value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
