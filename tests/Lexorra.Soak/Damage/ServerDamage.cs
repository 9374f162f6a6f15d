/*
 * Pairs each endpoint with each bad answer, 18 by 9 or 162 damages, without touching a game yet.
 * Applying one calls Break, which copies the setup and adds an interceptor that is consulted when
 * the game sends a request. A matching request gets the bad answer, and others get null. Where an
 * ordinary round would not call the endpoint, the damage also carries an action that does.
 */
using System.Net;

namespace Corvantis.Lexorra.Soak;

/// <summary>The ways in which each endpoint fails or answers rubbish.</summary>
internal static class ServerDamage
{
    /// <summary>
    /// DamagedGame compares with this name to decide whether it must check that the endpoint was
    /// asked.
    /// </summary>
    public const string Group = "endpoint";

    /// <summary>
    /// Break matches these as parts of the request path and has special cases for two of them.
    /// Damaged bundles also lose their cached files, and damaged words also have the version
    /// request answered with 2.
    /// </summary>
    private const string BundlesPath = "/bundles/";
    private const string VersionPath = "/en-dictionary/version";
    private const string WordsPath = "/en-dictionary/words";

    /// <summary>
    /// These are functions rather than finished replies, so each request gets a response and
    /// content of its own, and the first one throws while the request is being made, as a refused
    /// connection would.
    /// </summary>
    private static readonly (string Kind, Func<HttpResponseMessage> Answer)[] Answers =
    [
        ("no connection", () => throw new HttpRequestException("The connection was refused.")),
        (
            "status 500",
            () => Reply("""{"meta":{},"error":{"code":500,"message":"Down"}}""", HttpStatusCode.InternalServerError)
        ),
        ("empty", () => Reply("")),
        ("a web page", () => Reply("<html>Sign in to this network</html>")),
        ("truncated", () => Reply("""{"meta":{},"data":{"li""")),
        ("wrong type", () => Data("42")),
        ("null", () => Data("null")),
        ("{}", () => Data("{}")),
        ("[]", () => Data("[]")),
    ];

    /// <summary>A part of each endpoint's address, and how to have it called if a visit does not.</summary>
    private static readonly (string Path, Action<TestGame>? Provoke)[] Endpoints =
    [
        (Damage.Everything, null),
        ("/ping", null),
        ("/json", null),
        ("/user/login", null),
        (
            "/user/profile",
            game =>
                game.Do(() =>
                    ProgressManager.Instance.SendUserProfileUpdatedData(LeaderboardService.PlayerId, "Ann", "1")
                )
        ),
        ("/user/progress", null),
        (
            "/user/save-install-campaign",
            game => game.Do(() => GameManager.Instance.PushCampaignData(new CampaignDataVO()))
        ),
        ("/user-feedback/save", game => game.Do(() => RateUsService.UploadRating(2, "Too hard"))),
        ("/tracking/events", null),
        ("/recent-events", null),
        ("/current-event-ranks", null),
        ("/last-event-ranks", game => game.Do(() => LeaderboardService.Instance.RequestLastEventLeaderboardData())),
        ("/increment-user-score", null),
        ("/lexorra/levels", null),
        ("/lexorra/meanings", game => game.Do(() => DictionaryWords.Instance.GetMeaning("TEA"))),
        (VersionPath, null),
        (WordsPath, null),
        (BundlesPath, null),
    ];

    public static IEnumerable<Damage> OfEndpoints() =>
        from endpoint in Endpoints
        from way in Answers
        select new Damage(Group, endpoint.Path, way.Kind, setup => Break(setup, endpoint.Path, way.Answer))
        {
            Provoke = endpoint.Provoke,
        };

    // Cached art and a current word list would each keep their endpoint from being asked.
    private static TestSetup Break(TestSetup setup, string path, Func<HttpResponseMessage> answer) =>
        setup with
        {
            Files = new(setup.Files.Where(file => path != BundlesPath || !file.Key.StartsWith("bundles/"))),
            Intercept = request =>
                path == Damage.Everything || request.Path.Contains(path) ? answer()
                : path == WordsPath && request.Path.Contains(VersionPath) ? Data("2")
                : null,
        };

    /// <summary>
    /// The argument goes in as raw JSON, not as a quoted string: "42" gives {"meta":{},"data":42}.
    /// </summary>
    private static HttpResponseMessage Data(string json) => Reply($$"""{"meta":{},"data":{{json}}}""");

    /// <summary>
    /// Only the status 500 case passes a status. The other bodies arrive as 200 OK, so the game
    /// cannot tell them from good replies by the status.
    /// </summary>
    private static HttpResponseMessage Reply(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(body) };
}
