namespace Corvantis.Lexorra.Bench;

/// <summary>What the published game costs while its player thinks, at a level where every feature is on.</summary>
internal static class StillBench
{
    private const int Level = 42;
    private const double MostPercent = 3;

    // Ornaments move for ten seconds after the last input, and the screen is not still until they stop.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public static void Run(Report report, string executable)
    {
        // A player who could afford a hint, or has none, is offered one by a wiggling button: no still screen.
        using var driver = TestGame.Start(
            new TestSetup
            {
                Level = Level,
                Coins = 0,
                PowerUps = 1,
                Now = DateTimeOffset.UtcNow,
            }
        );
        driver.GoHome();
        driver.Wait(3);
        var play = driver.Stage.Root.FindByName("Home")!.FindByName("PlayButton")!.CanvasBounds.Center;
        driver.Quit();

        double floor,
            megabytes;
        using (var empty = EmptyWindow.Open())
            floor = PercentWhenStill(empty);
        using (var game = new PublishedGame(executable, driver.DataFolder))
        {
            game.WaitForEvent("AppOp");
            Watch("home page");
            PublishedGame.Stroke(play);
            game.WaitForEvent("LvlSt");
            Watch("level");
            megabytes = game.PeakMegabytes;

            void Watch(string screen)
            {
                var percent = PercentWhenStill(game);
                report.Check(
                    $"still {screen}",
                    $"{percent:F1}% of a core, empty window {floor:F1}%",
                    $"under {MostPercent}%",
                    percent < MostPercent
                );
            }
        }
        MemoryBench.CheckResident(report, "peak resident, published game", megabytes);
    }

    private static double PercentWhenStill(ChildProcess program)
    {
        Thread.Sleep(Settling);
        return program.ProcessorPercent(Watching);
    }
}
