/*
 * Exercises the Reddit sign-in and image post against a faked server, with one host standing in
 * for both the sign-in and API addresses. The test starts a post, reads the request's state out of
 * the game log, then feeds answers back through device links and posts again after them. The order
 * matters: the rejected answers come first, so that an empty upload list shows neither of them
 * signed the player in.
 */
using System.Web;
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Social;

public sealed class RedditShareTests
{
    private const string Host = "https://posts.example.com";

    [Fact]
    public void Only_the_answer_to_our_own_request_signs_in_and_no_token_is_logged()
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 3,
                Settings = settings =>
                    settings with
                    {
                        RedditClientId = "id",
                        RedditAuthUrl = Host,
                        RedditApiUrl = Host,
                    },
                Intercept = CoreProbes.Answer(
                    "/api/media",
                    $$"""{"success":true,"asset_id":"a1","upload_url":"{{Host}}/api/media/cdn","fields":[{"name":"key","value":"k1"}]}"""
                ),
            }
        );
        game.Do(() => Stage.Current.Root.Attach(new RedditShare()));
        Post();
        var opened = game.Log.Last(entry => entry.Message.StartsWith("Opened Reddit", StringComparison.Ordinal));
        // The state is in the logged address, so the text after its first question mark is parsed
        // as a query.
        var state = HttpUtility.ParseQueryString(opened.Message.Split('?')[1])["state"];

        // One answer carries no state and the other a wrong one, and both must leave the game
        // signed out.
        game.Device.Sharing.ActivateLink("lexorra://redditauth#error=denied&code=SECRET");
        game.Device.Sharing.ActivateLink("lexorra://redditauth#access_token=SECRET&state=forged");
        Post();
        Assert.Empty(game.Server.Requests("/api/media"));

        game.Device.Sharing.ActivateLink($"lexorra://redditauth#access_token=SECRET&state={state}");
        Post();
        var upload = Assert.Single(game.Server.Requests("/cdn"));
        // The pattern wants the PNG ahead of the key field, and (?s) lets its dots cross line
        // breaks.
        Assert.Matches("(?s)filename=\"image.png\".*PNG.*name=\"key\"\r\n\r\nk1\r\n", upload.Body);
        Assert.False(upload.Headers.ContainsKey("Authorization"));
        Assert.Equal("Bearer SECRET", Assert.Single(game.Server.Requests("/api/submit")).Headers["Authorization"]);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("SECRET"));

        void Post()
        {
            game.Frames(2);
            game.Do(() => Stage.Current.Root.Get<RedditShare>()!.UploadAndShareExample());
            game.Wait(1);
        }
    }
}
