/*
 * Sends web requests through one HttpClient and folds refusals, timeouts and transfer errors into
 * the reply's Error text. SendAsync turns away calls it cannot send, then links the rest into a
 * chain under a lock; Transfer does the work on the thread pool, with Compose building the request
 * and Read the reply. Send is the same path with a callback, handed to the stage.
 */
using System.Text;

namespace Corvantis.Lexorra.Platform;

/// <summary>Carries web requests over the host's handler, unless the network is switched off.</summary>
internal sealed class HttpTransport(Stage stage, HttpMessageHandler handler, NetworkSwitch network) : IHttp, IDisposable
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(100);

    /// <summary>
    /// The handler stays with whoever passed it in, so disposing the client leaves it open. The
    /// client's own timeout is off because Transfer sets one for each call.
    /// </summary>
    private readonly HttpClient _client = new(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

    // Requests begin in the order of the calls, and a post waits for the last one to its address: an older save must not overtake a newer.
    private readonly Dictionary<string, Task> _lastPosts = [];
    private readonly Lock _order = new();
    private Task _lastBegun = Task.CompletedTask;

    public void Send(HttpCall request, Action<HttpReply> done) =>
        stage.Track(SendAsync(request), sent => done(sent.Result));

    /// <summary>Safe on any thread.</summary>
    public Task<HttpReply> SendAsync(HttpCall call)
    {
        // The switch is read only here, so a request already in the chain still goes out after the
        // network is switched off.
        if (!network.IsReachable)
            return Task.FromResult(new HttpReply { Error = "No internet connection" });
        if (!WebAddress.TryParse(call.Url, out var address))
            return Task.FromResult(new HttpReply { Error = "Not an http or https address" });

        // The caller may change its header map as soon as this returns.
        var headers = call.Headers?.ToArray() ?? [];
        lock (_order)
        {
            // Only a text body makes a call wait its turn, and the key is the address as written,
            // so two spellings of one address do not wait for each other.
            var before = call.Body is null ? null : _lastPosts.GetValueOrDefault(call.Url);
            // This outer task ends when Transfer reaches its first unfinished await, not when the
            // reply is in. Requests therefore start one after another but run side by side.
            var begun = _lastBegun.ContinueWith(_ => Transfer(before, call, address, headers), TaskScheduler.Default);
            _lastBegun = begun;
            var reply = begun.Unwrap();
            if (call.Body is not null)
                _lastPosts[call.Url] = reply;
            return reply;
        }
    }

    public void Dispose() => _client.Dispose();

    private async Task<HttpReply> Transfer(
        Task? before,
        HttpCall call,
        Uri address,
        KeyValuePair<string, string>[] headers
    )
    {
        using var timeout = new CancellationTokenSource(call.Timeout ?? DefaultTimeout);
        await (before ?? Task.CompletedTask);
        try
        {
            using var request = Compose(call, address, headers);
            // The body is buffered before this returns, so the timeout covers the download too.
            using var response = await _client.SendAsync(request, timeout.Token);
            return await Read(response);
        }
        catch (OperationCanceledException)
        {
            return new HttpReply { Error = "Request timeout" };
        }
        catch (Exception error)
        {
            // Whatever the handler throws, the caller is waiting for a reply.
            return new HttpReply { Error = error.Message };
        }
    }

    private static HttpRequestMessage Compose(HttpCall call, Uri address, KeyValuePair<string, string>[] headers)
    {
        var request = new HttpRequestMessage(call.Method, address);
        // Body wins if Bytes is set as well; with neither, the request has no content.
        if (call.Body is not null)
            request.Content = new StringContent(call.Body, Encoding.UTF8, call.ContentType);
        else if (call.Bytes is not null)
            request.Content = new ByteArrayContent(call.Bytes) { Headers = { { "Content-Type", call.ContentType } } };
        // Add throws on a content header such as Content-Type, which Transfer turns into an error
        // reply; that one belongs in ContentType.
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
        return request;
    }

    private static async Task<HttpReply> Read(HttpResponseMessage response)
    {
        var status = (int)response.StatusCode;
        // An error status keeps its body: a 404 gives both the bytes and "HTTP 404 Not Found".
        var reply = new HttpReply
        {
            StatusCode = status,
            Body = await response.Content.ReadAsByteArrayAsync(),
            Error = status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null,
        };
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            reply.Headers[name] = string.Join(',', values);
        return reply;
    }
}
