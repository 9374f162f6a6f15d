/*
 * Runs whole games against a test server to check where progress ends up: in the running game, in
 * the preferences and in the server's copy. Most tests change something through ProgressManager,
 * let game time pass so that requests go out, then restart or reopen and compare. Deleting the
 * preferences in between proves that a value came from the server, while going offline keeps the
 * server out. Others begin with prepared preferences to test migration, damaged saves and solved
 * boards.
 */
namespace Corvantis.Lexorra.Tests.Core;

public class ProgressTests
{
    [Fact]
    public void Progress_returns_from_the_server_when_the_preferences_are_lost()
    {
        using var game = TestGame.Start(level: 12);
        // The first three changes are not pushed themselves; the coin change pushes the whole
        // record, so all four must reach the server together.
        game.Do(() =>
        {
            ProgressManager.Instance.UpdateBonusWords("ALE", push: false);
            ProgressManager.Instance.UpdateLevelWordStates(["CAT:CAT", "DOG:D*G"], push: false);
            ProgressManager.Instance.UpdateQuestInventory(new QuestInventoryVO(), push: false);
            ProgressManager.Instance.UpdateCoins(25, "test", push: true);
        });

        game.QuitAndLosePreferences();
        game.Reopen();

        // The game began with 500 coins, and 25 were added.
        Assert.Equal((12, 525), (game.Level, game.Coins));
        Assert.Equal(["ALE"], game.Read(() => ProgressManager.Instance.BonusList));
        Assert.Equal(["CAT:CAT", "DOG:D*G"], game.Read(() => ProgressManager.Instance.LevelWordStates));
        Assert.True(game.Read(() => ProgressManager.Instance.QuestInventory is not null));
    }

    [Fact]
    public void A_fetch_brings_the_last_pushed_record_and_leaves_the_live_one_alone()
    {
        using var game = TestGame.Start(level: 12);
        game.Wait(1);
        // This change brings the server's copy to 525, and the wait after it lets the push arrive
        // before the fetch.
        game.Do(() => GameManager.Instance.UpdateCurrencyValue(25));
        game.Wait(1);
        game.Do(() =>
        {
            // Unpushed, so the running game has 530 while the fetched copy must still show 525.
            ProgressManager.Instance.UpdateCoins(5, "test", push: false);
            SaveManager.Instance.FetchPlayerData();
        });
        game.Wait(1);

        Assert.Equal(525, game.Read(() => SaveManager.Instance.DownloadedPlayerProgress!.Currency.hard));
        Assert.Equal(530, game.Coins);
    }

    [Fact]
    public void A_game_begun_offline_reaches_the_server_once_it_is_back()
    {
        using var game = TestGame.Start(new TestSetup { Offline = true });
        game.Do(() => ProgressManager.Instance.UpdateCurrentLevel(4, push: true));

        game.Offline = false;
        game.WaitUntil(() => game.Pushes().Count > 0);
        // With the preferences gone, level 4 can come back only from the server.
        game.QuitAndLosePreferences();
        game.Reopen();

        Assert.Equal(4, game.Level);
    }

    [Fact]
    public void A_game_begun_offline_never_overwrites_a_server_copy_that_is_further_on()
    {
        // Leaves a copy at level 30 on the server. The offline reopening without preferences then
        // starts a new local record far behind it.
        using var game = TestGame.Start(level: 30);
        game.QuitAndLosePreferences();
        game.Offline = true;
        game.Reopen();
        // Pushes from the first run would otherwise be counted in the check for none below.
        game.Server.ForgetRequests();

        game.Offline = false;
        game.WaitUntilOnline();
        // Gives the game time to log in after reconnecting, so that the refused push below is
        // tested with a successful login.
        game.Wait(11);
        game.Do(() => ProgressManager.Instance.UpdateCurrentLevel(2, push: true));
        game.Wait(1);

        Assert.Equal(LoginStatusEnum.SUCCESS, game.Read(() => GameManager.Instance.LoginStatus));
        // Level 2 was to be pushed, but the server's copy is ahead, so nothing may be sent; the
        // restart then brings level 30 back.
        Assert.Empty(game.Pushes());
        game.Restart();
        Assert.Equal(30, game.Level);
    }

    /// <summary>
    /// Both rows describe the same progress in two older layouts, under different keys and member
    /// names, so the expected values can be shared.
    /// </summary>
    [Theory]
    [InlineData(
        "encrypted",
        """{"CurrentCurrencyAmount":77,"MaxUnlockedLevel":14,"BulbStacked":2,"LensStacked":1,"GliderStacked":4,"IsMute":false,"UnclaimedBonusWords":["TEA"]}"""
    )]
    [InlineData(
        "player_progress",
        """{"Coins":77,"CurrentLevelId":14,"PowerUpDict":{"HINTS":2,"LENS":1,"GLIDER":4},"BonusWords":["TEA"]}"""
    )]
    public void An_old_save_is_migrated_and_reaches_the_server(string key, string save)
    {
        using var game = TestGame.Start(new TestSetup { Prefs = { ["FirstOpen"] = 1, [key] = save } });

        Assert.Equal((14, 77), (game.Level, game.Coins));
        // The order is hints, lens, gliders, firefly; neither old layout has the last, so it
        // becomes 0.
        Assert.Equal([2, 1, 4, 0], game.Read(() => ProgressManager.Instance.PowerUps.Values.ToList()));
        Assert.Equal("TEA", (string?)game.Pushes()[0]["bonus_words"]);
        Assert.False(game.Prefs.HasKey("encrypted"));
        // The encrypted layout carries IsMute false, which turns the sound on; the other has no
        // such member and leaves it off.
        Assert.Equal(key == "encrypted", game.Read(() => GameManager.Instance.PlayerData.IsSoundOn));
    }

    [Theory]
    [InlineData("encrypted")]
    [InlineData("player_progress")]
    public void An_unreadable_save_is_reported_and_the_game_begins_anew(string key)
    {
        using var game = TestGame.Start(new TestSetup { Prefs = { ["FirstOpen"] = 1, [key] = "{broken" } });

        Assert.Equal(1, game.Level);
        Assert.True(game.Coins > 0);
        // The unreadable text itself must be in the crash record, so that the lost save can still
        // be examined.
        Assert.Contains(
            game.Device.Records.Crashes.Entries,
            entry => entry.Values.Values.Any(text => text.Contains("{broken"))
        );
    }

    /// <summary>
    /// Each state is a word and what the board shows of it, so CAT:CAT is solved and CAT:C*T is
    /// not. With a limit of 5, a solved level 4 moves on to 5, a solved level 5 stays there but
    /// loses its states, and an unsolved board is left as it is.
    /// </summary>
    [Theory]
    [InlineData(4, "CAT:CAT", 5, 0)]
    [InlineData(5, "CAT:CAT", 5, 0)]
    [InlineData(4, "CAT:C*T", 4, 1)]
    public void A_board_found_solved_at_the_start_advances_only_to_a_level_that_exists(
        int level,
        string state,
        int levelAfter,
        int statesLeft
    )
    {
        var fiveLevels = TestSetup.Shipped("GameSettingsLive", json => json["MaxLevelNum"] = 5);
        var save = $$"""{"user_id":-1,"current_level":{{level}},"level_state":["{{state}}"]}""";
        using var game = TestGame.Start(
            new TestSetup
            {
                Remote = { ["GameSettingsLive"] = fiveLevels },
                Prefs = { ["FirstOpen"] = 1, ["player_progress"] = save },
            }
        );

        Assert.Equal(levelAfter, game.Level);
        Assert.Equal(statesLeft, game.Read(() => ProgressManager.Instance.LevelWordStates.Count));
    }

    [Fact]
    public void Coin_changes_are_tracked_unless_they_are_refused_or_come_from_the_shop()
    {
        using var game = TestGame.Start(new TestSetup { Level = 2, Coins = 100 });
        game.Do(() =>
        {
            // Costs more than the 100 coins held, so it is refused and must leave neither a change
            // nor an event.
            ProgressManager.Instance.UpdateCoins(-150, "too_dear", push: false);
            ProgressManager.Instance.UpdateCoins(-30, "hint", push: false);
            // Changes the balance but posts no cash event, because it comes from the shop.
            ProgressManager.Instance.UpdateCoins(500, "pack", push: false, fromShop: true);
        });
        // Events are not posted at once; this wait lets them go out before they are counted.
        game.Wait(12);

        var spend = Assert.Single(game.PostedEvents("cash"));
        var country = game.Read(() => GameManager.Instance.countryData[0].CountryName);
        // Each letter of the string names one member of the event, and the expected values stand
        // in the same order. The hint took 30 from 100 and left 70.
        Assert.Equal(
            ["spend", "hint", "30", "100", "70", $"{country}_1_2_llp"],
            "pcofgs".Select(member => (string?)spend[$"{member}"])
        );
        // 100 - 30 + 500, without the refused 150.
        Assert.Equal(570, game.Coins);
    }

    [Fact]
    public void A_changed_profile_comes_back_at_the_next_start_and_outlasts_a_reply_about_nobody()
    {
        using var game = TestGame.Start(level: 2);
        game.Do(() =>
            ProgressManager.Instance.SendUserProfileUpdatedData($"{ProgressManager.Instance.PlayerId}", "Mira", "3")
        );
        game.Wait(1);
        // The name and avatar must now come from the server, as the local copy is gone.
        game.QuitAndLosePreferences();
        game.Reopen();
        game.Wait(1);
        // Set only after the real profile has been loaded, so that the empty reply has something
        // it could wrongly wipe out.
        game.Server.Intercept = CoreProbes.Answer("/profile", """{"meta":{},"data":{}}""");
        game.Do(() => ProgressManager.Instance.GetUserProfileData());
        game.Wait(1);

        Assert.Equal(
            ("Mira", "3"),
            game.Read(() => (ProgressManager.Instance.PlayerName, ProgressManager.Instance.PlayerAvatarId))
        );
    }

    [Fact]
    public void The_puzzle_history_counts_old_completions_and_skips_unreadable_ones()
    {
        // Entries are separated by a bar: one old date that can be read and one text that cannot.
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 2,
                Prefs = { ["last_puzzle_completion_count_key"] = "2020-01-01T10:00:00.0000000+02:00|soon" },
            }
        );
        game.Do(() => ProgressManager.Instance.RecordPuzzleCompletion());

        // The 2020 entry and the one just recorded make two, and the unreadable one adds nothing,
        // so a count of 2 is reached and 3 is not.
        Assert.True(game.Read(() => ProgressManager.Instance.HasCompletedPuzzleInLast24Hours(2)));
        Assert.False(game.Read(() => ProgressManager.Instance.HasCompletedPuzzleInLast24Hours(3)));
    }
}
