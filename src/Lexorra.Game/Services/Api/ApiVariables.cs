/*
 * Joins the two hosts from the device settings with fixed paths, once, when the class is first
 * used. Fields that end in "=" or hold zero placeholders are only stems, which Ranks, Levels and
 * Meanings complete. PING_API is the one endpoint that can change while the game runs:
 * ConnectivityService overwrites it when the remote network record names another path.
 */
namespace Corvantis.Lexorra.Remote;

/// <summary>The endpoints of the game API and the content API. Values go into a URL only through the builders below.</summary>
public static class ApiVariables
{
    public const string PRODUCT_ID = "1";

    /// <summary>
    /// Static fields are initialised in the order they are written, so both hosts must stay above
    /// the endpoints; below them they would still be null and the URLs would have no host.
    /// </summary>
    public static readonly string DOMAIN = Device.Settings.GameApiUrl;
    public static readonly string ADMIN_DOMAIN = Device.Settings.ContentApiUrl;

    public static readonly string LOGIN_API = DOMAIN + "/api/v1/user/login";
    public static readonly string PROGRESS_API = DOMAIN + "/api/v1/user/progress";
    public static readonly string CAMPAIGN_API = DOMAIN + "/api/v1/user/save-install-campaign";
    public static readonly string FEEDBACK_API = DOMAIN + "/api/v1/user-feedback/save";
    public static readonly string DELETE_API = DOMAIN + "/api/v1/user/progress-delete";
    public static readonly string USER_PROFILE_API = DOMAIN + "/api/v1/user/profile";
    public static readonly string CUSTOM_EVENTS_URL = DOMAIN + "/api/v1/tracking/events";
    public static readonly string POST_LB_SCORE_API = DOMAIN + "/api/v1/recurring-leaderboard/increment-user-score";
    /// <summary>
    /// The product id is written out here, so a change of PRODUCT_ID has to be repeated in this
    /// text.
    /// </summary>
    public static readonly string LEADERBOARD_EVENTS_API =
        DOMAIN + "/api/v1/recurring-leaderboard/recent-events?data[product_id]=1";
    public static readonly string LEADERBOARD_API =
        DOMAIN + "/api/v1/recurring-leaderboard/current-event-ranks?data[user_id]=";
    public static readonly string LAST_EVENT_LEADERBOARD_API =
        DOMAIN + "/api/v1/recurring-leaderboard/last-event-ranks?data[user_id]=";

    /// <summary>
    /// Levels finds the zeros by exact text, and a respelled parameter would silently keep its
    /// zero. Levels(2, 50, true) gives book_id=2&amp;offset=0&amp;limit=50&amp;published=1.
    /// </summary>
    public static readonly string LEVEL_API =
        ADMIN_DOMAIN + "/openapi/v1/lexorra/levels?book_id=0&offset=0&limit=0&published=0";
    public static readonly string GET_WORDS_VERSION_URL = ADMIN_DOMAIN + "/openapi/v1/en-dictionary/version";
    public static readonly string GET_WORDS_JSON_URL = ADMIN_DOMAIN + "/openapi/v1/en-dictionary/words";
    public static readonly string MEANINGS_API = ADMIN_DOMAIN + "/openapi/v1/lexorra/meanings?words=";

    /// <summary>Replaced by the endpoint that the remote network record names.</summary>
    public static string PING_API { get; set; } = DOMAIN + "/ping";

    public static string Profile(long? userId) => $"{USER_PROFILE_API}?data[user_id]={userId}";

    /// <param name="ranksApi"><see cref="LEADERBOARD_API"/> or <see cref="LAST_EVENT_LEADERBOARD_API"/>.</param>
    public static string Ranks(string ranksApi, long userId) => $"{ranksApi}{userId}&data[product_id]={PRODUCT_ID}";

    public static string Levels(int book, int limit, bool publishedOnly) =>
        LEVEL_API
            .Replace("book_id=0", $"book_id={book}")
            .Replace("limit=0", $"limit={limit}")
            .Replace("published=0", $"published={(publishedOnly ? 1 : 0)}");

    /// <summary>
    /// Words are escaped before they are joined, so a comma inside a word becomes %2C and only the
    /// separators stay plain.
    /// </summary>
    public static string Meanings(params IEnumerable<string> words) =>
        MEANINGS_API + string.Join(',', words.Select(Uri.EscapeDataString));
}
