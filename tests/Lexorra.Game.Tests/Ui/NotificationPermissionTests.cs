/*
 * Covers the device's question about notifications, the coins paid for a grant and the game's own
 * invitation to ask again. The tests answer the system dialog by its button texts and then look at
 * the balance, the stored refusal count and the layout. Restarts and reopenings matter here,
 * because both the payment and the count have to outlive the run.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class NotificationPermissionTests
{
    /// <summary>
    /// With 500 coins at the start, one paid grant makes 600, and a second payment would show as
    /// 700.
    /// </summary>
    private static TestSetup NotAskedYet =>
        new()
        {
            Level = 2,
            Coins = 500,
            NotificationsAllowed = false,
        };

    [Fact, Trait("Category", "Screens")]
    public void A_grant_is_paid_once_even_after_a_quit_and_a_second_grant()
    {
        using var game = TestGame.Start(NotAskedYet);
        game.WaitForText("+100");
        game.Picture("notification-permission");
        game.Click("Allow");
        game.Restart();
        Assert.False(game.CanClick("Allow"));
        Assert.Equal(600, CoinsAfterOpeningHome());

        // Turning the permission off in the device settings brings the question back at the next
        // start, but without the "+100", because the reward has been paid.
        game.Do(() => Device.Notifications.OpenSettings());
        game.Click("Turn off");
        game.Restart();
        game.WaitUntil(() => game.CanClick("Allow"));
        Assert.False(game.Sees("+100"));
        game.Click("Allow");
        Assert.Equal(600, CoinsAfterOpeningHome());

        // Leaves for the map and comes home again, then waits three seconds so that a late payment
        // would still be counted.
        int CoinsAfterOpeningHome()
        {
            game.Click("MapButton");
            game.Click("MapHomeButton");
            game.Wait(3);
            return game.Coins;
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(432, 960)]
    public void At_first_start_the_note_lies_between_the_guides_skip_and_the_devices_question(int width, int height)
    {
        using var game = TestGame.Start(new TestSetup { NotificationsAllowed = false, Window = (width, height) });
        game.WaitUntil(() => game.Shows("PermissionNote") && game.Shows("SkipTutorialButton"));

        // All three rectangles are read in one call, so they belong to the same moment. Each gap
        // is the lowest Y of one item minus the highest Y of the next, so an overlap comes out
        // negative and fails.
        var (skip, note, question) = game.Read(() =>
            (
                Scene.Root.FindByName("SkipTutorialButton")!.CanvasBounds,
                Scene.Root.FindByName("PermissionNote")!.CanvasBounds,
                Stage.Current.Root.Subtree().First(node => node.Name == "SystemDialog").Children[0].CanvasBounds
            )
        );
        Assert.InRange(skip.Min.Y - note.Max.Y, Theme.SmallGap, float.PositiveInfinity);
        Assert.InRange(note.Min.Y - question.Max.Y, Theme.SmallGap, float.PositiveInfinity);
        game.Click("Allow");
    }

    [Fact]
    public void The_invitation_is_offered_after_one_refusal_but_not_after_two()
    {
        using var game = TestGame.Start(NotAskedYet);
        game.Click("Don't allow");
        game.Wait(0.5f);

        game.Do(() => UiManager.Instance.CollectCoinsOnNotification());
        game.Click("Turn On");
        game.Click("Don't allow");
        game.Wait(0.5f);
        game.Do(() => UiManager.Instance.CollectCoinsOnNotification());

        Assert.Equal(2, game.Prefs.GetInt("notification_denied_count"));
        Assert.False(game.Shows("NotificationPopup") || game.Shows("PermissionOverlay"));

        game.Quit();
        game.Reopen(waitForMainScene: false);
        Assert.False(game.TryWaitUntil(() => game.Shows("PermissionOverlay"), 3));
        // The reopening raises the count from 2 to 3 although no overlay appeared, so the count
        // can exceed the refusals the player clicked.
        Assert.Equal(3, game.Prefs.GetInt("notification_denied_count"));
    }
}
