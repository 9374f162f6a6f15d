/*
 * Plays whole days in a loop: challenge and ladder, a sitting, nine hours away, a second sitting,
 * the prizes, then the night. The helpers share one game and one run, and the current level is a
 * local that both sittings advance. Leave closes each sitting with checks on the run before the
 * restart. Totals are checked only after the last level.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>Plays the game from a fresh install to its last level, two sittings a day, and takes all that comes for free.</summary>
internal sealed class Marathon : Scenario
{
    private const int ShortLevels = 48;
    private const int LevelsPerSitting = 9;
    private const int MorningHour = 8;

    public override string Name => "marathon";

    public override int SeedCount(bool isLong) => 1;

    public override void Play(SoakRun run)
    {
        var game = run.Launch(new TestSetup()).WaitForMainScene();
        var lastLevel = run.IsLong ? game.Read(() => LevelManager.Instance.LevelsCount) : ShortLevels;
        var earnings = new Earnings(game, run);
        var adPace = new AdPace(game, run);
        var traveller = new Traveller(game, run);
        var solver = new Solver(game, run, traveller);
        var errands = new Errands(game, run, traveller, solver);

        var level = 1;
        // A short run of 48 levels takes six sittings, the last with 3 levels, and so three days.
        // If the morning finishes the last level, the second sitting is empty but the day is still
        // completed.
        while (level <= lastLevel)
        {
            run.Count("days");
            errands.PlayDailyChallenge();
            errands.TakeFreeLadderSteps();
            PlaySitting();
            Leave(TimeSpan.FromHours(9));
            PlaySitting();
            errands.CollectPrizes();
            // Sleeps until a random moment between 8 and 9 the next morning: from 18:30 that is
            // 13.5 to 14.5 hours.
            Leave(game.Now.Date.AddDays(1).AddHours(MorningHour + run.Random.NextDouble()) - game.Now.DateTime);
        }

        // The figures are printed before the checks, so that they are there to read when a check
        // throws.
        earnings.Print(lastLevel);
        Console.WriteLine($"left at the end: {game.Holdings()}");
        earnings.CheckThatEveryFeaturePaid();
        solver.CheckThatEveryHelpCame();
        adPace.Check(lastLevel);

        void PlaySitting()
        {
            for (var played = 0; played < LevelsPerSitting && level <= lastLevel; played++, level++)
            {
                traveller.GoToBoard();
                adPace.LevelBegins(level);
                solver.FinishLevel(level);
            }
            traveller.GoHome();
        }

        void Leave(TimeSpan away)
        {
            // These steps look at the run that is ending, so they come before the restart, and the
            // adverts are counted before the requests are forgotten.
            game.CheckCounters();
            if (game.Log.FirstOrDefault(line => line.Level >= LogLevel.Error) is { } error)
                throw new SoakFailure($"The game logged an error: {error}");
            adPace.RunEnds();
            game.Server.ForgetRequests();
            game.Restart(away);
            run.Count("restarts");
        }
    }
}
