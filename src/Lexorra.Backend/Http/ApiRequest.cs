using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Corvantis.Lexorra.Backend;

/// <summary>An admitted request with its body read; every accessor refuses input of the wrong shape.</summary>
internal sealed class ApiRequest(HttpContext context, long? sessionPlayer, IFormCollection? form, byte[] body)
{
    public string Path => context.Request.Path.Value ?? "";
    public HttpResponse Response => context.Response;
    public long? SessionPlayer => sessionPlayer;
    public long Player => sessionPlayer ?? throw new InvalidOperationException("This path takes no session.");

    public static async Task<ApiRequest> Read(HttpContext context, long? sessionPlayer)
    {
        try
        {
            if (context.Request.HasFormContentType)
                return new ApiRequest(context, sessionPlayer, await context.Request.ReadFormAsync(), []);
            using var buffer = new MemoryStream();
            await context.Request.Body.CopyToAsync(buffer);
            return new ApiRequest(context, sessionPlayer, null, buffer.ToArray());
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw ApiException.BadRequest("The body cannot be read.");
        }
    }

    /// <summary>A field of the posted form, or else of the query.</summary>
    public string Field(string name) => (form is null ? context.Request.Query[name] : form[name]).ToString();

    public long Number(string name, long max = int.MaxValue) =>
        long.TryParse(Field(name), NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value <= max
            ? value
            : throw ApiException.BadRequest($"{name} must be a whole number from 0 to {max}.");

    /// <summary>The player that the form or query names, who must be the session's own.</summary>
    public long NamedPlayer() => OwnPlayer(Number("data[user_id]", long.MaxValue));

    /// <summary>The session's player, provided that the request names nobody else.</summary>
    public long OwnPlayer(long? named) =>
        named is null || named == Player
            ? Player
            : throw ApiException.Forbidden("A session reaches only its own player.");

    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Wire.Json) ?? throw ApiException.BadRequest("The body is null.");
        }
        catch (JsonException error)
        {
            throw ApiException.BadRequest($"The body is not the JSON expected, at {error.Path}.");
        }
    }

    /// <summary>The data node of the JSON body.</summary>
    public T Data<T>()
        where T : class => Body<Envelope<T>>().Data ?? throw ApiException.BadRequest("The body has no data.");

    private sealed record Envelope<T>(T? Data);
}
