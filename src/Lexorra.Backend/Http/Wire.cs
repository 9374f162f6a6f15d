using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Lexorra.Backend;

/// <summary>How values are written on the wire: snake_case names, no nulls, times in ISO 8601 UTC.</summary>
internal static class Wire
{
    public const string ProductId = "1";

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>The data of a success that has nothing else to say; clients take empty data for a failure.</summary>
    public static readonly object Success = new { Success = true };

    public static string Time(DateTimeOffset time) => time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'");
}
