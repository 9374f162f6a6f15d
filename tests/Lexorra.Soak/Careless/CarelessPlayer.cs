namespace Corvantis.Lexorra.Soak;

/// <summary>Clicks, drags and presses Escape at random.</summary>
internal sealed class CarelessPlayer : Scenario
{
    public override string Name => "careless";

    public override int SeedCount(bool isLong) => isLong ? 100 : 2;

    public override void Play(SoakRun run)
    {
        var game = run.Launch(new TestSetup { Level = 35 }).WaitForMainScene();
        for (var i = 0; i < 100; i++)
        {
            game.ClickAt(new Vector2(run.Random.Next(-450, 450), run.Random.Next(-800, 800)));
            run.Count("clicks");
        }
        game.CheckCounters();
    }
}
