/*
 * Checks the tools that open only on a device whose id is in the remote value debug_ids: gifts,
 * level moves, added hours, deletion of the player and the log console. Most tests get their game
 * from StartAsTester, which lists the device, restarts and leaves the panel open. Enter then fills
 * a field and presses its button. The clock that the tester shifts also stamps the pushes to the
 * back end, so some tests compare the state on the device with the back end's copy.
 */
namespace Corvantis.Lexorra.Tests.Core;

public class TesterTests
{
    [Theory]
    [InlineData("[\"another-device\"]")]
    [InlineData("not a list")]
    public void A_device_that_is_not_listed_gets_no_tools_and_keeps_its_first_start(string debugIds)
    {
        using var game = TestGame.Start(new TestSetup { Remote = { ["debug_ids"] = debugIds } });

        Assert.False(game.Shows("TesterToggle"));
        Assert.False(game.Shows("LogToggle"));
        Assert.True(game.Prefs.HasKey("FirstOpen"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void A_tester_gives_stock_moves_within_the_levels_and_reads_the_log()
    {
        using var game = StartAsTester();

        // Previous is pressed on level 1, the lowest, so the level has to stay at 1.
        foreach (var gift in (string[])["+5 Bulbs", "+1000 Coins", "Previous"])
            game.Click(gift);
        Assert.Equal(5, game.Read(() => ProgressManager.Instance.PowerUps[PowerUpsEnum.HINTS]));
        Assert.Equal((1500, 1), (game.Coins, game.Level));

        // The range is 1 to 1200: 130 is taken, then 0 and 1201 are ignored and leave 130 in
        // place. Next after Last likewise stays at 1200.
        Enter(game, "LevelField", "130", "Set Level");
        Enter(game, "LevelField", "0", "Set Level");
        Enter(game, "LevelField", "1201", "Set Level");
        Assert.Equal(130, game.Level);
        game.Click("Last");
        game.Click("Next");
        Assert.Equal(1200, game.Level);

        game.Click("Ticket Counters");
        game.WaitForText("Event ends in");
        game.Picture("tester-panel");

        game.Click("LogToggle");
        game.Do(() => Logger.LogWarning("A line for the console"));
        game.WaitForText("A line for the console");
        game.Picture("tester-log");
    }

    [Fact]
    public void Only_a_tester_s_log_holds_whole_replies_and_remote_values()
    {
        using var game = TestGame.Start(level: 1);
        var deviceId = game.Read(() => Device.Info.DeviceId);
        var listed = $"[\"{deviceId}\"]";
        bool Holds(string line) => game.Log.Any(entry => entry.Message == line);
        // The line break and brace after the prefix tell a reply logged with its JSON body from an
        // entry that only names the call.
        bool HoldsReply() =>
            game.Log.Any(entry =>
                entry.Message.StartsWith("::WebRequestBase::OnApiResponse::\n{", StringComparison.Ordinal)
            );
        Assert.False(HoldsReply());

        game.SetRemote("debug_ids", listed);
        // The list takes effect for the log on the next start, so the replies are looked for only
        // after this restart.
        game.Restart();
        game.WaitForTray();

        Assert.True(HoldsReply());
        Assert.Equal(listed, game.Read(() => RemoteService.Instance.GetValue("debug_ids")));
        Assert.True(Holds($"::RemoteService::Found Remote Key : debug_ids || Value : {listed}"));
    }

    [Fact]
    public void A_tester_s_log_keeps_the_install_age_at_info_and_an_exception_apart_from_its_message()
    {
        using var game = StartAsTester();
        game.OpenLevel();
        game.Do(Tallbrook.Debugging.UiDebugInfo.Exception);

        var gaps = game.Log.Where(entry => entry.Message.StartsWith("Days gap ", StringComparison.Ordinal)).ToList();
        // Needed because the check of all entries below would pass on an empty list.
        Assert.NotEmpty(gaps);
        Assert.All(gaps, entry => Assert.Equal((LogLevel.Info, "Days gap 00:00:00"), (entry.Level, entry.Message)));
        // The message is the one line that a terminal shows, and the exception keeps the trace for the log file.
        var exception = Assert.Single(game.Log, entry => entry.Exception is InvalidOperationException);
        Assert.Equal((LogLevel.Error, "Test Exception: Ignore"), (exception.Level, exception.Message));
        // The tester's console shows the exception itself, with its kind.
        game.Click("LogToggle");
        game.WaitUntil(() =>
            game.TextsIn("LogConsole").Contains("System.InvalidOperationException: Test Exception: Ignore")
        );
    }

    [Fact]
    public void Added_hours_outlive_a_restart_and_deleting_the_player_clears_both_sides()
    {
        using var game = StartAsTester();
        Enter(game, "HoursField", "24", "Add Hours");
        game.Restart();
        // The restart closed the panel, so it must be opened again before the next entry.
        OpenPanel(game);
        Enter(game, "HoursField", "24", "Add Hours");
        // A number far too large for a time span has to be ignored: the offset stays at the two
        // entries of 24 hours, one of them made before the restart, which gives exactly 2 days.
        Enter(game, "HoursField", "1e99", "Add Hours");
        Assert.Equal(2, game.Read(() => (ServerTimeService.Instance.GetCurrentTime(true) - Time.Now).TotalDays));

        game.Click("Next");
        // Gives the push of level 2 time to arrive, so that there is a copy on the back end to
        // delete. Had either side kept its record, the restart would show level 2 instead of 1.
        game.Wait(1);
        game.Click("Delete Player");
        game.WaitForText("User Data Deleted Successfully");
        game.Restart();
        Assert.Equal(1, game.Level);
    }

    [Fact]
    public void A_level_reached_after_the_hours_are_taken_back_is_kept_by_the_back_end()
    {
        using var game = StartAsTester();
        // Each move is pushed with the tester's clock: the second push carries an earlier time than the first.
        Enter(game, "HoursField", "24", "Add Hours");
        game.Click("Next");
        game.Wait(1);
        Enter(game, "HoursField", "-24", "Add Hours");
        game.Click("Next");
        game.Wait(1);
        Assert.Equal(3, game.Level);

        // The back end's copy is what brings the level back to a device that lost its own.
        game.Do(() => SaveManager.Instance.FetchPlayerData());
        game.Wait(1);
        // A back end that refused the push with the earlier time would still hold level 2 here.
        Assert.Equal(3, game.Read(() => SaveManager.Instance.DownloadedPlayerProgress!.CurrentLevelId));
    }

    [Fact]
    public void The_tray_takes_no_swipe_while_the_panel_is_open()
    {
        using var game = StartAsTester();
        game.WaitForTray();

        // The panel is still open from StartAsTester, so this drag along the letters of the word
        // must find nothing. The same word counts once the toggle has closed the panel.
        game.Drag(game.SwipePath("NEW"));
        game.Wait(1);
        Assert.Empty(game.FoundWords);

        game.Click("TesterToggle");
        game.Wait(1);
        game.Swipe("NEW");
        Assert.Equal(["NEW"], game.FoundWords);
    }

    /// <summary>
    /// The device id can be read only from a running game, hence the start, the new remote value
    /// and the restart. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame StartAsTester()
    {
        var game = TestGame.Start(level: 1);
        game.SetRemote("debug_ids", $"[\"{game.Read(() => Device.Info.DeviceId)}\"]");
        game.Restart();
        OpenPanel(game);
        return game;
    }

    /// <summary>
    /// The button is a toggle: a call while the panel is open would close it.
    /// </summary>
    private static void OpenPanel(TestGame game)
    {
        game.WaitForLevels();
        game.Click("TesterToggle");
        game.Wait(1);
    }

    private static void Enter(TestGame game, string field, string text, string button)
    {
        // Emptied first, so that the typed text doesn't join what an earlier entry left in the
        // field.
        game.Do(() => Scene.FindByName(field)!.Get<TextField>()!.Text = "");
        game.Click(field);
        game.Type(text);
        game.Click(button);
    }
}
