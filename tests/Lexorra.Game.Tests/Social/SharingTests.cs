/*
 * Drives sharing from the player's clicks to what reaches the device: cached pictures, intents,
 * clipboard text and analytics reports. The tests open the share popup from a solved level, from
 * home or through a quest redirect, pick a channel, and then read the recorded result through the
 * helpers at the end. Several of them also follow the picture files, which are written to the
 * cache when sharing opens and removed when a level starts. The records pile up within one game,
 * so the order of clicks decides which record is the latest and how many reports are expected.
 */
using Corvantis.Lexorra.Tests.Events;

namespace Corvantis.Lexorra.Tests.Social;

public sealed class SharingTests
{
    private const string Links = "https://share.example.com/lexorra/";
    /// <summary>
    /// The zero is the score of a player who has earned no points, so this text fits only the tests
    /// that leave experience untouched.
    /// </summary>
    private const string Boast = "Just hit 0 Excellence Points! Can you even come close?";
    private const string ScoreUri =
        "content://com.corvantis.lexorra.fileprovider/social-share/badgeScreenshotscreenshot_lx.png";

    /// <summary>
    /// The package names make the device report these apps as installed, which lets the tests reach
    /// the app channels rather than the chooser.
    /// </summary>
    private static readonly TestSetup WithEveryApp = new()
    {
        Level = 9,
        Settings = settings =>
            settings with
            {
                SocialAppId = "123",
                InstalledApps =
                [
                    "com.whatsapp",
                    "com.instagram.android",
                    "com.twitter.android",
                    "com.facebook.katana",
                    "com.facebook.orca",
                    "com.snapchat.android",
                    "com.reddit.frontpage",
                ],
            },
    };

    [Fact]
    [Trait("Category", "Screens")]
    public void A_solved_board_is_shared_in_both_themes_until_the_next_level_starts()
    {
        using var game = TestGame.Start(WithEveryApp with { Level = 44 });
        game.PlayCurrentLevel();
        game.WaitForTray();
        // Counted while the board is still in play, so the expected number does not depend on what
        // the answers hold after the solve.
        var words = game.Answers.Count;
        game.SolveLevel();
        game.Click("LevelShareButton");
        // The leading bracket anchors the number: with 3 words, a text showing 13 would not pass.
        game.WaitForText($">{words} \nWORDS");
        game.Picture("share-puzzle");
        game.Click("PaperTab");
        game.Picture("share-paper");

        string[] files = [Cached(game, "defaultScreenshot"), Cached(game, "paperScreenshot")];
        Assert.All(files, file => Assert.Equal(new Vector2(650, 1100), Picture.FromFile(file).Size));
        // Equal sizes alone would also hold if one theme had been drawn twice, so the bytes must
        // differ as well.
        Assert.NotEqual(File.ReadAllBytes(files[0]), File.ReadAllBytes(files[1]));
        TestGame.KeepPicture("share-file-game", files[0]);
        TestGame.KeepPicture("share-file-paper", files[1]);

        game.Click("More");
        // The paper tab was the last one picked, so the sheet has to name the second file and not
        // the first.
        game.WaitForText(Path.GetFileName(files[1]));
        Assert.Contains(Path.GetFileName(files[1]), game.Texts);
        AssertNoFolderShown(game);
        game.Picture("share-sheet");
        game.Click("Done");
        game.Click("SharePopup/CloseButton");
        game.GoToNextLevel();
        // One report is expected for the whole visit: changing the theme adds none, and neither
        // does closing the popup after a successful share.
        Assert.Equal(["completed_puzzle Paper_Theme native N/A Success"], Reports(game));
        // The folder has to be completely empty, so a leftover subfolder would fail this as well
        // as a leftover picture.
        Assert.Empty(Directory.GetFileSystemEntries(game.Device.Info.CacheFolder));
    }

    [Fact]
    public void A_level_start_clears_the_game_s_pictures_from_the_cache_and_nothing_else()
    {
        using var game = TestGame.Start(level: 3);
        var cache = game.Device.Info.CacheFolder;
        string[] pictures =
        [
            "defaultScreenshotscreenshot_lx.png",
            "paperScreenshotscreenshot_lx.png",
            "social-share/badgeScreenshotscreenshot_lx.png",
            "social-share/screenshot_lx.png",
        ];
        // These sit beside the game's pictures and even inside its share folder, so clearing by
        // folder or by the png extension would delete one of them and fail.
        string[] others = ["notes.txt", "photos/a.jpg", "social-share/mine.png"];
        foreach (var file in pictures.Concat(others))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(cache, file))!);
            File.WriteAllText(Path.Combine(cache, file), "kept");
        }

        game.OpenLevel();
        Assert.All(pictures, picture => Assert.False(File.Exists(Path.Combine(cache, picture)), picture));
        Assert.All(others, other => Assert.True(File.Exists(Path.Combine(cache, other)), other));

        // A cache that is a link out of the data folder is not entered.
        var elsewhere = Directory.CreateTempSubdirectory("lexorra-elsewhere-").FullName;
        try
        {
            // The game is stopped before its cache folder is swapped for a link, and reopened
            // afterwards so that the next level start meets the link. The file behind it bears one
            // of the names that the game clears, so only the refusal to follow the link can save
            // it.
            game.Kill();
            Directory.Delete(cache, recursive: true);
            Directory.CreateSymbolicLink(cache, elsewhere);
            var theirs = Path.Combine(elsewhere, "defaultScreenshotscreenshot_lx.png");
            File.WriteAllText(theirs, "theirs");
            game.Reopen();
            game.OpenLevel();
            Assert.True(File.Exists(theirs));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_replay_shares_its_own_board_and_country()
    {
        using var game = TestGame.Start(level: 7);
        game.OpenMap();
        game.Click("Level 5");
        game.SolveLevel();
        game.Click("LevelShareButton");
        game.WaitForText(">3 \nWORDS");
        // The player stands at level 7 but replays level 5, so the background must come from the
        // replayed level and not from the player's progress.
        Assert.Equal("Japan", game.Read(() => ScreenshotData.GetCurrentLevelBG().Name));
        game.Click("SharePopup/CloseButton");

        game.Click("LevelMapButton");
        game.Wait(2);
        game.Click("Level 4");
        game.SolveLevel();
        // Level 5 left a picture under this same name. It must be gone before the popup opens
        // again, or the earlier board could be shared for level 4.
        Assert.False(File.Exists(Cached(game, "defaultScreenshot")));
        game.Click("LevelShareButton");
        game.WaitForText(">3 \nWORDS");
        Assert.Equal(["NOW", "OWN", "WON"], game.Read(() => DummyGrid.RightAnswers()));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_score_is_shared_from_home_and_only_a_button_counts_for_the_quest()
    {
        using var game = TestGame.Start(QuestProbes.QuestPlayer());
        // Gives the score a value other than zero, so that the number in the text and in the
        // reports can be traced to the player's points.
        game.Do(() => ProgressManager.Instance.UpdateExperience(2750, false));
        game.Click("ShareButton");
        game.WaitForText("Just hit 2750 Excellence Points!");
        game.Picture("share-score");
        TestGame.KeepPicture("share-file-score", Cached(game, "badgeScreenshot"));
        // Without the app list WhatsApp cannot be picked, and a score has no paper theme to offer.
        Assert.False(game.CanClick("WhatsApp") || game.CanClick("PaperTab"));
        game.ClickAt(new Vector2(0, -760));
        game.Wait(1);
        // Leaving the popup without choosing a channel is still reported, with the method none and
        // the status Failure, but it must not count for the quest.
        Assert.Equal(["Shared_Wisdom_score N/A none 2750 Failure"], Reports(game));
        Assert.False(game.Prefs.HasKey("shared_app"));

        game.Click("ShareButton");
        game.Click("Copy Link");
        game.Click("SharePopup/CloseButton");
        game.Wait(1);
        Assert.Equal(Links + "native", game.Device.Clipboard.Text);
        // Skips the failure left by the first visit, so exactly one further report may follow:
        // closing the popup after the copy adds nothing.
        Assert.Equal(["Shared_Wisdom_score N/A copyLink 2750 Success"], Reports(game).Skip(1));
        Assert.Equal(1, game.Prefs.GetInt("shared_app"));
    }

    [Fact]
    public void The_quest_shares_the_score_even_over_a_level_and_the_text_goes_alone_when_the_disk_refuses()
    {
        using var game = TestGame.StartInLevel(QuestProbes.QuestPlayer());
        // A folder now occupies the picture's path, so writing the file there fails and the share
        // has to go on without it.
        Directory.CreateDirectory(Cached(game, "badgeScreenshot"));
        game.Do(() => QuestNavigationController.HandleRedirect(QuestRedirectScreen.SHARE));
        game.Click("More");
        game.Click("Copy text");

        Assert.Equal($"{Boast}\n{Links}native", game.Device.Clipboard.Text);
        // The type shows that the intent carries words only, and the empty preview below confirms
        // that no picture was made.
        Assert.Equal("text/plain", Last(game, "intent")["type"]);
        Assert.True(game.Read(() => Scene.FindByName("SharePreview")!.Get<Image>()!.Picture == null));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Each_app_gets_what_it_expects()
    {
        using var game = TestGame.Start(WithEveryApp);
        // The popup stays open for the whole test. In the table a null means that the intent lacks
        // that extra, and an empty clipboard means that the channel left it alone.
        game.Click("ShareButton");
        (string Button, string Package, string? Text, string? Stream, string Clipboard)[] channels =
        [
            ("WhatsApp", "com.whatsapp", Message("whatsapp"), ScoreUri, ""),
            ("X", "com.twitter.android", Message("x"), ScoreUri, ""),
            ("Facebook", "com.facebook.katana", Message("Fb"), ScoreUri, ""),
            ("Reddit", "com.reddit.frontpage", Message("reddit"), ScoreUri, Message("reddit")),
            ("Messenger", "com.facebook.orca", null, ScoreUri, Message("Fb")),
            ("Insta DM", "com.instagram.android", null, null, Message("insta")),
            ("FB Story", "com.facebook.katana", null, null, Links + "Fb"),
            ("More", "", Message("native"), ScoreUri, ""),
        ];
        foreach (var channel in channels)
        {
            var intent = Share(channel.Button, "intent");
            // Comparing whole tuples puts the button's name into the failure message, which tells
            // the rows apart.
            Assert.Equal(
                channel,
                (
                    channel.Button,
                    intent["package"],
                    intent.GetValueOrDefault(Intent.ExtraText),
                    intent.GetValueOrDefault(Intent.ExtraStream),
                    game.Device.Clipboard.Text
                )
            );
        }
        // The link is escaped because it travels as a query value, where its own colon and slashes
        // must not be read as part of the address.
        Assert.EndsWith(
            "/direct/new/?text=" + Uri.EscapeDataString(Links + "insta"),
            Share("Insta DM", "intent")["data"]
        );
        Assert.Equal(ScoreUri, Share("FB Story", "intent")["data"]);
        Assert.Equal(Links + "insta", Share("Insta Story", "story")["link"]);
        Assert.Equal(Boast, Share("Snapchat", "story")["caption"]);
        Assert.True(game.Sees("Link copied! Paste it in Snapchat Story"));
        game.Picture("share-toast");
        game.WaitUntil(() => !game.Shows("SystemToast"));
        // Twelve reports in click order: eight from the table, then the four shares made by the
        // assertions above. Adding or moving a Share call changes this list.
        Assert.Equal(
            "whatsapp x facebook_feed reddit facebook_messenger instagram_dm facebook_stories native "
                + "instagram_dm facebook_stories instagram_stories snapchat",
            string.Join(' ', Reports(game).Select(report => report.Split(' ')[2]))
        );

        static string Message(string link) => $"{Boast}\n{Links}{link}";

        IReadOnlyDictionary<string, string> Share(string button, string record)
        {
            // Cleared before the click, so that text copied by the previous channel cannot pass
            // for this one's.
            game.Device.Clipboard.Text = "";
            game.Click($"SharePopup/{button}");
            game.WaitUntil(() => game.Shows("SystemDialog"));
            AssertNoFolderShown(game);
            // The device's dialog is dismissed before the record is read, which leaves the popup
            // free for the next channel.
            game.Click("Done");
            return Last(game, record);
        }
    }

    [Fact]
    public void A_missing_app_leads_to_the_chooser_and_the_gallery_takes_a_picture()
    {
        using var game = TestGame.Start(level: 3);
        // The test makes no gone.png, so the intent falls back to plain text. The padded arguments
        // show the trimming: " hi " and "  link " become "hi", a line break and "link".
        game.Do(() => SocialShareManager.ShareOnReddit("gone.png", "  link ", " hi "));
        game.Click("Done");
        var intent = Last(game, "intent");
        Assert.Equal(
            ("Share via", "hi\nlink", "text/plain"),
            (intent["chooser"], intent[Intent.ExtraText], intent["type"])
        );

        game.Do(() =>
            new ScreenshotUtility().SaveFileUrl(false, SocialType.native, ScreenshotType.badgeScreenshot, "")
        );
        Assert.True(File.Exists(Last(game, "media_scan")["path"]));

        // The scores sit at the edges: 49 still earns the first badge and 50 the second, while -1
        // falls back to the first instead of failing.
        List<string> badges = game.Read(() =>
            new[] { -1, 49, 50, 9999, 15000 }
                .Select(points => BadgeSO.IconFor(points, GameManager.Instance.excellenceBadgeData).Name)
                .ToList()
        );
        Assert.Equal(["Badge1", "Badge1", "Badge2", "Badge9", "Badge10"], badges);
    }

    // A sheet names the picture that it sends, but not where the game keeps it.
    private static void AssertNoFolderShown(TestGame game) =>
        Assert.DoesNotContain(game.Texts, text => text.Contains(game.Device.Info.CacheFolder));

    /// <summary>
    /// The kind is put directly before the fixed name, so "paperScreenshot" gives
    /// "paperScreenshotscreenshot_lx.png". The copies under social-share are not covered.
    /// </summary>
    private static string Cached(TestGame game, string kind) =>
        Path.Combine(game.Device.Info.CacheFolder, $"{kind}screenshot_lx.png");

    /// <summary>
    /// Takes the newest record of that name and throws if there is none, so a share that never
    /// reached the device fails here.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Last(TestGame game, string name) =>
        game.Device.Records.Sharing.Named(name)[^1].Values;

    /// <summary>
    /// Only events that carry a share_method are kept, in the order they were recorded. Their other
    /// four values are read by key, so such an event must hold them too.
    /// </summary>
    private static List<string> Reports(TestGame game) =>
        [
            .. game
                .Device.Records.Analytics.Entries.Select(entry => entry.Values)
                .Where(values => values.ContainsKey("share_method"))
                .Select(values =>
                    $"{values["share_type"]} {values["share_theme"]} {values["share_method"]} {values["wisdom_score"]} {values["share_status"]}"
                ),
        ];
}
