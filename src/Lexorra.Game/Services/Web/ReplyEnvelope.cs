using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Services;

/// <summary>The wrapper of every API reply: the server's time, and the text of the result or of the error.</summary>
public sealed record ReplyEnvelope(DateTime? ServerTime, string? Data, string? Error)
{
    private static readonly double LatestStamp = (DateTime.MaxValue.Date - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Reads the body in one pass: the result, often large, is copied as compact JSON without being built.</summary>
    /// <exception cref="JsonException">The body does not begin with a JSON object, or that object is not well formed.</exception>
    public static ReplyEnvelope Parse(string body)
    {
        // Dates stay as the server wrote them: the caller's record decides how to read them.
        using var reader = new JsonTextReader(new StringReader(body)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || !SkipComments(reader) || reader.TokenType != JsonToken.StartObject)
            throw new JsonReaderException("The reply is not a JSON object.");

        JObject? meta = null;
        string? data = null,
            error = null;
        // A member named twice counts with its last value.
        while (NextMember(reader) is { } name)
        {
            switch (name)
            {
                case "meta":
                    meta = JToken.ReadFrom(reader) as JObject;
                    break;
                case "data":
                    data = TextOf(reader);
                    break;
                case "error":
                    error = TextOf(reader);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        return new ReplyEnvelope(TimeOf(meta), data, error);
    }

    private static DateTime? TimeOf(JObject? meta)
    {
        var stamp = meta?["ts"] is { } node ? TextOf(node) : null;
        var isTime = double.TryParse(stamp, out var milliseconds) && milliseconds >= 0 && milliseconds <= LatestStamp;
        return isTime ? stamp.MillisecondsToDateTime() : null;
    }

    private static string? TextOf(JToken node) =>
        node.Type switch
        {
            JTokenType.Null => "",
            JTokenType.String => (string?)node,
            _ => node.ToString(Formatting.None),
        };

    /// <summary>The value at the reader as <see cref="TextOf(JToken)"/> gives it, leaving the reader on its last token.</summary>
    private static string? TextOf(JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonToken.Null:
                return "";
            case JsonToken.String:
                return (string?)reader.Value;
            case JsonToken.StartObject or JsonToken.StartArray or JsonToken.StartConstructor:
                return CopyCompact(reader);
            default:
                return TextOf(JToken.ReadFrom(reader));
        }
    }

    private static string CopyCompact(JsonReader reader)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text);
        var depth = reader.Depth;
        do
        {
            if (reader.TokenType != JsonToken.Comment)
                writer.WriteToken(reader, writeChildren: false);
            if (!reader.Read())
                throw new JsonReaderException("The reply ends inside a value.");
        } while (reader.Depth > depth);
        writer.WriteToken(reader, writeChildren: false);
        writer.Flush();
        return text.ToString();
    }

    /// <summary>The name of the object's next member, with the reader on its value; null at the end of the object.</summary>
    private static string? NextMember(JsonReader reader)
    {
        if (!reader.Read() || !SkipComments(reader))
            throw new JsonReaderException("The reply ends inside its object.");
        if (reader.TokenType == JsonToken.EndObject)
            return null;
        var name = (string)reader.Value!;
        if (!reader.Read() || !SkipComments(reader))
            throw new JsonReaderException($"The reply ends before the value of {name}.");
        return name;
    }

    private static bool SkipComments(JsonReader reader)
    {
        while (reader.TokenType == JsonToken.Comment)
            if (!reader.Read())
                return false;
        return true;
    }
}
