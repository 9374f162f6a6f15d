/*
 * Checks the purchase ladder, a row of free and paid steps that unlock one after another, fill a
 * points bar and earn gifts on the way. Most tests run a whole game: Ladder builds a remote record
 * with the wanted steps, Open brings up the popup, and Take and ClaimGift play it. Steps count
 * from 0, and goods are arrays in the order coins, bulbs, lenses, gliders, fireflies. Payouts are
 * compared by adding the promised goods to the stock read before the click, so the promise has to
 * be read first.
 */
using System.Text.Json.Nodes;
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Monetization;

public sealed class PurchaseLadderTests
{
    private const string Key = "purchase_ladder_data";
    private const string Popup = "PurchaseLadderPopup";
    private const string Icon = "PurchaseLadderButton";
    private const string Gift = "GiftBox/ClaimButton";
    private const string Back = Popup + "/BackButton";

    /// <summary>
    /// Half a minute before midnight UTC, so a wait of 35 seconds ends 5 seconds into the next day.
    /// </summary>
    private static readonly DateTimeOffset AlmostMidnight = new(2026, 3, 10, 23, 59, 30, TimeSpan.Zero);

    [Fact]
    [Trait("Category", "Screens")]
    public void The_shipped_ladder_opens_at_its_level_pays_what_it_shows_and_rotates()
    {
        using var game = TestGame.Start(new TestSetup { Level = 27, Prefs = { ["purchase_ladder_state"] = "" } });
        game.WaitForText("Toucan Trail");
        game.Wait(1);
        game.Picture("ladder-open");

        // Keyed by the step after which the gift is due, counted from 0, so the first gift follows
        // the third step.
        var gifts = new Dictionary<int, int[]>
        {
            [2] = [40, 1, 0, 0, 0],
            [5] = [100, 0, 1, 0, 0],
            [9] = [200, 2, 1, 1, 0],
        };
        for (var step = 0; step < 10; step++)
        {
            var expected = game.Stock().Plus(Promised(game, step));
            // The following step must stay locked until this one is taken.
            Assert.False(game.CanClick(Button(step + 1)));
            Take(game, step);
            Assert.Equal(expected, game.Stock());
            game.Wait(4.1f);
            if (step == 1)
                game.Picture("ladder-taken");
            game.Wait(4.5f);
            if (gifts.TryGetValue(step, out var gift))
                ClaimGift(game, gift);
        }
        Assert.True(game.Sees("280/280"));
        // Four of the ten steps went through the store; the free ones leave no report. Ladder
        // purchases also leave the payer flag unset, unlike packs bought in the shop.
        Assert.Equal(["Success", "Success", "Success", "Success"], game.PurchaseReports());
        Assert.False(game.Prefs.HasKey("payer"));
        game.Picture("ladder-complete");
        game.Click("Continue");
        game.WaitUntil(() => game.Page == PageName.LevelPage);

        // Later events come with another theme and an empty points bar, so nothing of the
        // completed ladder carries over.
        foreach (var (theme, hours) in new[] { ("Floral Festival", 160), ("Sheep Meadow", 167) })
        {
            game.Restart(TimeSpan.FromHours(hours));
            game.Wait(2);
            game.Picture("ladder-home");
            game.Click(Icon);
            Assert.True(game.Sees(theme) && game.Sees("0/50") && game.CanClick(Button(0)));
            game.Picture($"ladder-{hours}");
        }
    }

    /// <summary>
    /// Both steps sell the same product, as the list holds a single pack. One confirmed payment
    /// must therefore take step 0 and leave step 1 open. The Pony line is of an unknown type and
    /// pays nothing, while the 2 bulbs and 70 coins beside it still arrive.
    /// </summary>
    [Fact]
    public void A_cancelled_purchase_can_be_retried_and_one_payment_takes_one_step()
    {
        using var game = Open(
            Ladder(
                ["small", "small"],
                json =>
                    json["pack_list"]!["small_list"] = JsonNode.Parse(
                        """
                        [{ "id": 1, "name": "small", "product_id": "{0}.ladder.small1", "amount_type": [
                            { "amount": 2, "type": "bulb" }, { "amount": 1, "type": "Pony" }, { "amount": 70, "type": "Coin" }] }]
                        """
                    )
            )
        );
        var before = game.Stock();
        game.Click(Button(0));
        game.CancelPurchase();
        Assert.Equal(before, game.Stock());

        Take(game, 0);
        // Escape during the payout must not close the popup: after the wait the next step can
        // still be clicked. The second Escape below does close it.
        game.Escape();
        game.Wait(9);
        Assert.Equal(before.Plus([70, 2, 0, 0, 0]), game.Stock());
        Assert.Equal(["Failed", "Success"], game.PurchaseReports());
        Assert.True(game.CanClick(Button(1)));

        game.Escape();
        game.WaitUntil(() => !game.Shows(Popup));
        Assert.True(game.CanClick(Icon));

        game.PauseFor(TimeSpan.FromSeconds(1));
        // Waits for the first store event and then expects two, one for the cancelled attempt and
        // one for the paid one.
        game.WaitUntil(() => game.PostedEvents("store").Count > 0);
        Assert.Equal(2, game.PostedEvents("store").Count);
    }

    /// <summary>
    /// A single free step worth 130 points passes two gift marks at once. The game is killed right
    /// after the step is taken, so both gifts must come from saved progress. The Continue button
    /// after a further restart shows that neither is offered again.
    /// </summary>
    [Fact]
    public void Every_gift_of_the_last_step_is_paid_once_even_after_the_game_was_killed()
    {
        using var game = Open(Ladder(["free"], json => json["free_pp_count"] = 130));
        Take(game, 0);
        game.Kill();
        game.Reopen();
        game.Click(Icon);
        ClaimGift(game, [40, 1, 0, 0, 0]);
        ClaimGift(game, [100, 0, 1, 0, 0]);
        game.Click(Back);

        game.Restart();
        game.Click(Icon);
        game.Wait(2);
        Assert.True(game.CanClick("Continue"));
    }

    /// <summary>
    /// The event lasts one day and ends while the store's dialog is open. The player still gets the
    /// pack that was on the card when the payment began, but the new event starts at 0/50 with its
    /// first step untaken. At a few seconds past midnight, a day's event has 23h 59m left.
    /// </summary>
    [Fact]
    public void An_event_that_ends_under_the_stores_dialog_pays_the_pack_shown_and_rebuilds_the_cards()
    {
        using var game = Open(
            Ladder(["small", "free"], json => json["reset_duration"] = 1) with
            {
                Now = AlmostMidnight,
            }
        );
        Assert.True(game.Sees("Toucan Trail"));
        var expected = game.Stock().Plus(Promised(game, 0));
        game.Click(Button(0));
        game.Wait(35);
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.Equal(expected, game.Stock());
        Assert.True(game.Sees("Floral Festival") && game.Sees("0/50") && game.Sees("23h 59m"));

        expected = expected.Plus(Promised(game, 0));
        Take(game, 0);
        Assert.Equal(expected, game.Stock());
    }

    [Theory]
    [InlineData(false, 3, 1, "glow")]
    [InlineData(false, 6, 1, "popup")]
    [InlineData(true, 3, 1, "jewel")]
    [InlineData(true, 4, 2, "popup")]
    [InlineData(true, 4, 3, "glow")]
    public void The_day_and_session_decide_how_the_ladder_calls_for_attention(
        bool isLaterEvent,
        int day,
        int session,
        string expected
    )
    {
        // The saved session count is one short of the session under test, because starting the
        // game adds one.
        var state = new PurchaseLadderPlayerState
        {
            ftuePopupShown = true,
            hasSkippedInitialEvent = isLaterEvent,
            lastSessionDay = day,
            sessionCountToday = session - 1,
        };
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 27,
                Prefs =
                {
                    ["purchase_ladder_state"] = state.ToJson(),
                    ["milestone_purchase_ladder_start_timer"] = new DateTime(2026, 3, 11 - day).ToJson(),
                },
            }
        );
        game.Wait(1);
        Assert.Equal(expected, Attention());

        // Where the popup opened by itself there is no need for the icon. Either way, once the
        // ladder has been seen and closed, nothing may call for attention any more.
        if (expected != "popup")
            game.Click(Icon);
        game.Click(Back);
        game.Wait(1);
        Assert.Equal("none", Attention());

        // The popup is tested first because it outranks the other signals. The jewel is judged by
        // its alpha, since its node is in the scene even when it can't be seen.
        string Attention() =>
            game.Shows(Popup) ? "popup"
            : game.Read(() => Scene.FindByName("LadderJewel")!.Get<Group>()!.Alpha) > 0 ? "jewel"
            : game.Shows("LadderHighlight") ? "glow"
            : "none";
    }

    /// <summary>
    /// After the level is played and the player returns home, Back is clicked without a click on
    /// the icon, so the ladder must have opened by itself. A remote record that lacks one of its
    /// point counts hides the ladder altogether.
    /// </summary>
    [Fact]
    public void The_ladder_appears_at_the_first_return_home_on_its_level_and_not_with_an_incomplete_record()
    {
        using var game = TestGame.Start(new TestSetup { Level = 26, Prefs = { ["purchase_ladder_state"] = "" } });
        game.Wait(1);
        Assert.False(game.Shows(Icon));
        game.PlayCurrentLevel();
        game.PlayLevel();
        game.Wait(2);
        game.Escape();
        game.Click(Back);
        Assert.True(game.CanClick(Icon));

        game.SetRemote(Key, TestSetup.Shipped(Key, json => json.AsObject().Remove("small_pp_count")));
        game.Restart();
        game.Wait(1);
        Assert.False(game.Shows(Icon));
    }

    /// <summary>
    /// T is a taken step, O an open one and L a locked one. Growing "T" to 3 steps opens the step
    /// after the taken one and locks the rest; shrinking "TTOL" to 2 cuts off the end and leaves no
    /// open step.
    /// </summary>
    [Theory]
    [InlineData("T", 3, "TOL")]
    [InlineData("TO", 3, "TOL")]
    [InlineData("TTOL", 2, "TT")]
    public void Saved_steps_are_fitted_to_the_ladder(string takenOpenOrLocked, int count, string expected)
    {
        var progress = new PurchaseLadderProgress
        {
            steps =
            [
                .. takenOpenOrLocked.Select(step => new LadderStepState
                {
                    isClaimed = step == 'T',
                    isUnlocked = step != 'L',
                }),
            ],
        };
        progress.FitSteps(count);
        Assert.Equal(
            expected,
            string.Concat(
                progress.steps.Select(step =>
                    step.isClaimed ? 'T'
                    : step.isUnlocked ? 'O'
                    : 'L'
                )
            )
        );
    }

    private static string Button(int step) => $"LadderStep{step}/TakeButton";

    /// <summary>
    /// Starts from the shipped record and replaces its step list, then runs change last, so a test
    /// can override anything, the steps included.
    /// </summary>
    private static TestSetup Ladder(string[] steps, Action<JsonNode> change) =>
        new()
        {
            Level = 27,
            Remote =
            {
                [Key] = TestSetup.Shipped(
                    Key,
                    json =>
                    {
                        json["purchase_ladder"] = JsonNode.Parse(steps.ToJson());
                        change(json);
                    }
                ),
            },
        };

    private static TestGame Open(TestSetup setup)
    {
        var game = TestGame.Start(setup);
        game.WaitUntilOnline();
        game.Click(Icon);
        return game;
    }

    /// <summary>
    /// Whether the step is free is read before the click, while the step is still the one on offer.
    /// The method returns without waiting for the payout, so callers wait before they look at the
    /// stock.
    /// </summary>
    private static void Take(TestGame game, int step)
    {
        var isFree = game.Read(() => PurchaseLadderService.Instance.GetStep(step)!.Name == "free");
        game.Click(Button(step));
        if (!isFree)
            game.ConfirmPurchase();
    }

    private static void ClaimGift(TestGame game, int[] goods)
    {
        var expected = game.Stock().Plus(goods);
        game.Click(Gift);
        game.Wait(5);
        Assert.Equal(expected, game.Stock());
    }

    /// <summary>
    /// The ladder's cards write amounts as "x5", the shop's as "X 5", and the prefix match respects
    /// case.
    /// </summary>
    private static int[] Promised(TestGame game, int step) => game.Promised($"LadderStep{step}", prefix: "x");
}
