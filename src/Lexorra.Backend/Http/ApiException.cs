using Microsoft.AspNetCore.Http;

namespace Corvantis.Lexorra.Backend;

/// <summary>A refusal, sent as the envelope's error node; its code is the HTTP status unless it has its own.</summary>
internal sealed class ApiException(int status, string message, int? code = null) : Exception(message)
{
    public int Status => status;
    public int Code => code ?? status;

    public static ApiException BadRequest(string message) => new(StatusCodes.Status400BadRequest, message);

    public static ApiException Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static ApiException Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static ApiException NotFound(string message, int? code = null) =>
        new(StatusCodes.Status404NotFound, message, code);
}
