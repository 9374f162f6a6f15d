namespace Corvantis.Lexorra.Testing;

/// <summary>The game's way to the back end: one request at a time, in order, each written down and open to interference.</summary>
public sealed class TestServerLink : DelegatingHandler
{
    private readonly List<SentRequest> _requests = [];
    private Task _previous = Task.CompletedTask;

    internal TestServerLink(HttpMessageHandler server)
        : base(server) { }

    /// <summary>Sees every request first. It may answer in the server's place, throw, or return null to let it through.</summary>
    public Func<SentRequest, HttpResponseMessage?>? Intercept { get; set; }

    /// <summary>The requests so far whose path and query contain a text, oldest first.</summary>
    public List<SentRequest> Requests(string pathPart = "")
    {
        lock (_requests)
            return _requests.FindAll(request => request.Path.Contains(pathPart));
    }

    public void ForgetRequests()
    {
        lock (_requests)
            _requests.Clear();
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        lock (_requests)
        {
            var reply = SendAfter(_previous, request, cancellationToken);
            _previous = reply;
            return reply;
        }
    }

    private async Task<HttpResponseMessage> SendAfter(
        Task previous,
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        var sent = new SentRequest(
            request.RequestUri!.PathAndQuery,
            request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation),
            request.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString())
        );
        lock (_requests)
            _requests.Add(sent);
        return Intercept?.Invoke(sent) ?? await base.SendAsync(request, cancellation);
    }
}

/// <summary>A request as it left the game.</summary>
public sealed record SentRequest(string Path, string Body, IReadOnlyDictionary<string, string> Headers);
