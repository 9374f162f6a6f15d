namespace Corvantis.Lexorra.Services;

/// <summary>The one way to the game API and the content API. It never retries; callers decide.</summary>
public static class WebRequestHandler
{
    public const string LevelAccessTokenKey = "cl-api-access-token";

    // The servers read the cookie back under the name they set it with, not under "Cookie".
    private const string sessionCookieKey = "Set-Cookie";
    private const string accessTokenKey = "lx-api-access-token";

    private static RequestPool<WebRequestBase> webRequestPool = null!;
    private static string? sessionCookie;
    private static string? accessToken;

    public static void Init(int poolSize)
    {
        // Hidden, so that requests coming and going do not have the screen drawn again.
        var webRequestsGO = new Node("WebRequestsContainer") { SurvivesSceneChange = true }.Hidden();
        Scene.Root.Add(webRequestsGO);
        webRequestPool = new(webRequestsGO, "WebRequestObject", poolSize);
    }

    /// <param name="json">The body of a POST; when empty, <paramref name="userData"/> is posted as a form of text pairs.</param>
    /// <param name="directResponse">Hands over the raw body instead of reading the envelope.</param>
    /// <param name="successCallback">Runs after <paramref name="callback"/> on every outcome, errors included.</param>
    public static void Create(
        string api,
        string? json,
        WebRequestType webRequestType,
        WebServiceEventHandler? callback,
        bool directResponse = false,
        object? userData = null,
        IReadOnlyDictionary<string, string>? headers = null,
        Action? successCallback = null
    )
    {
        if (string.IsNullOrEmpty(api))
        {
            Logger.LogError("::WebRequestBase::API cannot be null");
            return;
        }

        var request = webRequestPool.Take();
        request.Initialize(api, json, callback, directResponse, userData, successCallback);
        request.Execute(webRequestType, AddHeader(headers));
    }

    public static void Get(string api, WebServiceEventHandler? callback, Action? then = null) =>
        Create(api, null, WebRequestType.GET, callback, successCallback: then);

    /// <summary>A GET of the content API, which asks for an access token of its own.</summary>
    public static void GetContent(string api, WebServiceEventHandler? callback, object? userData = null)
    {
        var headers = new Dictionary<string, string> { [LevelAccessTokenKey] = GameManager.Instance.accessToken };
        Create(api, null, WebRequestType.GET, callback, userData: userData, headers: headers);
    }

    public static void PostJson(string api, string json, WebServiceEventHandler? callback) =>
        Create(api, json, WebRequestType.POST, callback);

    public static void PostForm(
        string api,
        Dictionary<string, string> form,
        WebServiceEventHandler? callback,
        Action? then = null
    ) => Create(api, null, WebRequestType.POST, callback, userData: form, successCallback: then);

    /// <summary>Keeps the first cookie of the run; later ones never replace it.</summary>
    public static void SetSessionCookie(IReadOnlyDictionary<string, string>? responseHeaders) =>
        sessionCookie ??= responseHeaders?.GetValueOrDefault(sessionCookieKey);

    internal static void ReturnToPool(WebRequestBase web) => webRequestPool.Return(web);

    private static Dictionary<string, string> AddHeader(IReadOnlyDictionary<string, string>? callerHeaders)
    {
        accessToken ??= Device.Settings.GameSecret.EncryptMD5();
        var headers = callerHeaders?.ToDictionary() ?? [];
        if (sessionCookie is not null)
            headers[sessionCookieKey] = sessionCookie;
        headers.TryAdd(accessTokenKey, accessToken);
        return headers;
    }
}
