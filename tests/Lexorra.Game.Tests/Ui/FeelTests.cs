/*
 * Covers how a button reacts to quick clicks and when the screen is allowed to sleep, by acting
 * through the simulated device and reading back the click sounds and the keep-awake flag.
 */
namespace Corvantis.Lexorra.Tests.Ui;

public sealed class FeelTests
{
    [Fact]
    public void A_squeezed_button_takes_no_second_click_and_stays_off_if_its_handler_says_so()
    {
        using var game = TestGame.Start(level: 2);
        List<string> clicks = [];
        game.Do(() =>
        {
            var claim = Kit.PrimaryButton("Take it");
            claim.Node.SortingOrder = Layers.Toasts;
            claim.Clicked += () => clicks.Add("click");
            // Runs after the counting handler: the first click gives 1 < 2 and keeps the button
            // on, the second gives 2 < 2 and turns it off.
            claim.Clicked += () => claim.Interactable = clicks.Count < 2;
            Scene.Root.Add(claim);
        });

        game.Click("Take it");
        Assert.False(game.CanClick("Take it"));
        game.Click("Take it");
        game.Wait(1);

        Assert.False(game.CanClick("Take it"));
        Assert.Equal(2, game.Sounds.Count(sound => sound == "ButtonClick"));
    }

    [Fact]
    public void The_screen_may_sleep_after_five_idle_minutes_until_the_next_input()
    {
        using var game = TestGame.Start(level: 2);

        // 290 seconds stay below the limit of 300; the 15 added next make 305 and pass it.
        game.Idle(TimeSpan.FromSeconds(290));
        Assert.True(game.Device.ScreenWake.KeepAwake);
        game.Idle(TimeSpan.FromSeconds(15));
        Assert.False(game.Device.ScreenWake.KeepAwake);
        game.PressKey(Key.Other);
        Assert.True(game.Device.ScreenWake.KeepAwake);
    }
}
