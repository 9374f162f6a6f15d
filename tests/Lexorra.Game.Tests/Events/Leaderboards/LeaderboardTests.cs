/*
 * Plays the leaderboard through a running game against a test server, from its introduction to the
 * change of weeks. Tests steer the server with an intercept, a function that answers a request
 * itself or returns null to let the server answer. They then tap through the popup and compare
 * what is shown with the service's rank and score. The shared probes open the leaderboard only
 * once the player has a rank, and the private helpers at the end count cards on the list and on
 * the strip that follows a level.
 */
using Corvantis.Lexorra.Tests.Core;
using static Corvantis.Lexorra.Tests.Events.LeaderboardProbes;

namespace Corvantis.Lexorra.Tests.Events;

public sealed class LeaderboardTests
{
    [Fact]
    public void A_solved_level_moves_the_player_up_and_the_ranks_outlast_a_restart()
    {
        using var game = TestGame.Start(level: IntroLevel);
        game.OpenLeaderboard();
        // Rank 11 with no points means ten entries stand above the new player, so a rank from 1 to
        // 10 later on proves that at least one was passed.
        Assert.Equal((11, 0), (game.MyRank(), game.MyScore()));
        Assert.True(game.Sees("Weekly Score") && game.Sees("5d:14h") && game.Sees("InkyWren"));

        game.Click("Play Now");
        game.WaitForTray();
        game.SolveLevel();
        // Has to be read before the restart, which clears the statics; it is the score expected
        // afterwards.
        var gained = game.Read(() => StaticData.LevelGainedExperience);
        game.WaitUntil(() => StripCards(game) > 0);
        // The own card starts at the bottom of the strip, at the last index, and climbs from
        // there.
        Assert.Equal(StripCards(game) - 1, MySlotOnStrip(game));
        game.Wait(2.6f);
        Assert.False(game.CanClick("NextLevelButton"));
        // One row stays above the own card unless the player leads: rank 4 gives min(3, 1) = 1,
        // rank 1 gives min(0, 1) = 0.
        Assert.Equal(Math.Min(game.MyRank() - 1, 1), MySlotOnStrip(game));
        game.WaitForLevelCompleteButtons();

        // The substitutes are compared as saved text, so a restart that drew new ones or changed
        // their scores would be noticed.
        var (rank, substitutes) = (game.MyRank(), game.Prefs.GetString(PlayerPrefKeys.DUMMY_USER_LEADERBOARD_DATA));
        Assert.InRange(rank, 1, 10);
        game.Restart();
        game.WaitUntilRanked();
        Assert.Equal((rank, gained), (game.MyRank(), game.MyScore()));
        Assert.Equal(substitutes, game.Prefs.GetString(PlayerPrefKeys.DUMMY_USER_LEADERBOARD_DATA));
    }

    [Fact]
    public void The_leaderboard_is_silent_until_its_level_and_is_then_introduced_once()
    {
        // One level too low: neither the button nor a request may appear until the level played
        // below has been solved.
        using var game = TestGame.Start(level: IntroLevel - 1);
        game.Wait(2);
        Assert.False(game.Shows("LeaderboardButton"));
        Assert.Empty(game.Server.Requests("/recurring-leaderboard"));

        game.OpenLevel();
        game.PlayLevel();
        game.Escape();
        game.WaitUntil(() => game.Shows("LeaderboardIntro"));
        Assert.True(game.Sees("NEW"));
        game.OpenLeaderboard();
        Assert.False(game.IsIntroducing);
        // A single report also shows that the introduction did not open the popup a second time on
        // its own.
        Assert.Equal(["Open: Leader Board Popup"], game.PopupReports("LeaderBoard popup"));

        game.Restart();
        game.Wait(2);
        Assert.False(game.Shows("LeaderboardIntro"));
    }

    [Fact]
    public void Without_a_record_there_is_no_leaderboard()
    {
        // The player is already at the level that brings the leaderboard, so only the record can
        // be what hides it.
        using var game = TestGame.Start(new TestSetup { Level = IntroLevel, Remote = { ["leaderboard_data"] = "" } });
        Assert.False(game.Shows("LeaderboardButton"));
        game.OpenLevel();
        game.PlayLevel();
        Assert.Empty(game.Server.Requests("/recurring-leaderboard"));
    }

    [Fact]
    public void In_the_last_hours_nobody_joins_and_the_next_week_starts_by_itself()
    {
        // Two minutes before the week ends. The nine-hour offset would move the end far away if it
        // were read as local time. After the short wait less than two minutes remain, which is why
        // the text says 0h:1m.
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = IntroLevel,
                Now = WeekEnd.AddMinutes(-2),
                UtcOffset = 9,
            }
        );
        game.Wait(2);
        game.Click("LeaderboardButton");
        game.WaitForText("Leaderboard starts in 0h:1m:");
        Assert.Empty(game.Server.Requests(Increment));

        // Carries the running game past the end of the week without a restart. The new week has
        // lost only seconds by then, so seven days show as 6d:23h.
        game.Idle(TimeSpan.FromMinutes(2));
        game.OpenLeaderboard();
        Assert.True(game.Sees("Weekly Score") && game.Sees("6d:23h"));
        Assert.Single(game.Server.Requests("/last-event-ranks"));
    }

    [Fact]
    public void A_player_whose_entry_was_lost_is_entered_by_the_next_tap()
    {
        // The reply to the player's entry is not valid JSON, so the entry fails and the rank stays
        // 0, which means unranked.
        using var game = TestGame.Start(
            new TestSetup { Level = IntroLevel, Intercept = CoreProbes.Answer(Increment, "{]") }
        );
        game.Wait(2);
        Assert.Equal(0, game.MyRank());
        // From here on the server answers normally. Nothing but the tap happens before the wait,
        // so the tap must be what enters the player.
        game.Server.Intercept = _ => null;

        game.Click("LeaderboardButton");
        game.WaitUntilRanked();

        Assert.False(game.Sees("Leaderboard starts in"));
    }

    [Fact]
    public void Between_events_the_last_ranks_are_shown_and_no_score_is_sent()
    {
        // The current event is empty and the next one starts 3 days and 15 hours after the last
        // ended. With 2d:5h still to go, the game's clock stands inside that gap.
        const string events = """
            {"data":{"current_event":{},
              "last_event":{"id":"1","starts_at":"2026-03-02T00:00:00Z","ends_at":"2026-03-09T00:00:00Z"},
              "upcoming_event":{"id":"2","starts_at":"2026-03-12T15:00:00Z","ends_at":"2026-03-19T00:00:00Z"}}}
            """;
        var lastRanks = CoreProbes.Answer("/last-event-ranks", """{"data":[{"user_id":"1","score":77}]}""");
        // The two answers are chained: each returns null for a request that is not its own, and
        // what neither takes goes on to the server.
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = IntroLevel,
                Intercept = request => CoreProbes.Answer("/recent-events", events)(request) ?? lastRanks(request),
            }
        );
        game.Wait(2);
        game.Click("LeaderboardButton");
        game.WaitForText("Event Ended!");
        game.Wait(0.5f);
        Assert.True(game.Sees("Next event in") && game.Sees("2d:5h") && game.Sees("77"));

        game.Click("Play Now");
        game.WaitForTray();
        game.PlayLevel();
        // The level was solved and earned points, but there is no running event to which they
        // could be sent.
        Assert.Empty(game.Server.Requests(Increment));
    }

    [Fact]
    public void The_list_follows_each_good_reply_and_keeps_the_own_card_in_reach()
    {
        using var game = TestGame.Start(new TestSetup { Level = IntroLevel, Intercept = Ranks(60, myRank: 40) });
        game.OpenLeaderboard();
        // The first three players stand on the podium outside the list, so 60 rows leave 57 cards.
        Assert.Equal(57, ListCards(game));
        // Cards are numbered from zero, so rank 40 is Card_39. It can be clicked without
        // scrolling, which means that the list opened at the own card.
        Assert.True(game.CanClick("Card_39"));

        // The row in this reply has no score, so the reply is refused as a whole and the 57 cards
        // and rank 40 of the one before remain.
        Reopen(CoreProbes.Answer(CurrentRanks, """{"data":[{"user_id":"1"}]}"""));
        Assert.Equal((57, 40), (ListCards(game), game.MyRank()));

        Reopen(Ranks(20, myRank: 15));
        Assert.Equal(17, ListCards(game));
        Assert.True(game.CanClick("Card_14"));

        // Without this, substitutes would fill up the short reply. Two rows then fit on the podium
        // and leave the list empty, and the third name of the earlier reply must be gone.
        game.Do(() => LeaderboardService.Instance.leaderboardConfig!.MaxSubTickets = 0);
        Reopen(Ranks(2, myRank: 2));
        Assert.Equal(0, ListCards(game));
        Assert.False(game.Sees("BraveOtter3"));

        game.Click("InfoButton");
        game.WaitForText("How It Works");
        game.Escape();
        game.Wait(0.5f);
        Assert.True(!game.Shows("LeaderboardInfo") && game.Shows("LeaderboardPopup"));

        game.Escape();
        game.Offline = true;
        // The game notices the lost connection only after a while; a tap before that could still
        // open the leaderboard.
        game.WaitUntilOnline(false);
        game.Click("LeaderboardButton");
        game.Wait(0.5f);
        Assert.True(game.Shows("NoInternetPopup") && !game.Shows("LeaderboardPopup"));

        // Expects the popup to be open. The new answer is set before the popup opens again,
        // because opening it is what asks for the ranks.
        void Reopen(Func<SentRequest, HttpResponseMessage?> server)
        {
            game.Server.Intercept = server;
            game.Click("LeaderboardPopup/CloseButton");
            game.OpenLeaderboard();
        }
    }

    /// <summary>
    /// The second window is narrower at the same height, and the third case also lengthens the last
    /// caption, where a label fitted on its own would shrink or shift.
    /// </summary>
    [Theory]
    [InlineData(540, 960, null)]
    [InlineData(432, 960, null)]
    [InlineData(432, 960, "Climb the ranks, stay ahead of your rivals and hold your place before the week is over!")]
    public void The_steps_of_the_explanation_share_one_size_and_alignment(int width, int height, string? longer)
    {
        using var game = TestGame.Start(new TestSetup { Level = IntroLevel, Window = (width, height) });
        game.OpenLeaderboard();
        game.Click("InfoButton");
        if (longer is not null)
            game.Do(() => Captions()[^1].Text = longer);
        game.Wait(2.5f);

        var looks = game.Read(() =>
            Captions()
                .Select(label =>
                    (label.FittedFontSize, label.Alignment, label.Node.CanvasBounds.Min.X, label.Node.CanvasScale.X)
                )
                .ToList()
        );
        Assert.Equal(3, looks.Count);
        Assert.All(looks, look => Assert.Equal(looks[0], look));
        // Equal looks alone would also pass if the three had shrunk together; this holds them to
        // the normal text size.
        Assert.Equal(Theme.BodyText, looks[0].FittedFontSize);

        // Finds the captions by leaving out the title, the button and empty labels. Any further
        // text in this popup would count as a caption and break the expected three.
        static List<Label> Captions() =>
            [
                .. Scene
                    .Root.FindByName("LeaderboardInfo")!
                    .FindAll<Label>()
                    .Where(label => label.Text is not ("How It Works" or "Continue" or "")),
            ];
    }

    [Fact]
    public void The_own_card_opens_the_editor_and_the_server_keeps_the_new_name_and_avatar()
    {
        using var game = TestGame.Start(level: IntroLevel);
        game.OpenLeaderboard();
        var givenAvatar = Avatar(game);
        Assert.NotNull(givenAvatar);

        // An avatar that was tapped and abandoned is forgotten.
        game.Click("Card_10");
        // The given avatar can differ between players, so the test picks one that is surely
        // another; otherwise the check that it was forgotten would prove nothing.
        game.Click(givenAvatar == "6" ? "Avatar7" : "Avatar6");
        game.Click("ProfileEditPopup/CloseButton");
        game.Click("Card_10");
        game.Click("NameField");
        game.Do(() => Scene.FindByName("NameField")!.Get<TextField>()!.Text = "");
        game.Click("Continue");
        game.WaitForText("Name field can not be empty.");
        game.Click("NameField");
        // Typed key by key, so that the field's own rules apply: the hyphen and the space are
        // dropped and the rest is cut after 12 characters, giving RedFox7isToo.
        foreach (var character in "Red-Fox 7isTooLong")
            game.Type($"{character}");
        game.Click("Continue");
        game.WaitUntil(() => !game.Shows("ProfileEditPopup"));
        Assert.True(game.Shows("LeaderboardPopup") && game.Sees("RedFox7isToo"));
        Assert.Equal(givenAvatar, Avatar(game));

        game.Escape();
        game.Click("MenuButton");
        game.Click("ProfileRow");
        game.Click("Edit");
        var chosen = givenAvatar == "9" ? "10" : "9";
        game.Click($"Avatar{chosen}");
        game.Click("Continue");
        game.WaitUntil(() => !game.Shows("ProfileEditPopup"));
        game.Restart();
        game.WaitUntilRanked();
        // Looks at the player's row in the ranks after a restart, where both the name saved first
        // and the avatar saved later must be found.
        Assert.Equal(
            $"RedFox7isToo {chosen}",
            game.Read(() =>
                LeaderboardService.Instance.GetPlayerCurrentData() is { } row
                    ? $"{row.FullName} {row.ClientImageId}"
                    : ""
            )
        );
    }

    private static string? Avatar(TestGame game) => game.Read(() => ProgressManager.Instance.PlayerAvatarId);

    /// <summary>
    /// Counts only cards inside the scroll view, which leaves out those on the podium.
    /// </summary>
    private static int ListCards(TestGame game) =>
        game.Read(() =>
            Scene.FindByName("LeaderboardPopup")!.Find<ScrollView>()!.Node.FindAll<LeaderboardCard>().Count
        );

    /// <summary>
    /// Gives 0 while there is no strip, so that it can be polled before the level's end has built
    /// one.
    /// </summary>
    private static int StripCards(TestGame game) =>
        game.Read(() => Scene.FindByName("MiniLeaderboard")?.FindAll<LeaderboardCard>().Count ?? 0);

    /// <summary>
    /// Sorts the cards from top to bottom by their position on screen, as the order of the nodes
    /// need not follow the movement. Gives -1 if no card is the player's own.
    /// </summary>
    private static int MySlotOnStrip(TestGame game) =>
        game.Read(() =>
            Scene
                .FindByName("MiniLeaderboard")!
                .FindAll<LeaderboardCard>()
                .OrderByDescending(card => card.Node.AnchoredPosition.Y)
                .ToList()
                .FindIndex(card => card._isMineCard)
        );
}
