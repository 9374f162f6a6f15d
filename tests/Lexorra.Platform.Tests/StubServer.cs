/*
 * Plays the server's part beneath an HTTP client: a test sets the answer, sends its requests, then
 * reads back what arrived.
 */
using System.Net;

namespace Corvantis.Lexorra.Platform.Tests;

/// <summary>Answers every request alike and notes what it was sent.</summary>
internal sealed class StubServer : HttpMessageHandler
{
    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;
    public byte[] Body { get; set; } = [];
    public bool Hangs { get; set; }
    public List<(HttpRequestMessage Request, string? Body)> Received { get; } = [];

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        // The body is read during the call, so a test can compare it after the sender has disposed
        // of the request.
        Received.Add(
            (request, request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellationToken))
        );
        // Recording comes first, so a hanging request still shows in the list; cancellation alone
        // ends the wait.
        if (Hangs)
            await Task.Delay(Timeout.Infinite, cancellationToken);
        return new HttpResponseMessage(Status)
        {
            Content = new ByteArrayContent(Body),
            Headers = { { "Set-Cookie", "sid=1; path=/" } },
        };
    }
}
