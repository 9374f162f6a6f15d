/*
 * Walks through the side drawer and the settings popup by clicks and back-key presses, as a player
 * would. Every test starts its own game at level 2 and reads the outcome from what shows, from the
 * stored preferences and from the sounds, haptics and opened links the test device records.
 * Restarts in between show whether a setting or a remote value also holds for the next start.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class MenuTests
{
    [Fact, Trait("Category", "Screens")]
    public void The_drawer_leads_to_its_screens_and_the_back_key_leaves_them_one_by_one()
    {
        using var game = TestGame.Start(level: 2);
        game.Click("MenuButton");
        game.Picture("drawer");

        foreach (var screen in new[] { "Profile", "About", "Contact" })
        {
            game.Click($"{screen}Row");
            game.Picture($"drawer-{screen.ToLowerInvariant()}");
            game.Click($"{screen}Screen/CloseButton");
        }
        Assert.Matches(@"^Player#\d{3}$", game.Prefs.GetString("PlayerName"));
        Assert.Equal(
            ["Open: Side Drawer About Us Button", "Close: Close Button Tapped"],
            game.PopupReports("About Us Popup")
        );

        game.Click("PrivacyRow");
        game.Picture("drawer-privacy");
        game.Escape();
        // The pair is (inner screen, drawer): one press must close the screen and leave the drawer
        // under it open.
        Assert.Equal((false, true), (game.Shows("PrivacyScreen"), game.Shows("Drawer")));

        game.Click("SettingsRow");
        game.Picture("settings");
        game.Escape();
        Assert.Equal((false, true), (game.Shows("SettingsPopup"), game.Shows("Drawer")));

        game.Escape();
        Assert.Equal((false, false), (game.Shows("Drawer"), game.Shows("QuitPopup")));
    }

    [Fact]
    public void The_feedback_row_is_there_only_when_an_address_is_given_and_opens_it()
    {
        using var game = TestGame.Start(level: 2);
        game.Click("MenuButton");
        // The absence of a row proves something only once the drawer is up, hence the wait for its
        // back button.
        game.WaitUntil(() => game.CanClick("DrawerBackButton"));
        Assert.Equal((true, false), (game.Shows("PrivacyRow"), game.Shows("FeedbackRow")));

        game.SetRemote("feedback_data", "https://example.com/feedback");
        game.Restart();
        game.Click("MenuButton");
        game.Click("FeedbackRow");
        Assert.Equal(
            "https://example.com/feedback",
            Assert.Single(game.Device.Records.System.Named("open_url")).Values["url"]
        );
    }

    [Fact]
    public void The_switches_silence_their_things_across_a_restart_and_bring_them_back()
    {
        using var game = TestGame.Start(level: 2);
        Assert.Contains("BackgroundMusic", game.Sounds);
        FlipAll();
        Assert.Null(game.Read(() => AudioManager.Instance.MusicSource.Loop?.Name));
        Assert.Empty(game.Prefs.GetString("scheduled_notifications"));

        // Cleared before the restart, so the check below covers the sounds of the start itself as
        // well as those of the two clicks.
        game.Sounds.Clear();
        game.Restart();
        game.Click("SettingsButton");
        game.Click("SettingsPopup/CloseButton");
        game.Do(() => Vibration.HeavyVibrate());
        Assert.Empty(game.Sounds);
        Assert.Empty(game.Device.Records.System.Named("haptic"));
        Assert.Empty(game.Prefs.GetString("scheduled_notifications"));

        // The same clicks flip the switches back, so this second call undoes the first one.
        FlipAll();
        game.Do(() => Vibration.HeavyVibrate());
        Assert.Superset(new HashSet<string> { "Toggle", "BackgroundMusic", "ButtonClick" }, game.Sounds.ToHashSet());
        // One record for two HeavyVibrate calls: the call made while haptics were off left none.
        Assert.Single(game.Device.Records.System.Named("haptic"));
        Assert.NotEmpty(game.Prefs.GetString("scheduled_notifications"));

        void FlipAll()
        {
            game.Click("SettingsButton");
            game.Wait(0.5f);
            foreach (var setting in new[] { "Sound", "Music", "Haptics", "Notifications" })
                game.Click($"{setting}Switch");
            game.Click("SettingsPopup/CloseButton");
        }
    }
}
