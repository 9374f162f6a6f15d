using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Soak;

/// <summary>Starts a well-played save with one thing damaged at a time, and plays on. A seed is a share of the list.</summary>
internal sealed class DamagedGame : Scenario
{
    private const int SampleSize = 30;
    private const int CarelessActions = 1000;

    /// <summary>A pattern that picks the damages to play by their names, in place of the seed's share.</summary>
    private const string OnlyVariable = "SOAK_DAMAGE";

    public override string Name => "damage";

    public override int SeedCount(bool isLong) => isLong ? 24 : 1;

    public override void Play(SoakRun run)
    {
        var save = PlayedSave.Play(run);
        var failures = 0;
        foreach (var damage in ShareOf(run, save))
        {
            try
            {
                Survive(run, save, damage);
                run.Count($"{damage.Group} damages survived");
            }
            catch (Exception failure) when (failure is SoakFailure or DriverException)
            {
                failures++;
                Console.WriteLine($"{damage}\n{failure.Message}");
            }
        }
        if (failures > 0)
            throw new SoakFailure(
                $"{failures} damages were not survived; set {OnlyVariable} to a name to play it alone"
            );
    }

    private IEnumerable<Damage> ShareOf(SoakRun run, PlayedSave save)
    {
        Damage[] all =
        [
            .. StoredDamage.OfRemoteKeys(),
            .. StoredDamage.OfPreferences(save),
            .. StoredDamage.OfCacheFiles(save),
            .. ServerDamage.OfEndpoints(),
        ];
        if (Environment.GetEnvironmentVariable(OnlyVariable) is { Length: > 0 } pattern)
            return all.Where(damage => Regex.IsMatch($"{damage}", pattern));

        // By name rather than by place, since the saves of two seeds need not hold the same preferences.
        if (run.IsLong)
            return all.Where(damage => $"{damage}".Sum(letter => letter) % SeedCount(isLong: true) == run.Seed - 1);
        run.Random.Shuffle(all);
        return all.Take(SampleSize);
    }

    private static void Survive(SoakRun run, PlayedSave save, Damage damage)
    {
        var game = run.Launch(damage.Apply(save.ToSetup())).WaitForMainScene();
        game.Glance();
        CheckKept(game, save, damage.Progress);
        damage.Provoke?.Invoke(game);
        if (damage.Progress is Readable.OwnCopy or Readable.ServerCopy)
            run.Count("home buttons opened and closed", game.VisitHomeButtons());
        var level = PlayALevel(game);

        // Every timer runs out on the damaged data, and the next start reads what this run made of it.
        game.PauseFor(TimeSpan.FromDays(8));
        game.Glance();
        game.ReturnHome();
        game.Quit();
        if (damage.Progress == Readable.ServerCopyLater)
            run.Watch!.BeginAfresh();
        game.Offline = false;
        game.Reopen();
        game.Glance();
        game.ReturnHome();
        var due = damage.Progress == Readable.ServerCopyLater ? save.Holdings.Level : level;
        if (game.Holdings().Level != due)
            throw new SoakFailure($"The next start is on level {game.Holdings().Level} in place of {due}");

        if (damage.Target == Damage.Everything)
            Rummage(run, save, damage);
        else if (damage.Group == ServerDamage.Group && game.Server.Requests(damage.Target) is [])
            throw new SoakFailure("The endpoint was never asked");
    }

    /// <summary>With a whole group damaged, random clicks carry the damage into the corners that the round leaves out.</summary>
    private static void Rummage(SoakRun run, PlayedSave save, Damage damage)
    {
        var game = run.Launch(damage.Apply(save.ToSetup())).WaitForMainScene();
        var hands = new CarelessHands(game, run);
        for (var action = 0; action < CarelessActions; action++)
            hands.Act();
        game.FinishALevel(run);
    }

    /// <returns>The level after it.</returns>
    private static int PlayALevel(TestGame game)
    {
        var next = game.Holdings().Level + 1;
        game.GoToNextLevel();
        game.PlayLevel();
        game.ReturnHome();
        return game.Holdings().Level == next ? next : throw new SoakFailure("The solved level did not count");
    }

    private static void CheckKept(TestGame game, PlayedSave save, Readable progress)
    {
        if (progress is Readable.OwnCopy or Readable.ServerCopy && game.Holdings() != save.Holdings)
            throw new SoakFailure($"{save.Holdings} has become {game.Holdings()}");
        if (
            progress is Readable.OwnCopy
            && !Board(game.Prefs.GetString(Holdings.Key)).SequenceEqual(Board((string)save.Prefs[Holdings.Key]))
        )
            throw new SoakFailure("The half-solved board is lost");

        static List<string> Board(string record) => record.FromJson<PlayerDataVO>()!.LevelState;
    }
}
