using System.Net;

namespace Corvantis.Lexorra.Platform;

/// <summary>One web request.</summary>
public sealed record HttpCall(HttpMethod Method, string Url, string? Body = null, string? ContentType = null)
{
    public IReadOnlyDictionary<string, string>? Headers { get; init; }
    public TimeSpan? Timeout { get; init; }

    public static HttpCall Get(string url) => new(HttpMethod.Get, url);

    public static HttpCall PostJson(string url, string json) => new(HttpMethod.Post, url, json, "application/json");

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var pairs = fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}");
        return new(HttpMethod.Post, url, string.Join('&', pairs), "application/x-www-form-urlencoded");
    }
}
