/*
 * Checks who may call the back end's routes and what a session may touch. One test spoils
 * credentials and bodies route by route, one turns a valid session on another player's id, and one
 * follows a cookie through a second login, a restart and a long wait. The expected statuses differ
 * by cause: 401 for credentials, 400 for a body, 403 for someone else's data.
 */
using System.Text;

namespace Corvantis.Lexorra.Backend.Tests;

public sealed class AccessTests : IDisposable
{
    private const string Board = "/api/v1/recurring-leaderboard";

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Each row names the credential that its route needs besides the game token.
    /// </summary>
    [Theory]
    [InlineData("POST", "/api/v1/user/login", Client.GameToken)]
    [InlineData("POST", "/api/v1/user/progress", Client.Cookie)]
    [InlineData("POST", "/api/v1/user/progress-delete", Client.Cookie)]
    [InlineData("GET", "/api/v1/user/profile", Client.Cookie)]
    [InlineData("POST", "/api/v1/user/profile", Client.Cookie)]
    [InlineData("POST", "/api/v1/user/save-install-campaign", Client.Cookie)]
    [InlineData("POST", "/api/v1/user-feedback/save", Client.Cookie)]
    [InlineData("POST", "/api/v1/tracking/events", Client.Cookie)]
    [InlineData("GET", Board + "/recent-events", Client.Cookie)]
    [InlineData("GET", Board + "/current-event-ranks", Client.Cookie)]
    [InlineData("GET", Board + "/last-event-ranks", Client.Cookie)]
    [InlineData("POST", Board + "/increment-user-score", Client.Cookie)]
    [InlineData("GET", "/openapi/v1/lexorra/levels", Client.ContentToken)]
    [InlineData("GET", "/openapi/v1/lexorra/meanings", Client.ContentToken)]
    [InlineData("GET", "/openapi/v1/en-dictionary/version", Client.ContentToken)]
    [InlineData("GET", "/openapi/v1/en-dictionary/words", Client.ContentToken)]
    public async Task Wrong_credentials_and_malformed_bodies_are_refused(string method, string path, string credential)
    {
        // For the login row both entries are the game token, so that case simply runs twice.
        foreach (var header in new[] { Client.GameToken, credential })
        {
            var intruder = await backend.Player();
            // One added character makes the value wrong while the other headers stay valid, so a
            // 401 can only come from this header. No body is sent, so on the POST routes the
            // credentials must be judged before the body.
            intruder.Headers[header] += "0";
            (await intruder.Send(new HttpMethod(method), path, null)).AssertRefused(401);
        }

        var player = await backend.Player();
        // The credentials are valid here, so the 400 is due to the body: empty, cut short, not an
        // object, without "data", or with "data" that is not an object. GET rows have nothing to
        // try.
        string[] malformed =
            method == "POST" ? ["", "{", "null", "[]", "{}", """{"data":7}""", """{"data":null}"""] : [];
        foreach (var body in malformed)
            (await player.Post(path, body)).AssertRefused(400);
    }

    [Fact]
    public async Task A_session_reaches_only_its_own_player()
    {
        var victim = await backend.Player("victim");
        var other = await backend.Player("other");
        var id = victim.Id;

        // Each request carries the other player's valid cookie but the victim's id. Progress is
        // posted twice, without and with a level.
        Reply[] replies =
        [
            await other.Get($"/api/v1/user/profile?data[user_id]={id}"),
            await other.PostForm(
                "/api/v1/user/profile",
                ("user_id", id),
                ("full_name", "Owned"),
                ("client_image_id", 1)
            ),
            await other.Post("/api/v1/user/progress", $$$"""{"data":{"user_id":{{{id}}}}}"""),
            await other.Post("/api/v1/user/progress", $$$"""{"data":{"user_id":{{{id}}},"current_level":9}}"""),
            await other.Post("/api/v1/user/progress-delete", $$"""{"user_id":{{id}}}"""),
            await other.Post(
                "/api/v1/user-feedback/save",
                $$$"""{"data":{"user_id":{{{id}}},"feedback_type":"bug"}}"""
            ),
            await other.Get($"{Board}/current-event-ranks?data[user_id]={id}"),
            await other.Get($"{Board}/last-event-ranks?data[user_id]={id}"),
            await other.PostForm($"{Board}/increment-user-score", ("user_id", id), ("increment", 5)),
        ];

        // A known session with the wrong id gets 403, while a guest, who has no session, gets 401
        // below.
        Assert.All(replies, reply => reply.AssertRefused(403));
        (await backend.Guest().Get($"/api/v1/user/profile?data[user_id]={id}")).AssertRefused(401);
    }

    [Fact]
    public async Task A_cookie_outlives_later_logins_and_restarts_without_being_stored()
    {
        var first = await backend.Player("my-device");
        // A second login from the same device must not end the first client's session.
        await backend.Player("my-device");
        var stored = "";
        // Latin-1 maps each byte to one character, so the binary database can be searched as text.
        backend.Restart(() => stored = File.ReadAllText(backend.DatabasePath, Encoding.Latin1));
        backend.Clock.Advance(TimeSpan.FromDays(400));

        (await first.Get($"/api/v1/user/profile?data[user_id]={first.Id}")).AssertSuccess();
        // The last 32 characters of the cookie are looked for, so a stored copy is found whatever
        // text stands before them.
        Assert.DoesNotContain(first.Headers[Client.Cookie][^32..], stored);
        Assert.DoesNotContain("my-device", stored);
    }
}
