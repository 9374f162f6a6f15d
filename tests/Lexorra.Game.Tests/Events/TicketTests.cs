/*
 * Drives the ticket event through a running TestGame: tickets on the board, the reward ladder in
 * the popup, the introduction, and the change of theme when an event ends. Tests either play
 * levels for tickets or call Collect, which feeds TicketService directly, and then check texts,
 * coins, saved preferences and the service's state. Time is moved by hand: EndEvent pauses the
 * same run for a week, while Restart with a time span begins a new run later. Tests that need
 * other event rules change the shipped tickets_data record before the start or before a restart.
 */
using System.Text.Json.Nodes;

namespace Corvantis.Lexorra.Tests.Events;

public class TicketTests
{
    private const string Action = "TicketPopup/ActionButton";
    private const string Close = "TicketPopup/CloseButton";
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    [Fact]
    [Trait("Category", "Screens")]
    public void A_player_comes_to_the_event_and_wins_a_first_reward()
    {
        // Zero marks the first reward as not yet shown, which lets the ladder open by itself once
        // a step is reached.
        using var game = TestGame.Start(
            new TestSetup { Level = 23, Prefs = { [PlayerPrefKeys.IS_FIRST_TICKET_REWARD_DISPLAYED_KEY] = 0 } }
        );
        game.Click("TicketButton");
        game.WaitForText("Unlocks at Level 24");
        game.Picture("tickets-locked");
        // Pressing the locked button must not start the event, or its first day would be used up
        // before the player can collect.
        Assert.False(game.Prefs.HasKey("TicketEventFirstDay"));

        game.PlayCurrentLevel();
        Assert.False(game.Shows("LevelTicketButton"));
        game.SolveLevel();
        game.WaitForLevelCompleteButtons();
        game.Click("NextLevelButton");
        game.WaitForText("New Event!");
        game.Wait(1);
        game.Picture("tickets-intro");
        game.Escape();
        game.Wait(2);
        // Escape dismisses the introduction, and the five tickets must then appear on the level
        // that is already open.
        Assert.False(game.Read(() => TicketService.isTicketIntroEnabled));
        Assert.Equal(5, game.TicketsOnBoard);
        game.Picture("tickets-board");

        game.PlayLevel();
        Assert.Equal(5, game.Tickets);
        // With the 5 tickets already held, this board brings the total to between 8 and 10, enough
        // for the first reward.
        Assert.InRange(game.TicketsOnBoard, 3, 5);
        game.SolveLevel();

        game.WaitForText("Congratulations! Your reward is ready!");
        game.Wait(0.3f);
        // The text appears before the button accepts a press, so the test first proves the delay
        // and then waits it out.
        Assert.False(game.CanClick(Action));
        game.WaitUntil(() => game.CanClick(Action));
        game.Picture("tickets-claim");
        // Read before the press, so that the difference is the reward alone.
        var coins = game.Coins;
        game.Click(Action);
        Assert.Equal(coins + 15, game.Coins);
        Assert.Contains("TE_ClaimGift", string.Join(' ', game.Sounds));

        game.Click("InfoButton");
        game.Wait(3);
        game.Picture("tickets-info");
        game.Click("Got It");
        game.Click("TicketPopup/Continue");
        game.Wait(2);
        Assert.False(game.Shows("TicketPopup"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void The_event_ends_and_rotates_again_and_again_in_one_run()
    {
        using var game = TestGame.Start(level: 40);
        // 22 tickets reach two steps, hence the two presses of the action button before Continue.
        Collect(game, 22);
        EndEvent(game);
        game.WaitForText("The event's over--Claim rewards and play more!");
        game.Click(Action);
        game.Click(Action);
        game.Click("TicketPopup/Continue");
        // Continue, not the pause, completes the change: the theme moves on, the tickets return to
        // zero and the claimed coins stay.
        Assert.Equal((TicketEventType.Star, 0, 515), (Theme(game), game.Tickets, game.Coins));

        // Closing the popup of the new event must not end that one too.
        game.SolveLevel();
        // The exact number varies by board, so it is kept and compared after the popup has been
        // closed.
        var tickets = game.Tickets;
        Assert.InRange(tickets, 3, 5);
        game.GoToNextLevel();
        game.Wait(1);
        game.Click("LevelTicketButton");
        game.WaitForText("Star Event");
        game.Wait(1);
        game.Picture("tickets-star");
        game.Click(Close);
        Assert.Equal((TicketEventType.Star, tickets), (Theme(game), game.Tickets));

        // The close button gives up what is unclaimed.
        Collect(game, 8);
        EndEvent(game);
        var coins = game.Coins;
        game.Click(Close);
        Assert.Equal((TicketEventType.Lotus, 0, coins), (Theme(game), game.Tickets, game.Coins));

        // No tickets were collected since the last change, so nothing can be claimed and the theme
        // moves on without a popup.
        EndEvent(game);
        game.WaitUntil(() => Theme(game) == TicketEventType.Compass);
        Assert.False(game.Shows("TicketPopup"));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void A_card_pays_itself_once_and_the_rest_waits_through_restarts()
    {
        using var game = TestGame.Start(level: 40);
        Collect(game, 40);
        game.Restart();
        game.Wait(2);
        game.Picture("tickets-home");
        game.Click("TicketButton");
        // The name starts with the number of tickets its step requires; 40 tickets are enough for
        // it.
        game.Click("35/CardButton");
        Assert.Equal(525, game.Coins);
        game.Wait(3);
        // The wait lets the claim finish, so this shows a card that stays spent and not one that
        // is briefly blocked.
        Assert.False(game.CanClick("35/CardButton"));
        game.Picture("tickets-ladder");
        game.Scroll(20, Vector2.Zero);
        game.Wait(1);
        game.Picture("tickets-top");

        // The week passes while the game is closed, so the ended event has to be noticed at
        // startup.
        game.Restart(Week);
        game.WaitForText("The event's over");
        game.Click(Action);
        // One reward is still unclaimed, so the popup must return after this restart and offer
        // just that one.
        game.Restart();
        game.WaitForText("The event's over");
        game.Click(Action);
        game.WaitForText("Continue");
        // The card's pay is already in the 525 checked above. The later claims add 15 coins and
        // the hint, so a second payment for the card would show here.
        Assert.Equal((540, 1), (game.Coins, game.Read(() => ProgressManager.Instance.PowerUps[PowerUpsEnum.HINTS])));
    }

    [Fact]
    public void An_open_ladder_follows_late_tickets_and_tells_of_the_events_end()
    {
        using var game = TestGame.Start(level: 40);
        // The popup must be open before tickets arrive, because the test is about refreshing a
        // ladder on show and not about drawing it when opened.
        game.Click("TicketButton");
        Collect(game, 8);
        game.WaitForText("Your reward is ready!", seconds: 2);

        EndEvent(game);

        game.WaitForText("The event's over");
    }

    [Fact]
    public void A_day_has_only_so_many_tickets_and_the_popup_holds_back_a_level()
    {
        // A first-day supply of 2 is used up by a single board, which makes the limit visible in
        // the next level.
        using var game = Start(24, data => data["base_tickets_firstday"] = 2);
        game.Click("TicketButton");
        game.Click("TicketPopup/Play");
        game.WaitForTray();
        Assert.Equal(2, game.TicketsOnBoard);

        foreach (var word in game.Answers)
            game.Swipe(word);
        // Must come straight after the last answer, before the game marks the level as complete.
        // While the popup is open that mark is held back, and closing the popup lets it through.
        game.Do(() => UiManager.Instance.DisplayTicketPopup(isReset: false));
        game.Wait(3);
        Assert.False(game.Read(() => StaticData.IsLevelComplete));
        Assert.True(game.Sees("More tickets up for grabs tomorrow!"));
        game.Click(Close);
        game.WaitUntil(() => game.Read(() => StaticData.IsLevelComplete));
        game.GoToNextLevel();
        // Both tickets of the day are collected, so the new board gets none; moving the clock by a
        // day brings a new supply.
        Assert.Equal((2, 0), (game.Tickets, game.TicketsOnBoard));

        game.MoveClock(TimeSpan.FromDays(1));
        game.OpenLevel();
        Assert.InRange(game.TicketsOnBoard, 2, 4);
    }

    [Fact]
    public void A_common_event_on_its_last_day_runs_on_to_the_next_end()
    {
        using var game = Start(
            40,
            data => (data["push_to_server"], data["start_date"]) = (true, "2026-03-03T15:00:00")
        );
        Collect(game, 3);
        // Leaves time for a wrongly detected end to change the theme or clear the three tickets.
        // The countdown below shows more than six days, so it already aims at the next end.
        game.Wait(5);
        Assert.Equal((TicketEventType.Compass, 3), (Theme(game), game.Tickets));
        Assert.True(game.Sees("6d:14h"));
    }

    [Fact]
    public void The_introduction_waits_for_the_end_of_a_swipe()
    {
        using var game = TestGame.StartInLevel(23);
        // Holds a swipe over the first two letters of an answer. The flag staying unset until the
        // release shows that the introduction was put off and not lost.
        var end = game.BeginSwipe(game.Answers[0][..2]);
        game.Do(() => UiManager.Instance.DisplayTicketIntroPopup());
        game.Wait(1);
        Assert.False(game.Prefs.GetFlag(PlayerPrefKeys.TICKET_EVENT_INTRO_DISPLAYED_KEY));
        game.Release(end);
        game.Click("Let's Go!");
        Assert.True(game.Prefs.GetFlag(PlayerPrefKeys.TICKET_EVENT_INTRO_DISPLAYED_KEY));
    }

    [Fact]
    public void A_start_with_a_garbled_record_has_no_event_but_costs_no_tickets()
    {
        using var game = TestGame.Start(level: 40);
        Collect(game, 10);
        var record = TestSetup.Shipped("tickets_data");

        // Cutting the JSON after 100 characters makes it unreadable. That hides the event but must
        // leave the saved progress alone, unlike the disabled record in the next test, which
        // clears it.
        game.SetRemote("tickets_data", record[..100]);
        game.Restart();
        game.Wait(1);
        Assert.False(game.Shows("TicketButton"));

        game.SetRemote("tickets_data", record);
        game.Restart();
        game.Wait(1);
        Assert.Equal(10, game.Tickets);
    }

    [Fact]
    public void A_changed_ladder_keeps_its_claims_and_an_incomplete_or_disabled_record_stops_the_event()
    {
        using var game = TestGame.Start(level: 40);
        Collect(game, 10);
        game.Click("TicketButton");
        game.Click(Action);
        // The new steps are given out of order on purpose. With 10 tickets, 4 is reached and
        // unclaimed, 8 keeps its claim although its neighbours changed, and 30 stays locked, so
        // claims follow the ticket count and not the position.
        RestartWith(data =>
            data["progression_rewards"] = JsonNode.Parse(
                """[{"tickets_required":30},{"tickets_required":8},{"tickets_required":4}]"""
            )
        );
        Assert.Equal(
            "4 UNCLAIMED, 8 CLAIMED, 30 LOCKED",
            game.Read(() =>
                string.Join(
                    ", ",
                    TicketService
                        .Instance.GetTicketViewVO()
                        .Select(step => $"{step.RequiredTicket} {step.RewardStatus}")
                )
            )
        );

        RestartWith(data => data.AsObject().Remove("segment_duration"));
        Assert.False(game.Shows("TicketButton"));
        RestartWith(data => data["is_enabled"] = false);
        Assert.False(game.Shows("TicketButton") || game.Prefs.HasKey(PlayerPrefKeys.TICKET_PROGRESS_KEY));
        game.OpenLevel();
        Assert.Equal((false, 0), (game.Shows("LevelTicketButton"), game.TicketsOnBoard));

        // Starts from the shipped record each time, so changes do not add up from one call to the
        // next.
        void RestartWith(Action<JsonNode> change)
        {
            game.SetRemote("tickets_data", TestSetup.Shipped("tickets_data", change));
            game.Restart();
            game.Wait(1);
        }
    }

    [Fact]
    public void A_tab_button_brings_up_the_reward_tab()
    {
        using var game = TestGame.Start(level: 40);
        Collect(game, 3);
        // Builds the tab inside the running game, since the controls must join its live tree. The
        // switcher gets the nodes to hide first and those to show second.
        game.Do(() =>
        {
            var (button, count, claim) = (Kit.PrimaryButton("Gifts"), Kit.Text(""), Kit.PrimaryButton("Take"));
            var tab = Kit.Column(count, claim).With(new RewardTab(count, claim)).Hidden();
            var rules = Kit.Text("The rules");
            var tabs = Kit.Column(button, rules, tab).With(new TabSwitcher(button, "Gifts", [rules.Node], [tab.Node]));
            UiManager.Instance._ticketInfoPopup.Node.Parent!.Add(tabs);
        });
        game.Click("Gifts");
        game.WaitForText("x3");
        // Three tickets reach no step, so the claim button must not react; the tab button hides
        // along with the rules.
        Assert.False(game.Sees("The rules") || game.Shows("GiftsButton") || game.CanClick("Take"));
    }

    [Fact]
    public void The_ladder_opens_by_itself_only_once()
    {
        using var game = TestGame.StartInLevel(
            new TestSetup { Level = 23, Prefs = { [PlayerPrefKeys.IS_FIRST_TICKET_REWARD_DISPLAYED_KEY] = 0 } }
        );
        // Five levels bring in tickets well past the first reward, so a popup that opened for each
        // new one would be reported more than once. Later rewards show as a glow instead.
        for (var level = 23; level < 28; level++)
            game.PlayLevel();
        Assert.Single(game.PopupReports("Ticket popup"), report => report.Contains("Open"));
        Assert.True(game.Shows("TicketGlow"));
    }

    private static TestGame Start(int level, Action<JsonNode> change) =>
        TestGame.Start(
            new TestSetup { Level = level, Remote = { ["tickets_data"] = TestSetup.Shipped("tickets_data", change) } }
        );

    private static TicketEventType Theme(TestGame game) => game.Read(() => TicketService.Instance.ticketEventType);

    /// <summary>
    /// Calls the service's handler directly, so neither the board nor the day's supply limits the
    /// number: 40 can arrive on one day.
    /// </summary>
    private static void Collect(TestGame game, int tickets)
    {
        game.Frames(2);
        for (var collected = 0; collected < tickets; collected++)
            game.Do(() => TicketService.Instance.OnTicketCollected());
    }

    /// <summary>
    /// Keeps the same run alive, so the end is met on resuming and not at startup.
    /// </summary>
    private static void EndEvent(TestGame game) => game.PauseFor(Week);
}
