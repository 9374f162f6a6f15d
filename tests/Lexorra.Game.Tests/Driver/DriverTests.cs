/*
 * Checks the test driver itself, on which the game tests rest: what a restart drops and keeps,
 * whether runs repeat exactly, and how clicks and faults reach a test. Each test starts its own
 * game, changes it from inside with Do, looks at it with Read, and disposes of it at the end.
 * State set through Do lives in the game's statics, so a restart or a kill must come between
 * writing it and checking that it has gone.
 */
namespace Corvantis.Lexorra.Tests;

public class DriverTests
{
    [Fact]
    [Trait("Category", "Smoke")]
    public void A_restart_forgets_the_statics_and_keeps_the_saved_game()
    {
        using var game = TestGame.Start(level: 27);
        var marker = 4711;
        game.Do(() => StaticData.CurrentLevel = marker);
        Assert.Equal(marker, game.Read(() => StaticData.CurrentLevel));
        game.Wait(5);

        game.Restart();

        Assert.NotEqual(marker, game.Read(() => StaticData.CurrentLevel));
        Assert.Equal(27, game.Level);
    }

    [Fact]
    [Trait("Category", "Smoke")]
    public void The_same_seed_and_inputs_give_the_same_run()
    {
        // Draws a random number last: a run that used up more or fewer random numbers on the way
        // would end on another value, even with the same picture and sounds.
        static (string, string, int) Play()
        {
            using var game = TestGame.Start();
            game.Wait(3);
            game.Drag(new(-100, -400), new(0, -250), new(100, -400));
            game.Wait(1);
            return (
                Convert.ToHexString(game.Screenshot()),
                string.Join(' ', game.Sounds),
                game.Read(() => Chance.Range(0, int.MaxValue))
            );
        }

        // Tuples compare member by member, so the screenshot is turned into hex text first; two
        // byte arrays would compare by reference and differ.
        Assert.True(Play() == Play());
    }

    [Fact]
    public void A_covered_button_cannot_be_clicked_and_a_fault_fails_the_test()
    {
        using var game = TestGame.Start();
        game.Do(() =>
        {
            // The cover is added after the button and is twice its size, so it lies over it
            // completely. The handler throws inside the game, and the click below must carry that
            // message out to the test.
            var button = new Button(() => throw new InvalidOperationException("Boom")).Sized(100).Named("Trap");
            Scene.Root.Add(
                new Node { SortingOrder = int.MaxValue }.Add(button, new HitArea().Sized(200).Named("Cover"))
            );
        });
        Assert.False(game.CanClick("Trap"));

        game.Do(() => Scene.FindByName("Cover")!.Destroy());

        Assert.Contains("Boom", Assert.Throws<DriverException>(() => game.Click("Trap")).Message);
    }

    [Fact]
    public void A_new_run_starts_without_the_managers_and_listeners_of_the_last()
    {
        using var game = TestGame.Start(level: 27);
        List<string> heard = [];
        game.Do(() => GameManager.OnLoginComplete += () => heard.Add("login"));

        game.Kill();
        // Returns before the main scene is up, the only moment at which the managers of the new
        // run can be seen to be still missing.
        game.Reopen(waitForMainScene: false);

        Assert.True(game.Read(() => GameManager.Instance is null && PageSwitcher.Instance is null));
        Assert.False(game.Read(() => ConnectivityService.Instance.IsOnline));
        game.WaitForMainScene();
        // The list belongs to the test and outlives the kill, so a listener left over from the
        // first run would have written to it by now.
        Assert.Empty(heard);
    }
}
