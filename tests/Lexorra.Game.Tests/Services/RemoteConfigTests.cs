/*
 * Checks where configuration values come from and how the game copes with bad ones. Shipped
 * defaults apply first, a remote value replaces its default from the next start, and the stored
 * copy then serves offline starts. The tests that damage values get their keys by reflection from
 * ConfigVariables, so a newly added key is covered without a change here.
 */
namespace Corvantis.Lexorra.Tests.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// Keys left out of the logging test below, which can expect a complaint just for records that
    /// are parsed during the start. A key that becomes parsed at start should leave this list, or
    /// its complaint goes unchecked.
    /// </summary>
    private static readonly string[] NotParsedAtStart =
    [
        "feedback_data",
        "dc_string_exp",
        "temp_ios_level_data",
        "level_insight_data",
        "nudge_data",
        "rate_us_data",
        "generic_popup_data",
        "level_items_data",
    ];

    [Fact]
    public void Defaults_read_ahead_are_the_ones_the_stage_reads_and_are_taken_once()
    {
        using var bare = new BareStage();
        var onStage = DefaultConfigSO.Load().DefaultData;

        DefaultConfigSO.ReadAhead();
        var ahead = DefaultConfigSO.Load().DefaultData;

        Assert.NotEmpty(onStage);
        Assert.Equal(onStage, ahead);
        // The data read ahead is handed out once: a further Load gives a different instance, so a
        // caller does not share it.
        Assert.NotSame(ahead, DefaultConfigSO.Load().DefaultData);
    }

    [Fact]
    public void An_override_takes_effect_at_the_next_start_and_holds_offline_until_the_version_changes()
    {
        using var game = TestGame.Start();
        var shipped = AppUpdate(game);
        game.SetRemote("app_update", "");
        // The running game keeps the value it started with; the new one shows after the restart.
        Assert.NotEqual("", AppUpdate(game));

        game.Restart();
        Assert.Equal("", AppUpdate(game));

        game.Offline = true;
        game.Restart();
        Assert.Equal("", AppUpdate(game));

        // A stored version that differs from the game's own discards the override. The game is
        // still offline here, so the shipped value is what remains.
        game.Prefs.SetString("last_rc_version", "0.9.0");
        game.Restart();
        Assert.Equal(shipped, AppUpdate(game));
    }

    /// <summary>
    /// Puts the same bad value under every key at once, so one reader that waits for a usable
    /// record would leave the level data unfetched or the first-open mark unset.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("")]
    public void Unreadable_or_empty_values_never_hold_up_the_splash(string value)
    {
        var everyKey = Keys.ToDictionary(key => key, _ => value);

        using var game = TestGame.Start(new TestSetup { Remote = everyKey });
        game.Wait(2);

        Assert.True(game.Read(() => GameManager.IsLevelDataFetched && ProgressManager.Instance.Coins > 0));
        Assert.True(game.Prefs.HasKey("FirstOpen"));
    }

    [Fact]
    public void The_shipped_values_are_all_readable_and_an_unreadable_one_is_logged_on_any_device()
    {
        using var game = TestGame.Start(level: 40);
        game.Wait(3);
        Assert.Empty(Complaints(game));

        // A reader's complaint names the member at which it gave up.
        var records = Keys.Except(NotParsedAtStart).ToList();
        // Cuts the JSON off right after a member named like its key, so the parser's message
        // contains that key and can be matched to the record.
        records.ForEach(key => game.SetRemote(key, $"{{\"{key}\": !"));
        game.Restart();
        game.Wait(3);

        var complaints = string.Concat(Complaints(game));
        Assert.All(records, key => Assert.Contains(key, complaints));
    }

    /// <summary>
    /// Reading with a null target works for constants and static fields; a public instance field in
    /// ConfigVariables would make this throw.
    /// </summary>
    private static IEnumerable<string> Keys =>
        typeof(ConfigVariables).GetFields().Select(key => (string)key.GetValue(null)!);

    /// <summary>
    /// Joins error lines in the log with non-fatal crash records, so a complaint counts whichever
    /// way it was made.
    /// </summary>
    private static List<string> Complaints(TestGame game) =>
        [
            .. game.Log.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message),
            .. game.Device.Records.Crashes.Named("non_fatal").Select(entry => entry.Values["message"]),
        ];

    private static string? AppUpdate(TestGame game) =>
        game.Read(() => RemoteService.Instance.GetValue(ConfigVariables.APP_UPDATE));
}
