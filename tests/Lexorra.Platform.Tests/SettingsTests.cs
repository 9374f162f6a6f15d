/*
 * Checks how settings are gathered from the command line, the environment and settings.json, and
 * how secrets and other small data files are made and read back. SettingsLoader.Load yields the
 * settings or throws a SettingsException with a message of one line. Secrets.Fill then adds the
 * missing secrets and stores them in the data folder, where later calls find them. The last tests
 * start runs to see that hand-written files are honoured and that a folder serves one run at a
 * time.
 */
namespace Corvantis.Lexorra.Platform.Tests;

public sealed class SettingsTests : DeviceTest
{
    [Fact]
    public void The_command_line_beats_the_environment_which_beats_the_file()
    {
        File.WriteAllText(
            PathOf("settings.json"),
            """
            { "site-url": "https://file.example/", "social-app-id": "file", "game-api-url": "https://file.example",
              "ads-no-fill": true, "installed-apps": ["a.b", "c.d"], "notification-tap": 4 }
            """
        );
        // The data folder has to come from here, since the arguments do not name it and
        // settings.json is looked for inside it. An option such as social-app-id becomes
        // LEXORRA_SOCIAL_APP_ID.
        var environment = new Dictionary<string, string>
        {
            ["LEXORRA_DATA_DIR"] = Folder,
            ["LEXORRA_SOCIAL_APP_ID"] = "environment",
            ["LEXORRA_GAME_API_URL"] = "https://environment.example",
        };

        // Covers a bare switch, a value after a space and a value after an equals sign. The link
        // contains "=" itself, so the argument must be split at the first one only.
        var settings = SettingsLoader.Load(
            ["--offline", "--game-api-url", "https://line.example", "--deep-link=lexorra://open?a=b"],
            environment.GetValueOrDefault
        );

        // The site address comes from the file and loses its final slash. The game API address is
        // set in all three places, and the command line wins.
        Assert.Equal(
            ("https://file.example", "environment", "https://line.example"),
            (settings.SiteUrl, settings.SocialAppId, settings.GameApiUrl)
        );
        Assert.Equal(
            (true, true, 4, "lexorra://open?a=b"),
            (settings.Offline, settings.AdsNoFill, settings.NotificationTap, settings.DeepLink)
        );
        Assert.Equal(["a.b", "c.d"], settings.InstalledApps);
    }

    [Theory]
    [InlineData("--colour=red", "{}", "Unknown option --colour;")]
    [InlineData("--site-url --offline", "{}", "--site-url needs a value")]
    [InlineData("--game-api-url file:///etc", "{}", "--game-api-url must be an http or https address")]
    [InlineData("--notification-tap soon", "{}", "--notification-tap must be a whole number")]
    [InlineData("--offline", """{ "ads-no-fill": "perhaps" }""", "must be true or false")]
    [InlineData("--offline", """{ "colour": "red" }""", "\"colour\" cannot be set")]
    [InlineData("--offline", "[1,", "is not a JSON object")]
    public void A_bad_setting_is_named_in_one_line(string args, string file, string expected)
    {
        File.WriteAllText(PathOf("settings.json"), file);

        // Splitting at spaces turns "--site-url --offline" into two options, so the second must
        // not be swallowed as the value of the first. Cases with "{}" have a valid file, which
        // leaves the arguments to blame.
        var error = Assert.Throws<SettingsException>(() =>
            SettingsLoader.Load(["--data-dir", Folder, .. args.Split(' ')], _ => null)
        );

        Assert.Contains(expected, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void Secrets_are_made_once_kept_private_and_yield_to_a_setting()
    {
        var first = Secrets.Fill(Settings);
        var second = Secrets.Fill(Settings with { GameSecret = "mine" });

        Assert.Equal((34, 42), (first.GameSecret.Length, first.ContentSecret.Length));
        // The second call takes the setting for one secret and reads the other back from the file
        // instead of making a new one.
        Assert.Equal(("mine", first.ContentSecret), (second.GameSecret, second.ContentSecret));
        // Settings may end up in a log as text, so their text form must not contain the secret.
        Assert.DoesNotContain(first.GameSecret, first.ToString());
        // Unix file modes cannot be read on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("secrets.json")));
    }

    [Fact]
    public void Data_files_keep_their_shape_and_the_hand_edited_ones_still_read()
    {
        Secrets.Fill(Settings);
        var written = File.ReadAllText(PathOf("secrets.json"));
        Assert.Matches("""^\{\n  "game": "[0-9a-f]{34}",\n  "content": "[0-9a-f]{42}"\n\}$""", written);

        // The comment and the trailing comma are not strict JSON, but a person editing by hand may
        // leave them, and they must not cost the stored secrets.
        File.WriteAllText(
            PathOf("secrets.json"),
            """
            { "game": "kept-game", // by hand
              "content": "kept-content", }
            """
        );
        // Written before the run starts, so that the device id and the permission are taken from
        // these files.
        File.WriteAllText(PathOf("device.json"), """{ "id": "kept-device" }""");
        File.WriteAllText(PathOf("notifications.json"), """{ "granted": true }""");
        var settings = Secrets.Fill(Settings);
        using (Start())
            Assert.Equal(
                ("kept-game", "kept-content", "kept-device", true),
                (settings.GameSecret, settings.ContentSecret, Device.Info.DeviceId, Device.Notifications.HasPermission)
            );
    }

    [Fact]
    public void A_folder_takes_one_game_at_a_time_and_keeps_its_device_id_through_a_wipe()
    {
        string id;
        using (Start())
        {
            id = Device.Info.DeviceId;
            Device.Prefs.DeleteAll();
            // The first run still holds the folder here, so a second start must fail. Below, the
            // folder is free again because the first was disposed.
            Assert.Contains("already running", Assert.Throws<SettingsException>(Start).Message);
        }

        using (Start())
            Assert.Equal(id, Device.Info.DeviceId);
    }
}
