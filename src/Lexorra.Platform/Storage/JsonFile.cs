using System.Text;
using System.Text.Json;

namespace Corvantis.Lexorra.Platform;

/// <summary>The small JSON files of the data folder.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = DataFileJson.Default,
    };

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    /// <summary>Reads a file that a person wrote, so that its faults can be reported.</summary>
    /// <exception cref="DecoderFallbackException">The file is not UTF-8 text.</exception>
    public static Dictionary<string, JsonElement> ReadMembers(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path, StrictUtf8), Options)
        ?? throw new JsonException("An object was expected.");

    /// <summary>Reads a file of our own; a missing or damaged one gives null.</summary>
    public static T? TryRead<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? Read<T>(path) : null;
        }
        catch (Exception error) when (error is JsonException || Disk.IsFault(error))
        {
            return null;
        }
    }

    public static bool TryWrite<T>(string path, T value) =>
        Disk.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(value, Options));

    private static T? Read<T>(string path) => JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options);
}
