/*
 * Sends requests to the back end with a set of headers that tests may change, and wraps each
 * answer in a Reply. LogIn must come before requests that need a session, since it fills in the
 * cookie and Id. Get, Post and PostForm only shape the path and body; Send does the exchange and
 * leaves the status for the test to judge.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Backend.Tests;

/// <summary>Talks to the back end as the game does.</summary>
public sealed class Client(Func<HttpClient> connect)
{
    public const string GameToken = "lx-api-access-token";
    public const string ContentToken = "cl-api-access-token";
    /// <summary>
    /// This one name serves both ways: the cookie is read from this response header and sent back
    /// in a request header of the same name.
    /// </summary>
    public const string Cookie = "Set-Cookie";

    /// <summary>The tokens are the published MD5 digests of the two test secrets.</summary>
    public Dictionary<string, string> Headers { get; } =
        new() { [GameToken] = "900150983cd24fb0d6963f7d28e17f72", [ContentToken] = "f96b697d7cb7938d525a2f31aaf161d0" };

    public long Id { get; private set; }

    /// <summary>Logs in, keeps the first cookie and returns the server's copy of the progress.</summary>
    public async Task<JsonNode> LogIn(string device = "device")
    {
        // The device name goes into the JSON unescaped, so it must not hold quotes or backslashes.
        var reply = await Post(
            "/api/v1/user/login",
            $$$"""{"data":{"product_id":"1","device_id":"{{{device}}}"},"meta":{"platform":"Android"}}"""
        );
        var progress = reply.Data["user_data"]!;
        // TryAdd leaves a cookie from an earlier login in place, whereas Id is overwritten.
        Headers.TryAdd(Cookie, reply.Cookie!);
        Id = (long)progress["user_id"]!;
        return progress;
    }

    public Task<Reply> Get(string path) => Send(HttpMethod.Get, path, null);

    public Task<Reply> Post(string path, string json) =>
        Send(HttpMethod.Post, path, new StringContent(json, Encoding.UTF8, "application/json"));

    /// <summary>
    /// A field ("user_id", 5) is sent as data[user_id] with the value 5, the brackets
    /// percent-encoded.
    /// </summary>
    public Task<Reply> PostForm(string path, params (string Name, object Value)[] fields) =>
        Send(
            HttpMethod.Post,
            path,
            new FormUrlEncodedContent(
                fields.Select(field => KeyValuePair.Create($"data[{field.Name}]", $"{field.Value}"))
            )
        );

    public async Task<Reply> Send(HttpMethod method, string path, HttpContent? content)
    {
        using var http = connect();
        using var request = new HttpRequestMessage(method, path) { Content = content };
        foreach (var (name, value) in Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        using var response = await http.SendAsync(request);
        // Single throws if a response sets more than one cookie.
        var cookie = response.Headers.TryGetValues(Cookie, out var values) ? values.Single() : null;
        return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync(), cookie);
    }
}
