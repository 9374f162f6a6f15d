/*
 * Follows the main level list from its sources to GameManager: the server's reply, a remote
 * override of the first levels, and the cache used offline. Each test reads the loaded list
 * through Trays, which joins the levels' words in order. Restarting with the server changed or
 * unreachable shows which source was used.
 */
namespace Corvantis.Lexorra.Tests.Core;

public class LevelListTests
{
    private const string Override =
        """[{"level":1,"maxword":"ONE","answers":"ONE"},{"level":2,"maxword":"TWO","answers":"TWO"},{"level":3,"maxword":"SIX","answers":"SIX"}]""";

    /// <summary>
    /// The override holds three levels. A limit of 2 cuts it to ONE,TWO, while a limit of 4 keeps
    /// all three and takes the fourth, NOW, from the served list.
    /// </summary>
    [Theory]
    [InlineData(2, "ONE,TWO")]
    [InlineData(4, "ONE,TWO,SIX,NOW")]
    public void The_override_replaces_the_first_levels_and_is_cached_with_them(int served, string expected)
    {
        using var game = StartWithOverride(served);
        Assert.Equal(expected, Trays(game));

        // Without a connection, the restarted game can get this list only from what it stored.
        game.Offline = true;
        game.Restart();
        Assert.Equal(expected, Trays(game));
    }

    [Fact]
    public void A_reply_without_levels_leaves_the_cache_alone()
    {
        using var game = StartWithOverride(served: 2);
        game.WaitForLevels();

        foreach (var reply in new[] { """{"data":null}""", """{"data":{"list":[]}}""", "<html>" })
        {
            game.Server.Intercept = CoreProbes.Answer("book_id=1", reply);
            game.Restart();
            Assert.Equal("ONE,TWO", Trays(game));
        }

        // A list holding a bare number gives this run a longer list, still headed by the override.
        // It is not cached: the offline restart below shows ONE,TWO again.
        game.Server.Intercept = CoreProbes.Answer("book_id=1", """{"data":{"list":[7]}}""");
        game.Restart();
        Assert.StartsWith("ONE,TWO,SIX,NOW,PLAY,", Trays(game));

        game.Offline = true;
        game.Restart();
        Assert.Equal("ONE,TWO", Trays(game));
    }

    [Fact]
    public void The_main_list_is_fetched_again_once_when_the_connection_returns()
    {
        using var game = TestGame.Start(new TestSetup { Offline = true });
        game.Wait(6);
        game.Offline = false;
        game.Wait(16);

        // The long wait after reconnecting leaves time for a second request, which would fail this
        // check.
        Assert.Single(game.Server.Requests("book_id=1"));
        Assert.Empty(game.Server.Requests("book_id=2"));
    }

    private static TestGame StartWithOverride(int served) =>
        TestGame.Start(
            new TestSetup
            {
                Remote =
                {
                    ["temp_level_data"] = Override,
                    ["GameSettingsLive"] = TestSetup.Shipped("GameSettingsLive", json => json["MaxLevelNum"] = served),
                },
            }
        );

    private static string Trays(TestGame game)
    {
        // The list is null-forgiven below, so it must have been fetched before it is read.
        game.WaitForLevels();
        return game.Read(() => string.Join(',', GameManager.Instance.mainLevels!.Select(level => level.Maxletterword)));
    }
}
