using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Services;

/// <summary>The wrapper of every API reply: the server's time, and the text of the result or of the error.</summary>
public sealed record ReplyEnvelope(DateTime? ServerTime, string? Data, string? Error)
{
    private static readonly double LatestStamp = (DateTime.MaxValue.Date - DateTime.UnixEpoch).TotalMilliseconds;

    /// <exception cref="JsonException">The body is not a JSON object.</exception>
    public static ReplyEnvelope Parse(string body)
    {
        // Dates stay as the server wrote them: the caller's record decides how to read them.
        var reply = JObject.Load(
            new JsonTextReader(new StringReader(body)) { DateParseHandling = DateParseHandling.None }
        );
        return new ReplyEnvelope(TimeOf(reply["meta"] as JObject), TextOf(reply["data"]), TextOf(reply["error"]));
    }

    private static DateTime? TimeOf(JObject? meta)
    {
        var stamp = TextOf(meta?["ts"]);
        var isTime = double.TryParse(stamp, out var milliseconds) && milliseconds >= 0 && milliseconds <= LatestStamp;
        return isTime ? stamp.MillisecondsToDateTime() : null;
    }

    private static string? TextOf(JToken? node) =>
        node?.Type switch
        {
            null => null,
            JTokenType.Null => "",
            JTokenType.String => (string?)node,
            _ => node.ToString(Formatting.None),
        };
}
