/*
 * Counts the interstitials that the game's events report, and fails the run if one comes too early
 * or their average spacing is off. LevelBegins belongs before each level, RunEnds once at the end
 * of each run, since it adds to a running total, and Check after the last.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>Holds the interstitials to their pace: none in the first ten levels, and after about one in four from then on.</summary>
internal sealed class AdPace(TestGame game, SoakRun run)
{
    private const int QuietLevels = 10;
    private const float FewestLevelsApart = 3;
    private const float MostLevelsApart = 5;

    private int _afterLevels;

    public void LevelBegins(int level)
    {
        // Level 11 is included because an advert after level 10 would show before it. The field
        // covers earlier runs, Places the current one.
        if (level <= QuietLevels + 1 && (_afterLevels > 0 || Places().Any()))
            throw new SoakFailure($"An interstitial came before level {level}");
    }

    public void RunEnds()
    {
        foreach (var place in Places())
        {
            run.Count($"interstitials at {place}");
            if (place == nameof(InterstitialLocationType.LevelComplete))
                _afterLevels++;
        }
    }

    public void Check(int levels)
    {
        // With 48 levels and 9 adverts this is 38 / 9, or 4.2. With none, the float division gives
        // infinity, which fails as too far apart.
        var apart = (float)(levels - QuietLevels) / _afterLevels;
        var pace = $"an interstitial after one level in {apart:0.0}";
        if (apart is < FewestLevelsApart or > MostLevelsApart)
            throw new SoakFailure($"The pace is off: {pace}");
        Console.WriteLine(pace);
    }

    private IEnumerable<string> Places() =>
        game.Events("AdV")
            .Where(view => view.Values["ad_type"] == "Interstitial Ad" && view.Values["ad_action"] == "Started")
            .Select(view => view.Values["ad_src"]);
}
