/*
 * Times the published game from its start to its first swipe, beside an empty window opened just
 * before each start. A test driver first prepares the level and the swipe path, and the published
 * game then runs on the driver's data folder. The ratio of the two medians is checked against a
 * limit, while the plain seconds are only noted.
 */
namespace Corvantis.Lexorra.Bench;

/// <summary>From starting the published game to the first swipe that it judges.</summary>
internal static class StartBench
{
    private const int Starts = 5;
    private const double MostOverEmpty = 4;
    private const double AboutSeconds = 2;

    public static void Run(Report report, string executable)
    {
        using var driver = TestGame.Start(new TestSetup { Level = 1, Now = DateTimeOffset.UtcNow });
        driver.OpenLevel();
        // No answer, so that every start finds the same level.
        const string word = "WN";
        var path = driver.SwipePath(word);
        // The driver quits before the published game opens the same data folder.
        driver.Quit();

        List<double> game = [],
            empty = [];
        // Runs six times for Starts = 5, because index 0 is left out of both medians below.
        for (var start = 0; start <= Starts; start++)
        {
            using (var window = EmptyWindow.Open())
                empty.Add(window.SecondsSinceStart);
            using var published = new PublishedGame(executable, driver.DataFolder);
            published.WaitForEvent("LvlSt");
            published.Swipe(word, path);
            game.Add(published.SecondsSinceStart);
        }

        // The first start fills the caches.
        var (seconds, floor) = (game[1..].Median(), empty[1..].Median());
        report.Check(
            "start to a playable level",
            $"{seconds:F2} s, empty window {floor:F2} s: {seconds / floor:F2} x",
            $"at most {MostOverEmpty} x",
            seconds / floor <= MostOverEmpty
        );
        Report.Note("start to a playable level", $"{seconds:F2} s", $"about {AboutSeconds} s", seconds <= AboutSeconds);
    }
}
