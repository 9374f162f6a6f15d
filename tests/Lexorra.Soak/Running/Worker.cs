/*
 * Plays a scenario under one seed and reports through standard output, which the foreman reads,
 * and through the returned result. A failure adds the last steps, the error, a screenshot if a
 * game is running, and the replay command.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>Plays one seed in this process, and leaves behind what is needed to understand a failure.</summary>
internal static class Worker
{
    private const string PictureFolder = "artifacts/soak";

    public static bool Run(Scenario scenario, int seed, bool isLong)
    {
        using var run = new SoakRun(seed, isLong);
        try
        {
            scenario.Play(run);
            run.Count("seeds passed");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Last steps: {string.Join("; ", run.LastSteps)}");
            // A `SoakFailure` explains itself; any other exception is printed with its type and
            // stack trace.
            Console.WriteLine(failure is SoakFailure ? failure.Message : $"{failure}");
            SavePicture(run.Game, Path.Combine(PictureFolder, $"{scenario.Name}-{seed}.png"));
            Console.WriteLine(
                $"Seed {seed} failed; replay: scripts/soak {string.Join(' ', SoakOptions.Replay(scenario, seed, isLong))}"
            );
            return false;
        }
        finally
        {
            // Counts are printed after a failure too, so what a failed seed did still enters the
            // foreman's totals.
            run.Totals.Print();
        }
    }

    private static void SavePicture(TestGame? game, string path)
    {
        // The scenario may have failed before it had a game.
        if (game is null)
            return;
        using var scope = game.Stage.Enter();
        Directory.CreateDirectory(PictureFolder);
        File.WriteAllBytes(path, game.Stage.Screenshot());
        Console.WriteLine($"Screenshot: {path}");
    }
}
