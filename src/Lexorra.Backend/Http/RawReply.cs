using System.Text.Json;

namespace Corvantis.Lexorra.Backend;

/// <summary>A reply that is sent as it is, outside the envelope.</summary>
internal sealed record RawReply(string ContentType, byte[] Body)
{
    public static RawReply Json(object value) =>
        new("application/json", JsonSerializer.SerializeToUtf8Bytes(value, Wire.Json));
}
