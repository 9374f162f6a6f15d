namespace Corvantis.Lexorra.Tests.Services;

public class RemoteConfigTests
{
    [Fact]
    public void An_override_takes_effect_at_the_next_start_and_holds_offline_until_the_version_changes()
    {
        using var game = TestGame.Start();
        var shipped = AppUpdate(game);
        game.SetRemote("app_update", "");
        Assert.NotEqual("", AppUpdate(game));

        game.Restart();
        Assert.Equal("", AppUpdate(game));

        game.Offline = true;
        game.Restart();
        Assert.Equal("", AppUpdate(game));

        game.Prefs.SetString("last_rc_version", "0.9.0");
        game.Restart();
        Assert.Equal(shipped, AppUpdate(game));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("")]
    public void Unreadable_or_empty_values_never_hold_up_the_splash(string value)
    {
        var everyKey = typeof(ConfigVariables).GetFields().ToDictionary(key => (string)key.GetValue(null)!, _ => value);

        using var game = TestGame.Start(new TestSetup { Remote = everyKey });
        game.Wait(2);

        Assert.True(game.Read(() => GameManager.IsLevelDataFetched && ProgressManager.Instance.Coins > 0));
        Assert.True(game.Prefs.HasKey("FirstOpen"));
    }

    private static string? AppUpdate(TestGame game) =>
        game.Read(() => RemoteService.Instance.GetValue(ConfigVariables.APP_UPDATE));
}
