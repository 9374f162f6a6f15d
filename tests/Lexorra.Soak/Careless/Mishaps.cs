/*
 * Upsets the device between gestures with clock jumps, pauses, lost connections and restarts.
 * Threaten first serves a quit that the game has asked for, then rolls for one mishap; Kill ends a
 * life. Both ways of ending go through Restart, which fails the run if a balance shrank.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>What happens to the device between two gestures.</summary>
internal sealed class Mishaps(TestGame game, SoakRun run)
{
    private Random Chance => run.Random;

    public void Threaten()
    {
        if (game.Stage.QuitRequested)
            Restart("quits", game.Quit);

        // From 18 up nothing happens. Rolls 8 and 9 cut the connection, but while offline they
        // fall through to the last case, so 10 rolls in 1000 restore it against 2 that cut it.
        switch (Chance.Next(1000))
        {
            case < 2:
                Report("clock jumps forwards");
                game.MoveClock(AnySpan());
                break;
            case 2:
                Report("clock jumps backwards");
                game.MoveClock(-AnySpan());
                break;
            case < 8:
                Report("pauses");
                game.PauseFor(AnySpan());
                break;
            case < 10 when !game.Offline:
                Report("offline spells");
                game.Offline = true;
                break;
            case < 18 when game.Offline:
                run.Note("online");
                game.Offline = false;
                break;
        }
    }

    public void Kill() => Restart("kills", game.Kill);

    private void Restart(string kind, Action end)
    {
        // Has to be read before the game ends, as the yardstick for the reopened one; gains pass,
        // and the level is not compared.
        var before = game.Holdings();
        Report(kind);
        end();
        game.MoveClock(AnySpan());
        game.Reopen();
        if (game.Holdings() is var after && after.HasLessThan(before))
            throw new SoakFailure($"A restart turned {before} into {after}");
    }

    private TimeSpan AnySpan()
    {
        // Spans run from a second to 34 days, four in ten of them under five minutes.
        var span = Chance.Next(10) switch
        {
            < 4 => TimeSpan.FromSeconds(Chance.Next(1, 300)),
            < 7 => TimeSpan.FromMinutes(Chance.Next(5, 600)),
            < 9 => TimeSpan.FromHours(Chance.Next(10, 40)),
            _ => TimeSpan.FromDays(Chance.Next(2, 35)),
        };
        run.Note($"{span}");
        return span;
    }

    private void Report(string kind)
    {
        run.Note(kind);
        run.Count(kind);
    }
}
