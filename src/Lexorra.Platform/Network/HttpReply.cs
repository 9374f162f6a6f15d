using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>What came of a web request.</summary>
public sealed record HttpReply
{
    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int StatusCode { get; init; }
    public byte[] Body { get; init; } = [];
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Why the request failed: no answer, or a status of 400 or above.</summary>
    public string? Error { get; init; }

    public bool Succeeded => Error is null;
    public string Text => Encoding.UTF8.GetString(Body);
}
