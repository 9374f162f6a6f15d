/*
 * Follows the level-complete screen from the solved level to the next one. Pay is booked when the
 * level is solved and the celebration only displays it, so the tests compare stored values (Coins,
 * Experience, Level, the paid key) with what the coin bar and texts show. They cover the full
 * show, the skip, leaving early, replays and levels paid before. Solve and CoinBar also serve the
 * country tests, and the two private overlap helpers look for things drawn over the skip or under
 * its target.
 */
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Home;

public sealed class LevelCompleteTests
{
    /// <summary>
    /// Holds the first level not yet paid: 3 once level 2 is paid. With 9 stored, finishing level 5
    /// pays nothing.
    /// </summary>
    private const string PaidKey = PlayerPrefKeys.LEVEL_COMPLETED_KEY;
    private const int OfferLevel = 46;
    /// <summary>
    /// Height of the strip along the bottom edge that OverlapsOfTheSkip keeps free for a banner.
    /// </summary>
    private const float BannerHeight = 72;

    /// <summary>
    /// Returns right after the solve, without waiting for the celebration, so callers can look at
    /// the first moment. The caller has to dispose of the game.
    /// </summary>
    internal static TestGame Solve(TestSetup setup)
    {
        var game = TestGame.Start(setup);
        game.OpenLevel();
        game.SolveLevel();
        return game;
    }

    /// <summary>
    /// Reads the number as drawn, which trails game.Coins until the counter has run.
    /// </summary>
    internal static string CoinBar(TestGame game) => game.Read(() => CurrencyUpdate.Instance.Node.Find<Label>()!.Text);

    private static int Experience(TestGame game) => game.Read(() => ProgressManager.Instance.Experience);

    /// <summary>
    /// Looks for the name among all values of each click event, whichever field it stands in.
    /// </summary>
    private static int Skips(TestGame game) =>
        game.Events("Clk").Count(click => click.Values.Values.Contains("Skip Button"));

    [Fact]
    public void A_first_completion_pays_at_once_then_celebrates_and_leads_on()
    {
        using var game = Solve(new TestSetup { Level = 2, Coins = 100 });
        var gain = game.Read(() => StaticData.LevelGainedExperience);
        // Without this, a gain of zero would let the experience checks below pass without proving
        // anything.
        Assert.True(gain > 0);
        // The level pays 5 coins, and level and paid key both move on to 3 before anything is
        // shown.
        Assert.Equal((105, gain, 3, 3), (game.Coins, Experience(game), game.Level, game.Prefs.GetInt(PaidKey)));
        Assert.Equal("100", CoinBar(game));

        game.WaitForText("LEVEL 2 COMPLETED");
        // The escape key must not break off the celebration or bring the buttons early.
        game.Escape();
        game.Wait(0.2f);
        Assert.Equal(PageName.PseudoHomePage, game.Page);
        Assert.False(game.CanClick("NextLevelButton"));
        game.WaitUntil(() => game.Shows("Feather"));

        game.WaitForLevelCompleteButtons();
        Assert.Equal("105", CoinBar(game));
        Assert.Contains("2/5", game.Texts);
        Assert.Contains($"{gain}", game.Texts);
        Assert.Contains("LevelFinish", game.Sounds);
        Assert.Equal(1, game.Read(() => GameManager.Instance.PlayerData.PuzzlePlayedCount));

        game.Click("Level 3");
        game.WaitForTray();
        Assert.Equal(["ART", "RAT", "STAR"], game.Answers);
        // The event is looked for among the posted ones only, and two idle minutes give it time to
        // be sent.
        game.Idle(TimeSpan.FromMinutes(2));
        var clear = Assert.Single(game.PostedEvents("puzzle"), sent => (string?)sent["o"] == "clear");
        Assert.Equal(
            ("2", $"{gain}_2", "Japan_1_2_llp"),
            ((string?)clear["c"], (string?)clear["f"], (string?)clear["s"])
        );
    }

    [Fact]
    public void A_skip_brings_the_buttons_at_once_and_the_counters_still_end_right()
    {
        using var game = Solve(new TestSetup { Level = 2, Coins = 100 });
        game.Click("SkipButton");
        game.Wait(0.4f);
        Assert.True(game.CanClick("NextLevelButton"));
        Assert.False(game.Shows("Feather") || game.Shows("SkipButton"));

        // The skip brings the buttons first; these two seconds let the counters reach their final
        // numbers.
        game.Wait(2);
        Assert.Equal("105", CoinBar(game));
        Assert.Contains($"{Experience(game)}", game.Texts);
        Assert.DoesNotContain("ProgressBar", game.Sounds);

        game.Click("BackButton");
        game.WaitUntil(() => game.Page == PageName.HomePage);
        Assert.Equal(1, Skips(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_skip_is_in_sight_exactly_while_it_takes_taps(bool isReplay)
    {
        // The book of wisdom, the leaderboard's strip and the ad-removal offer all come with this level.
        using var game = TestGame.Start(level: isReplay ? OfferLevel + 1 : OfferLevel);
        game.WaitUntilOnline();
        if (isReplay)
        {
            game.OpenMap();
            game.Click($"Level {OfferLevel}");
            game.WaitUntil(() => game.Page == PageName.LevelPage);
        }
        else
        {
            game.OpenLevel();
        }
        game.SolveLevel();

        // Between two looks the icon row slides up past the pill, so whatever covers the pill is sought every frame.
        var covered = new List<string>();
        game.FrameRan += () =>
        {
            // The pattern matches a list with at least one cover. Five samples are enough for the
            // message, as a lasting cover would otherwise add one for each frame.
            if (CoverOfThePill(game) is [_, ..] cover && covered.Count < 5)
                covered.Add(string.Join(", ", cover));
        };
        var mismatches = new List<string>();
        var sayings = new List<string>();
        // Looks 64 times, every quarter of a second for 16 seconds, which takes in the whole
        // celebration and the time after the buttons.
        for (var second = 0f; second < 16; second += 0.25f)
        {
            var saying = game.Texts.Where(text => text is "Tap to skip" or "Skip").ToList();
            var isLive = game.CanClick("SkipButton");
            // The button must be live exactly when one of the two texts is shown. A live button
            // with no text, or with both, is a mismatch, and so is a text on a dead button.
            if (isLive != (saying.Count == 1))
                mismatches.Add($"{second}s: live {isLive}, says [{string.Join(", ", saying)}]");
            // Notes a text only when it differs from the last one, so the list gives the order of
            // changes. Going back to an earlier text would add a third entry and fail.
            if (saying.Count == 1 && sayings.LastOrDefault() != saying[0])
                sayings.Add(saying[0]);
            game.Wait(0.25f);
        }

        Assert.Empty(mismatches);
        Assert.True(covered is [], string.Join("; ", covered));
        Assert.Equal(isReplay ? ["Skip"] : ["Tap to skip", "Skip"], sayings);
        Assert.True(game.CanClick("NextLevelButton"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_where_nothing_says_skip_is_none_and_a_late_tap_on_the_skip_offers_ad_removal_once(
        bool afterTheButtons
    )
    {
        using var game = TestGame.Start(level: OfferLevel);
        game.WaitUntilOnline();
        game.OpenLevel();
        game.SolveLevel();
        if (afterTheButtons)
        {
            game.WaitForLevelCompleteButtons();
            game.Wait(5);
        }
        else
        {
            game.WaitUntil(() => game.Read(() => Scene.Find<MiniLeaderboardHandler>()?.HasCards == true));
            game.Wait(0.5f);
            Assert.False(game.Shows("NextLevelButton"));
        }
        // Remembered to show below that neither the blank taps nor the skip change the pay.
        var coins = game.Coins;
        Assert.True(game.CanClick("SkipButton") && game.Sees("Skip"));
        Assert.DoesNotContain("Tap to skip", game.Texts);
        Assert.True(OverlapsOfTheSkip(game) is [], string.Join("; ", OverlapsOfTheSkip(game)));

        // These points lie away from the pill. If the skip took taps across the whole screen, they
        // would be counted as skips.
        foreach (var blank in (Vector2[])[new(0, 0), new(0, -770), new(-250, -690), new(300, -400), new(-400, 420)])
            game.ClickAt(blank);
        game.Wait(1);
        Assert.Equal(0, Skips(game));
        Assert.False(game.Shows("AdRemovePopup"));
        Assert.True(game.CanClick("SkipButton"));

        game.Click("SkipButton");
        // The late skip opens the ad-removal offer, and closing it must leave the skip gone and
        // the next button live.
        game.Click("AdRemovePopup/CloseButton");
        game.Wait(0.5f);
        Assert.False(game.Shows("SkipButton"));
        Assert.True(game.CanClick("NextLevelButton"));
        Assert.Equal((coins, 1), (game.Coins, Skips(game)));

        game.Click("NextLevelButton");
        game.WaitForTray();
        // One opening and one closing in the whole list: going on to the next level must not make
        // the offer again.
        Assert.Equal(
            [$"Open: On level complete {OfferLevel}", "Close: Close Button Tapped"],
            game.PopupReports("Ad remove popup")
        );
    }

    // What of the icon row is drawn over the pill's word while the pill is shown.
    private static List<string> CoverOfThePill(TestGame game) =>
        game.Read(() =>
        {
            // Without a pill there is nothing to cover, so such frames count as clear.
            if (Scene.FindByName("SkipPill")?.Find<Label>() is not { } word)
                return [];
            return (Scene.FindByName("IconRow")?.Subtree() ?? [])
                .Where(node => node.Get<Graphic>() is { Enabled: true })
                .Where(node => node.CanvasBounds.Overlaps(word.Node.CanvasBounds))
                .Select(node => $"{node.Parent?.Name}/{node.Name} {node.CanvasBounds}")
                .ToList();
        });

    // What the skip's target covers of the controls and texts of the buttons, the strip and the icons, and of a banner.
    private static List<string> OverlapsOfTheSkip(TestGame game) =>
        game.Read(() =>
        {
            var skip = Scene.FindByName("LevelCompletePanel")!.FindByName("SkipButton")!.CanvasBounds;
            var screen = Scene.Root.CanvasBounds;
            // Starts at the screen's lowest corner and spans its full width.
            var banner = new Rect(screen.Min, new(screen.Width, BannerHeight));
            var others = ((string[])["IconRow", "NextLevelButton", "RewardButtonSlot", "MiniLeaderboardSlot"])
                .SelectMany(name => Scene.FindByName(name)?.Subtree() ?? [])
                .Where(node => node.Get<Control>() is not null || node.Get<Label>() is not null)
                .Where(node => node.CanvasBounds.Overlaps(skip))
                .Select(node => $"{node.Parent?.Parent?.Name}/{node.Parent?.Name}/{node.Name} {node.CanvasBounds}");
            // Both branches run the query to its end here, so the nodes are read inside game.Read
            // and not later.
            return banner.Overlaps(skip) ? [.. others, "banner"] : others.ToList();
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void Leaving_in_mid_celebration_keeps_the_pay_and_the_next_level_pays_too(float seconds)
    {
        using var game = Solve(new TestSetup { Level = 2, Coins = 100 });
        game.Wait(seconds);
        game.Click("BackButton");
        // Gives leftover steps of the celebration time to act. None of them may pull the player
        // away from home or change the pay.
        game.Wait(6);
        Assert.Equal((PageName.HomePage, "105"), (game.Page, CoinBar(game)));

        game.PlayCurrentLevel();
        game.PlayLevel();
        // 105 + 5 = 110: breaking off one celebration does not cost the next level its pay.
        Assert.Equal((110, 4), (game.Coins, game.Level));
    }

    [Fact]
    public void A_replay_pays_nothing_and_leads_back_to_the_current_level()
    {
        using var game = TestGame.Start(new TestSetup { Level = 3, Coins = 100 });
        game.PlayCurrentLevel();
        game.SolveLevel();
        game.WaitForLevelCompleteButtons();
        var experience = Experience(game);
        // Level 3 has been paid by now, so the level is 4 and the coins are 105 before the replay
        // of level 2 starts.
        game.Click("LevelMapButton");
        game.Wait(2);
        game.Click("Level 2");
        game.SolveLevel();

        game.WaitForText("You have already");
        Assert.False(game.Shows("HomeButton"));
        game.GoToNextLevel();
        // These are the answers of level 4. After a replay of level 2 the button leads to the
        // current level, not to level 3.
        Assert.Equal(["NOW", "OWN", "WON"], game.Answers);
        Assert.Equal((105, "105", experience, 4), (game.Coins, CoinBar(game), Experience(game), game.Level));
    }

    [Fact]
    public void A_current_level_that_was_paid_before_is_left_without_pay()
    {
        using var game = Solve(
            new TestSetup
            {
                Level = 5,
                Coins = 100,
                Prefs = { [PaidKey] = 9 },
            }
        );
        // Kills the game straight after the solve, so the values below are the ones that were
        // already saved.
        game.Kill();
        game.Reopen();
        // The level still moves from 5 to 6, but coins and experience stay, and the paid key is
        // not lowered from 9.
        Assert.Equal((100, 0, 6, 9), (game.Coins, Experience(game), game.Level, game.Prefs.GetInt(PaidKey)));
    }

    /// <summary>
    /// After level 2 the next one is 3, so only the first row fits. The others are switched off,
    /// meant for level 4, or without a percentage and with a placeholder that has no matching
    /// value.
    /// </summary>
    [Theory]
    [InlineData("""{"can_show":true,"level_number":3,"percentage":12.5,"text":"Only {0}% do it"}""", true)]
    [InlineData("""{"can_show":false,"level_number":3,"percentage":12.5,"text":"Only {0}% do it"}""", false)]
    [InlineData("""{"can_show":true,"level_number":4,"percentage":12.5,"text":"Only {0}% do it"}""", false)]
    [InlineData("""{"can_show":true,"level_number":3,"text":"Only {1}% do it"}""", false)]
    public void The_insight_is_about_the_level_that_comes_next(string entry, bool isShown)
    {
        using var game = Solve(new TestSetup { Level = 2, Remote = { ["level_insight_data"] = $"[{entry}]" } });
        game.WaitForLevelCompleteButtons();
        Assert.Equal(isShown, game.Shows("LevelInsight"));
        // The percentage must be written with a point and keep its decimal.
        Assert.Equal(isShown, game.Sees("Only 12.5% do it"));
    }

    [Fact]
    public void A_new_player_gets_through_forty_five_levels_by_pointer_with_restarts_between()
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => game.Page == PageName.LevelPage);
        for (var level = 1; level <= 45; level++)
        {
            Assert.Equal(level, game.Level);
            game.PlayLevel();
            // Restarts after levels 11, 22, 33 and 44. The check at the top of the loop then shows
            // that the progress was saved.
            if (level % 11 != 0)
                continue;
            game.Restart();
            // The restart lands outside the level, so the player has to be led into the next one
            // before the loop goes on.
            game.GoToNextLevel();
        }
        // All 45 levels were paid, so the first unpaid one is 46.
        Assert.Equal(46, game.Prefs.GetInt(PaidKey));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }
}
