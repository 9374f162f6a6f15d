/*
 * Runs one seed as a series of lives, each a thousand gestures with a chance of mishap after each,
 * ended by a kill that reopens the game. Along the way it compares the counters on screen and
 * proves that a level can still be finished.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>A player who clicks, drags and presses Escape at random, on a device that cannot be relied on.</summary>
internal sealed class CarelessPlayer : Scenario
{
    private const int ActionsPerLife = 1000;

    public override string Name => "careless";

    public override int SeedCount(bool isLong) => isLong ? 50 : 3;

    public override void Play(SoakRun run)
    {
        var game = run.Launch(StartingPoints.For(run)).WaitForMainScene();
        game.KeepsAdsOpen = true;
        var (hands, mishaps) = (new CarelessHands(game, run), new Mishaps(game, run));
        var firstLevel = game.Holdings().Level;
        for (var life = 0; life < (run.IsLong ? 20 : 3); life++)
        {
            // One random moment in each life is given to the full check; the cheaper comparison of
            // counters follows about one gesture in a hundred.
            var inspection = run.Random.Next(ActionsPerLife);
            for (var action = 0; action < ActionsPerLife; action++)
            {
                hands.Act();
                mishaps.Threaten();
                if (action == inspection)
                    CheckWayOut(game, run);
                else if (run.Random.Next(100) == 0)
                    run.Count("counters compared", game.CheckCounters());
            }
            mishaps.Kill();
        }
        // The last life also ends in a kill, so this shows that the reopened game can be played
        // on.
        CheckWayOut(game, run);
        run.Count("levels gained", game.Holdings().Level - firstLevel);
    }

    private static void CheckWayOut(TestGame game, SoakRun run)
    {
        game.FinishALevel(run);
        run.Count("checks that a level can be finished");
    }
}
