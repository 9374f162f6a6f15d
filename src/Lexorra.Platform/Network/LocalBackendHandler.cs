namespace Corvantis.Lexorra.Platform;

/// <summary>Holds requests for the built-in back end until it has started, then sends them to its port.</summary>
public sealed class LocalBackendHandler(Task<Uri> started)
    : DelegatingHandler(new SocketsHttpHandler { UseCookies = false })
{
    private static readonly Uri Placeholder = new(AppSettings.LocalBackendUrl);

    // A proxy of the user's could not reach our loopback port and must not see the tokens.
    private readonly HttpMessageInvoker _loopback = new(
        new SocketsHttpHandler { UseCookies = false, UseProxy = false }
    );

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (request.RequestUri?.Host != Placeholder.Host)
            return await base.SendAsync(request, cancellationToken);

        var backend = await started.WaitAsync(cancellationToken);
        request.RequestUri = new UriBuilder(request.RequestUri) { Host = backend.Host, Port = backend.Port }.Uri;
        return await _loopback.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _loopback.Dispose();
        base.Dispose(disposing);
    }
}
