/*
 * Shares one set of options between both directions, so that what ToText writes can be read back
 * by Read.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvantis.Lexorra.Content;

/// <summary>Reads and writes compact JSON with camel-case member names.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// A file that holds just null is reported as a ContentException; malformed JSON throws a
    /// JsonException instead.
    /// </summary>
    public static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Options)
        ?? throw new ContentException($"{path} holds no value.");

    public static string ToText<T>(T value) => JsonSerializer.Serialize(value, Options);
}
