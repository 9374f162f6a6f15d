using System.Runtime.CompilerServices;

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
        Assert.Equal(27, game.Read(() => ProgressManager.Instance.CurrentLevelId));
    }

    [Fact]
    [Trait("Category", "Smoke")]
    public void The_same_seed_and_inputs_give_the_same_run()
    {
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

        Assert.True(Play() == Play());
    }

    [Fact]
    public void A_covered_button_cannot_be_clicked_and_a_fault_fails_the_test()
    {
        using var game = TestGame.Start();
        game.Do(() =>
        {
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
    public void An_ended_run_leaves_memory()
    {
        var run = PlayOnce();

        // Unloading takes several collections.
        for (var attempt = 0; attempt < 50 && run.IsAlive; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(run.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayOnce()
    {
        using var game = TestGame.Start();
        return new WeakReference(game.Stage);
    }
}
