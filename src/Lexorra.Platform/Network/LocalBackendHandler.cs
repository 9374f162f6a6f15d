namespace Corvantis.Lexorra.Platform;

/// <summary>Holds requests for the built-in back end until it has started, then sends them to its port.</summary>
/// <remarks>Each of its two handlers is made by the first request that needs it, not while the game starts.</remarks>
public sealed class LocalBackendHandler(Task<Uri> started) : HttpMessageHandler
{
    private static readonly Uri Placeholder = new(AppSettings.LocalBackendUrl);

    private readonly Lazy<HttpMessageInvoker> _outside = new(() => new(new SocketsHttpHandler { UseCookies = false }));

    // A proxy of the user's could not reach our loopback port and must not see the tokens.
    private readonly Lazy<HttpMessageInvoker> _loopback = new(() =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = false })
    );

    private bool _disposed;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (request.RequestUri?.Host != Placeholder.Host)
            return await _outside.Value.SendAsync(request, cancellationToken);

        var backend = await started.WaitAsync(cancellationToken);
        request.RequestUri = new UriBuilder(request.RequestUri) { Host = backend.Host, Port = backend.Port }.Uri;
        return await _loopback.Value.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        _disposed = true;
        if (disposing)
        {
            foreach (var invoker in new[] { _outside, _loopback })
            {
                if (invoker.IsValueCreated)
                    invoker.Value.Dispose();
            }
        }
        base.Dispose(disposing);
    }
}
