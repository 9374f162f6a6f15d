/*
 * Signs the user in to Reddit through the browser and keeps the token for the posting calls.
 * AuthenticateUser opens the authorization page with deviceId as the state; Reddit answers with a
 * link back to the game, which OnDeepLinkActivated recognises and TakeToken checks before storing
 * the token. OnWake must run before AuthenticateUser, since it creates the state and starts
 * listening for the link. The token is held in memory only.
 */
using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Social;

/// <summary>Posts a picture and a link straight to Reddit's web API. No screen offers it.</summary>
public sealed partial class RedditShare : Component
{
    private const string Scope = "submit read identity";

    /// <summary>
    /// A random value made anew at each wake, not an identifier of the device. It travels as the
    /// state and must come back unchanged.
    /// </summary>
    private string deviceId = "";
    private string accessToken = "";

    public bool isAuthenticated { get; private set; }

    private static string BaseAuthUrl => $"{Device.Settings.RedditAuthUrl}/api/v1/authorize";
    private static string BaseApiUrl => Device.Settings.RedditApiUrl;
    private static string clientId => Device.Settings.RedditClientId;
    private static string userAgent => Device.Settings.RedditUserAgent;
    /// <summary>
    /// Both sent to Reddit and used to recognise its answer, so the request and the check stay in
    /// step.
    /// </summary>
    private static string redirectUri => $"{Device.Settings.RedirectScheme}://redditauth";

    public void AuthenticateUser()
    {
        if (clientId == "")
        {
            Log.Error("Reddit Client ID is not set. Please update the script.");
            return;
        }
        (string Key, string Value)[] query =
        [
            ("client_id", clientId),
            ("response_type", "token"),
            ("state", deviceId),
            ("redirect_uri", redirectUri),
            ("duration", "permanent"),
            ("scope", Scope),
        ];
        // Escaping keeps the values from breaking the query: the scope becomes
        // submit%20read%20identity. The keys are plain words and need none.
        var address =
            $"{BaseAuthUrl}?"
            + string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        Device.OpenUrl(address);
        Log.Info($"Opened Reddit authorization URL in browser: {address}");
    }

    protected override void OnWake()
    {
        // Not from the seeded source: nobody may be able to guess it.
        deviceId = $"{Guid.NewGuid()}";
        Device.Sharing.LinkActivated += OnDeepLinkActivated;
    }

    protected override void OnDestroy() => Device.Sharing.LinkActivated -= OnDeepLinkActivated;

    /// <summary>
    /// Finds one value in a query or fragment: for "state" in "access_token=abc&amp;state=xyz" it
    /// gives "xyz". The key must stand at the start or after ? or &amp;, so a longer name that ends
    /// in it does not match. A missing key gives an empty string.
    /// </summary>
    private static string ValueOf(string key, string pairs) =>
        Regex.Match(pairs, $"(?:^|[?&]){key}=([^&]*)").Groups[1].Value;

    private void OnDeepLinkActivated(string url)
    {
        // Links meant for other features of the game arrive here too, and are passed over.
        if (!url.StartsWith(redirectUri, StringComparison.Ordinal))
            return;
        // Reddit returns the token after the #, so the last part is that fragment. Without a # it
        // is the whole address, where ValueOf can still find pairs after the ? mark.
        var parts = url.Split('#', 2);
        if (url.Contains("access_token"))
        {
            TakeToken(parts[^1]);
        }
        else if (url.Contains("error"))
        {
            Log.Error($"Reddit Authorization Error: {parts[0]}");
            isAuthenticated = false;
        }
    }

    /// <summary>
    /// Stores the token only if it is present and the state matches. A refused link leaves an
    /// earlier token and isAuthenticated as they were.
    /// </summary>
    private void TakeToken(string pairs)
    {
        var token = ValueOf("access_token", pairs);
        if (token == "")
        {
            Log.Error("Could not find access token in redirect URL.");
        }
        else if (ValueOf("state", pairs) != deviceId)
        {
            // Any app can send this link: only the state shows that it answers our own request.
            Log.Error("Reddit Authorization Error: the state does not match.");
        }
        else
        {
            (accessToken, isAuthenticated) = (token, true);
            Log.Info("Successfully authenticated! Token retrieved.");
        }
    }
}
