using Microsoft.AspNetCore.Http;

namespace Corvantis.Lexorra.Backend;

/// <summary>Admits a request, runs its handler and wraps the outcome in the envelope {meta, data, error}.</summary>
/// <remarks>A plain table, because endpoint routing would compile its matcher and handlers at every start.</remarks>
internal sealed class Router(Gatekeeper gatekeeper, TimeProvider clock, Action<Exception>? onFault)
{
    private const int Piece = 32 << 10;

    private readonly Dictionary<(string Method, string Path), Route> routes = [];

    /// <summary>Adds a path; a last segment of "*" stands for any name.</summary>
    public void Get(string path, Access access, Func<ApiRequest, object> handler) =>
        routes.Add((HttpMethods.Get, path), new Route(access, handler));

    public void Post(string path, Access access, Func<ApiRequest, object> handler) =>
        routes.Add((HttpMethods.Post, path), new Route(access, handler));

    public async Task Handle(HttpContext context)
    {
        var reply = await Answer(context);
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        // A piece at a time: the server buffers what it is given whole, and holds on to the buffers of a large body.
        for (var sent = 0; sent < reply.Body.Length; sent += Piece)
            await context.Response.Body.WriteAsync(
                reply.Body.AsMemory(sent, Math.Min(Piece, reply.Body.Length - sent))
            );
    }

    private async Task<RawReply> Answer(HttpContext context)
    {
        try
        {
            var route = Find(context.Request.Method, context.Request.Path.Value ?? "");
            var player = gatekeeper.Admit(context.Request, route.Access);
            var result = route.Handler(await ApiRequest.Read(context, player));
            return result as RawReply ?? Envelope(result, null);
        }
        catch (ApiException refusal)
        {
            return Refuse(context.Response, refusal);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            onFault?.Invoke(fault);
            return Refuse(
                context.Response,
                new ApiException(StatusCodes.Status500InternalServerError, "The request could not be served.")
            );
        }
    }

    private Route Find(string method, string path) =>
        routes.GetValueOrDefault((method, path))
        ?? routes.GetValueOrDefault((method, path[..(path.LastIndexOf('/') + 1)] + "*"))
        ?? throw ApiException.NotFound("There is no such path.");

    private RawReply Refuse(HttpResponse response, ApiException refusal)
    {
        response.StatusCode = refusal.Status;
        return Envelope(null, new { refusal.Code, refusal.Message });
    }

    private RawReply Envelope(object? data, object? error)
    {
        var meta = new { Ts = clock.GetUtcNow().ToUnixTimeMilliseconds() };
        return RawReply.Json(
            new
            {
                meta,
                data,
                error,
            }
        );
    }

    private sealed record Route(Access Access, Func<ApiRequest, object> Handler);
}
