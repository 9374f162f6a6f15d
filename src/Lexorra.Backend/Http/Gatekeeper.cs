/*
 * Decides whether a request may reach its handler and which player it acts for. Router calls Admit
 * before the body is read; Admit checks the tokens that the access level asks for, then resolves
 * the session cookie through PlayerStore. A failed check throws a 401 ApiException. IssueCookie
 * and PlayerOf share one prefix, so the format written must stay the format read.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Corvantis.Lexorra.Backend;

/// <summary>Checks a request's access tokens and session cookie.</summary>
internal sealed class Gatekeeper(BackendOptions options, PlayerStore players)
{
    private const string GameTokenHeader = "lx-api-access-token";
    private const string ContentTokenHeader = "cl-api-access-token";
    private const string CookiePrefix = "lexorra_session=";

    /// <summary>
    /// Computed once per instance, so a changed secret needs a new host.
    /// </summary>
    private readonly byte[] gameToken = TokenOf(options.GameSecret);
    private readonly byte[] contentToken = TokenOf(options.ContentSecret);

    /// <summary>
    /// Assigns the header without attributes, so everything after the prefix is the session that
    /// PlayerOf looks up.
    /// </summary>
    public static void IssueCookie(HttpResponse response, string session) =>
        response.Headers.SetCookie = CookiePrefix + session;

    /// <summary>Refuses the request or lets it in, with its player where the path takes one.</summary>
    public long? Admit(HttpRequest request, Access access)
    {
        // Content paths pass both checks, the game token first, so a request with two wrong tokens
        // hears only about that one.
        if (access != Access.Anyone)
            RequireToken(request, GameTokenHeader, gameToken);
        if (access == Access.Content)
            RequireToken(request, ContentTokenHeader, contentToken);

        // The game sends the cookie back under the header name that it arrived with.
        var cookie = request.Headers.SetCookie.ToString();
        // On a PlayerOrGuest path, no cookie yields null, but an unknown cookie is refused and not
        // treated as a guest. On Game and Content paths a cookie is ignored.
        var needsPlayer = access == Access.Player || (access == Access.PlayerOrGuest && cookie.Length > 0);
        return needsPlayer ? PlayerOf(cookie) : null;
    }

    private long PlayerOf(string cookie) =>
        (
            cookie.StartsWith(CookiePrefix, StringComparison.Ordinal)
                ? players.FindBySession(cookie[CookiePrefix.Length..])
                : null
        ) ?? throw ApiException.Unauthorized("The session cookie is missing or unknown.");

    /// <summary>
    /// FixedTimeEquals returns false at once when lengths differ, as with a missing header; for
    /// equal lengths its duration does not reveal where the bytes differ.
    /// </summary>
    private static void RequireToken(HttpRequest request, string header, byte[] expected)
    {
        if (
            !CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(request.Headers[header].ToString()),
                expected
            )
        )
            throw ApiException.Unauthorized($"The header {header} is missing or wrong.");
    }

    /// <summary>
    /// Gives 32 lower-case hex characters. The comparison is by byte, so a client that sends
    /// upper-case hex is refused.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "The protocol defines a token as the MD5 of its secret.")]
    private static byte[] TokenOf(string secret) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(secret))));
}
