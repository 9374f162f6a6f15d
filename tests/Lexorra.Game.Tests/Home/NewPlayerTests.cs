/*
 * Plays a new player through 45 levels and records which introduction cards come up and on which
 * level. A handler on the tutorial's event adds a card's node name and the current level to a
 * shared list, and the checks after the loop split those entries again. Restarts along the way
 * show whether introductions already seen stay away, and the handler is attached anew after them.
 */
namespace Corvantis.Lexorra.Tests;

public class NewPlayerTests
{
    [Fact]
    public void Forty_five_levels_bring_each_introduction_once_and_no_error()
    {
        using var game = TestGame.Start();
        List<string> seen = [];
        Watch();
        for (var level = 1; level <= 45; level++)
        {
            Assert.Equal(level, game.Level);
            if (level is 2 or 4 or 9 or 20 or 31)
            {
                game.Restart();
                Watch();
                game.GoToNextLevel();
            }
            // This swipe has to come before the level is solved, since BonusWordsIntro is expected
            // on level 3.
            if (level == 3)
                game.Swipe("SAT");
            game.PlayLevel();
        }

        // The first word of an entry is the card. "BulbIntro 4" with "BulbIntro 9" would give one
        // distinct name for two entries and fail.
        Assert.Equal(seen.Select(entry => entry.Split(' ')[0]).Distinct().Count(), seen.Count);
        Assert.True(
            seen.DistinctBy(entry => entry.Split(' ')[1]).Count() == seen.Count,
            $"Two on one level: {string.Join(", ", seen)}"
        );
        // The four named entries must be there, and further cards are allowed.
        Assert.Superset(
            new HashSet<string> { "ShuffleIntro 2", "BonusWordsIntro 3", "BulbIntro 4", "AdIntro 9" },
            seen.ToHashSet()
        );
        Assert.True(game.CanClick("LensButton") && game.CanClick("GliderButton"));
        Assert.DoesNotContain(game.Log, line => line.Level >= LogLevel.Error);

        void Watch() => WatchCards(game, seen);
    }

    private static void WatchCards(TestGame game, List<string> seen) =>
        game.Do(() =>
            Tutorial.OnTutorialDisableClicked += () =>
                seen.AddRange(
                    Scene
                        .FindAll<PowerTutorialController>()
                        .Select(card => $"{card.Node.Name} {ProgressManager.Instance.CurrentLevelId}")
                )
        );
}
