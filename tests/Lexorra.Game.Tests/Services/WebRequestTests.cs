/*
 * Checks the way from a server reply to the caller's callback, plus the services that live on
 * replies: server time, session cookie and connectivity. Tests replace an answer through
 * Intercept, run a few frames so that the reply is handled, and then read the outcome.
 * ReplyEnvelope is also tested alone, with Newtonsoft's own tree as the reference for how its
 * parts should read.
 */
using System.Net;
using Corvantis.Lexorra.Tests.Core;
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Tests.Services;

public class WebRequestTests
{
    [Fact]
    public void Each_kind_of_reply_gives_its_outcome_and_then_the_follow_up()
    {
        (string Body, HttpStatusCode Status, bool Raw, string Outcome)[] cases =
        [
            (
                """{"data":{"at":"2026-03-02T00:00:00.000Z"}}""",
                HttpStatusCode.OK,
                false,
                """DONE {"at":"2026-03-02T00:00:00.000Z"}"""
            ),
            ("""{"meta":{"ts":"soon"},"data":"text"}""", HttpStatusCode.OK, false, "DONE text"),
            ("""{"meta":{"ts":1e99},"data":null}""", HttpStatusCode.OK, false, "DONE "),
            ("""{"error":{"code":3}}""", HttpStatusCode.OK, false, """ERROR {"code":3}"""),
            ("""{"data":1,"error":"no"}""", HttpStatusCode.InternalServerError, false, "ERROR no"),
            ("[1]", HttpStatusCode.OK, false, "ERROR "),
            ("down", HttpStatusCode.InternalServerError, true, "DONE down"),
            (" ", HttpStatusCode.OK, true, "ERROR Response is null or empty"),
        ];
        using var game = TestGame.Start();

        foreach (var (body, code, raw, outcome) in cases)
        {
            var calls = new List<string>();
            game.Server.Intercept = CoreProbes.Answer("/probe", body, code);
            game.Do(() =>
                WebRequestHandler.Create(
                    ApiVariables.DOMAIN + "/probe",
                    null,
                    WebRequestType.GET,
                    (status, data, _, _) => calls.Add($"{status} {data}"),
                    raw,
                    successCallback: () => calls.Add("then")
                )
            );
            game.Frames(3);
            // The order matters as well: the outcome comes first, and the follow-up runs after
            // errors too.
            Assert.Equal([outcome, "then"], calls);
        }
    }

    /// <summary>
    /// The cases hold what a hand-written reader may get wrong: 1.50 is written back as 1.5,
    /// comments are skipped, the later of two data members wins, and text after the closing brace
    /// is ignored. A stamp may be a number or digits in quotes, as in 1767225600000 for 1 January
    /// 2026; a meta that is an array gives no time.
    /// </summary>
    [Theory]
    [InlineData(
        """{"meta":{"ts":"1767225600000"},"data":{"list":[{"id":1.50,"at":"2026-03-02T00:00:00Z"}]}}""",
        1767225600000
    )]
    [InlineData(
        """/* first */ {"data" : [ 1, -0.0, 12345678901234567890, "\u00e9\"", true, null, {} ], "error":null}"""
    )]
    [InlineData("""{"data":{"a":{"b":[/* inside */ 1]}},"data":"second","error":{"code":7},"meta":[1]} tail""")]
    [InlineData("""{"error":"plain","data":3e2,"meta":{"ts":12}}""", 12L)]
    [InlineData("""{}""")]
    public void An_envelope_keeps_each_part_as_its_parsed_tree_writes_it(string body, long? stamp = null)
    {
        // Date parsing is off because Json.NET would otherwise turn date-like strings into dates
        // and write them back differently.
        var tree = JObject.Load(
            new JsonTextReader(new StringReader(body)) { DateParseHandling = DateParseHandling.None }
        );

        var envelope = ReplyEnvelope.Parse(body);

        Assert.Equal(Text(tree["data"]), envelope.Data);
        Assert.Equal(Text(tree["error"]), envelope.Error);
        Assert.Equal(stamp is { } ms ? DateTime.UnixEpoch.AddMilliseconds(ms) : null, envelope.ServerTime);

        // Keeps a missing member (null) apart from a JSON null (empty text). Strings lose their
        // quotes and other values become compact JSON.
        static string? Text(JToken? node) =>
            node?.Type switch
            {
                null => null,
                JTokenType.Null => "",
                JTokenType.String => (string?)node,
                _ => node.ToString(Formatting.None),
            };
    }

    /// <summary>
    /// ThrowsAny also accepts subclasses such as JsonReaderException, so the kind of parse error
    /// may vary.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"data":[1,2}""")]
    [InlineData("""{"data":{"a":1}""")]
    [InlineData("""{"data" 1}""")]
    public void An_envelope_that_is_no_whole_object_is_refused(string body) =>
        Assert.ThrowsAny<JsonException>(() => ReplyEnvelope.Parse(body));

    [Fact]
    public void A_failed_reply_sets_the_clock_which_then_ticks_on_by_itself()
    {
        using var game = TestGame.Start();
        game.Wait(1);
        game.Server.Intercept = CoreProbes.Answer(
            "/",
            """{"meta":{"ts":1700000000000}}""",
            HttpStatusCode.InternalServerError
        );
        game.Do(() => WebRequestHandler.Get(ApiVariables.LEADERBOARD_EVENTS_API, null));
        game.Frames(2);
        // Going offline after the reply keeps later replies from setting the clock, so the 3.5
        // seconds measured below come from its own ticking.
        game.Offline = true;
        game.Wait(3.5f);

        // 1700000000000 milliseconds after the Unix epoch is 14 November 2023, 22:13:20 UTC.
        var since =
            game.Read(() => ServerTimeService.Instance.GetCurrentTime()) - new DateTime(2023, 11, 14, 22, 13, 20);
        Assert.InRange(since.TotalSeconds, 3, 4);
    }

    [Fact]
    public void Requests_carry_digests_and_the_first_cookie_and_escape_their_words()
    {
        using var game = TestGame.Start();
        var cookie = game.Server.Requests("/profile")[0].Headers["Set-Cookie"];

        game.Do(() =>
        {
            // A cookie is already held from the start, so this later one must be ignored.
            WebRequestHandler.SetSessionCookie(new Dictionary<string, string> { ["Set-Cookie"] = "later" });
            WebRequestHandler.GetContent(ApiVariables.Meanings("TEA", "A&B #,"), null);
        });
        game.Frames(2);

        var sent = game.Server.Requests("/meanings")[^1];
        // The comma between words stays plain, while the one inside the second word becomes %2C;
        // otherwise the server would see three words.
        Assert.EndsWith("?words=TEA,A%26B%20%23%2C", sent.Path);
        Assert.Equal(cookie, sent.Headers["Set-Cookie"]);
        Assert.Equal(game.Device.Settings.GameSecret.EncryptMD5(), sent.Headers["lx-api-access-token"]);
        Assert.Equal(game.Device.Settings.ContentSecret.EncryptMD5(), sent.Headers["cl-api-access-token"]);
    }

    [Fact]
    public void Only_the_exact_ping_answer_means_online()
    {
        using var game = TestGame.Start();
        game.WaitUntilOnline();

        // The trailing space alone makes the answer wrong and turns the game offline.
        game.Server.Intercept = CoreProbes.Answer("/ping", "pong ");
        game.WaitUntilOnline(false);
        game.Server.Intercept = null;
        game.WaitUntilOnline();
    }

    /// <summary>
    /// The answer no would normally mean offline. Without an interval in the record, one ping goes
    /// out, its answer is disregarded and the game stays online.
    /// </summary>
    [Fact]
    public void A_remote_record_without_an_interval_ends_the_pings_and_counts_as_online()
    {
        using var game = TestGame.Start(
            new TestSetup { Remote = { ["network_data"] = "{}" }, Intercept = CoreProbes.Answer("/ping", "no") }
        );
        game.Wait(12);

        Assert.Single(game.Server.Requests("/ping"));
        Assert.True(game.Read(() => ConnectivityService.Instance.IsOnline));
    }
}
