using Newtonsoft.Json.Linq;
using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Corvantis.Lexorra.Utilities;

public static partial class ExtensionMethods
{
    private static readonly JsonSerializerSettings jsonSerializerSettings = new()
    {
        ContractResolver = PlainContractResolver.Shared,
        NullValueHandling = NullValueHandling.Ignore,
        Error = LogJsonError,
    };

    // Logs nothing, so that it may read on any thread.
    private static readonly JsonSerializerSettings quietSettings = new()
    {
        ContractResolver = PlainContractResolver.Shared,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>
    /// Reads a record from a file, on any thread. A file that is missing, unreadable or empty gives nothing and logs
    /// nothing: the stage reads it again itself, so that the fault is logged there.
    /// </summary>
    public static T? ReadFileQuietly<T>(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(path), quietSettings);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }

    public static string ToJson<T>(this T value) => JsonConvert.SerializeObject(value, jsonSerializerSettings);

    /// <summary>Writes the text of <see cref="ToJson{T}"/> to <paramref name="writer"/>.</summary>
    public static void WriteJson<T>(this TextWriter writer, T value) =>
        JsonSerializer.CreateDefault(jsonSerializerSettings).Serialize(writer, value);

    /// <summary>Reads a record. Empty text gives nothing; unreadable text throws.</summary>
    public static T? FromJson<T>(this string? json) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonConvert.DeserializeObject<T>(json, jsonSerializerSettings);

    /// <summary>Reads the record at the reader's token, with the settings of <see cref="FromJson{T}(string)"/>.</summary>
    public static T? FromJson<T>(this JsonReader reader) =>
        JsonSerializer.CreateDefault(jsonSerializerSettings).Deserialize<T>(reader);

    /// <summary>Reads a record. Unreadable text gives nothing too, and the reason goes to <paramref name="complain"/>.</summary>
    public static T? FromJsonOrNull<T>(this string? json, Action<string>? complain = null)
        where T : class
    {
        try
        {
            return json.FromJson<T>();
        }
        catch (JsonException error)
        {
            complain?.Invoke(error.Message);
            return null;
        }
    }

    /// <summary>One top-level member of a JSON object, as JSON or as its plain text.</summary>
    public static string? GetJsonNode(this string str, string nodeName, bool asJson = false)
    {
        if (JObject.Parse(str)[nodeName] is { } node)
            return asJson ? node.ToJson() : node.ToString();

        Logger.Log($"Could not find token {nodeName} in given string");
        return null;
    }

    private static void LogJsonError(object? sender, ErrorEventArgs args)
    {
        var context = args.ErrorContext;
        Logger.Log(
            $"JSON Deserialize Exception : Message : {context.Error.Message}\n Source : {context.Error.Source}"
                + $"\n Path : {context.Path}\n Member : {context.Member}\n OriginalObject : {context.OriginalObject}"
        );
    }
}
