/*
 * Describes a web request as a record, with factories that encode the body and set the content
 * type to match. PostJson and PostForm put text in Body, while PostFile fills Bytes, since a file
 * need not be valid text.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>One web request.</summary>
public sealed record HttpCall(HttpMethod Method, string Url, string? Body = null, string? ContentType = null)
{
    public IReadOnlyDictionary<string, string>? Headers { get; init; }
    public TimeSpan? Timeout { get; init; }

    /// <summary>A body that is not text.</summary>
    public byte[]? Bytes { get; init; }

    public static HttpCall Get(string url) => new(HttpMethod.Get, url);

    public static HttpCall PostJson(string url, string json) => new(HttpMethod.Post, url, json, "application/json");

    /// <summary>A multipart form: the part "file", then the fields.</summary>
    public static HttpCall PostFile(
        string url,
        string fileName,
        string fileType,
        byte[] file,
        IEnumerable<KeyValuePair<string, string>> fields
    )
    {
        // Random, so that the file is most unlikely to contain the boundary, which would end its
        // part early.
        var boundary = RandomNumberGenerator.GetHexString(32);
        var head = $"{Part("file")}; filename=\"{fileName}\"\r\nContent-Type: {fileType}\r\n\r\n";
        // Each field starts with the line break that closes the part before it, so nothing is
        // added to the file's own bytes.
        var tail =
            string.Concat(fields.Select(field => $"\r\n{Part(field.Key)}\r\n\r\n{field.Value}"))
            + $"\r\n--{boundary}--\r\n";
        return new(HttpMethod.Post, url, ContentType: $"multipart/form-data; boundary={boundary}")
        {
            Bytes = [.. Encoding.UTF8.GetBytes(head), .. file, .. Encoding.UTF8.GetBytes(tail)],
        };

        string Part(string name) => $"--{boundary}\r\nContent-Disposition: form-data; name=\"{name}\"";
    }

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        // Encoding keeps a separator inside a value from splitting the pair: q with "a&b c"
        // becomes q=a%26b+c.
        var pairs = fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}");
        return new(HttpMethod.Post, url, string.Join('&', pairs), "application/x-www-form-urlencoded");
    }
}
