/*
 * Drives the windowed game through a board swipe, the level-complete panel, the map and the shop,
 * and times 300 frames on each. Run brings up the screens in order, since each step starts from
 * where the last one left the game. MeasureDrag holds the pointer down along a looping path and
 * hands the frame loop to Measure. Measure sets the frame's median time against a replay of its
 * drawing, so the main check is a ratio that depends less on the machine's speed.
 */
namespace Corvantis.Lexorra.Bench;

/// <summary>Whole frames of the busiest screens, each followed by a replay of its own drawing.</summary>
internal static class FrameBench
{
    // The board with the most letters.
    private const int Level = 1197;
    private const int Frames = 300;
    private const int FramesPerLetter = 8;
    private const double MostOverReplay = 1.25;
    private const double FrameBudget = 16.7;
    private const int MostBytesPerFrame = 1000;

    public static void Run(Report report)
    {
        using var game = new WindowedGame(new TestSetup { Level = Level });
        var driver = game.Driver;
        driver.OpenLevel();
        // The player looks at the board first, and meanwhile the level finishes loading.
        driver.Wait(3);
        // The longest answer gives the longest path, at eight frames from one letter to the next.
        var swipe = ToAndFro(driver.SwipePath(driver.Answers.MaxBy(word => word.Length)!), FramesPerLetter);
        var bytes = MeasureDrag(report, game, "largest board mid-swipe", swipe);
        report.Check("allocation while swiping", $"{bytes:F0} B a frame", "under 1 KB", bytes < MostBytesPerFrame);

        driver.SolveLevel();
        driver.WaitUntil(() => driver.Shows("LevelCompletePanel"));
        Measure(report, game, "level complete", _ => driver.Frames());

        driver.GoToNextLevel();
        driver.GoHome();
        driver.OpenMap();
        var scroll = ToAndFro([new(0, -500), new(0, 450)], framesPerLeg: 40);
        MeasureDrag(report, game, "map scrolling", scroll);

        driver.GoHome();
        driver.Click("ShopButton");
        driver.Wait(3.5f);
        MeasureDrag(report, game, "shop scrolling", scroll);
    }

    /// <summary>One point for each frame, through the stops and back.</summary>
    private static Vector2[] ToAndFro(Vector2[] stops, int framesPerLeg)
    {
        // Goes out and back without doubling the turning point: stops A, B, C become A, B, C, B,
        // A. Each leg leaves out its end, where the next begins, so the path can repeat without a
        // pause. Two stops at 40 frames a leg give 80 points.
        Vector2[] round = [.. stops, .. Enumerable.Reverse(stops).Skip(1)];
        return
        [
            .. round
                .Zip(round.Skip(1))
                .SelectMany(leg =>
                    Enumerable
                        .Range(0, framesPerLeg)
                        .Select(step => Vector2.Lerp(leg.First, leg.Second, (float)step / framesPerLeg))
                ),
        ];
    }

    private static double MeasureDrag(Report report, WindowedGame game, string screen, Vector2[] path)
    {
        // Canvas points are measured from the middle and scaled by height, whereas Inputs.Move
        // below gets window pixels, hence the added half size. They are converted beforehand to
        // keep that work out of the timed frames.
        var pixels = Array.ConvertAll(
            path,
            point => (point / Screen.CanvasHeight * WindowedGame.Size.Y) + WindowedGame.Size / 2
        );
        game.Driver.Press(path[0]);
        var bytes = Measure(
            report,
            game,
            screen,
            frame =>
            {
                game.Driver.Stage.Inputs.Move(pixels[frame % pixels.Length]);
                game.Driver.Frames();
            }
        );
        // Lets go where the last frame left the pointer: with 80 points, frame 299 was at index
        // 59.
        game.Driver.Release(path[(Frames - 1) % path.Length]);
        return bytes;
    }

    /// <summary>Returns the bytes that a frame allocated on average, on all threads.</summary>
    private static double Measure(Report report, WindowedGame game, string screen, Action<int> runFrame)
    {
        // Full capacity from the start keeps the growth of the list out of the allocation count,
        // as whole.Add runs inside the counted stretch.
        List<double> whole = new(Frames),
            replayed = new(Frames);
        var bytes = 0L;
        var drawsEvery = game.DrawsEvery;
        // Has each measured frame drawn; the earlier setting is put back after the loop.
        game.DrawsEvery = 1;
        // The count is read when run is called, before the sample is added, so frames are numbered
        // from 0 to 299.
        var run = () => runFrame(whole.Count);
        while (whole.Count < Frames)
        {
            // Subtracting the total before and adding it after sums up the frames alone; what the
            // replay allocates falls outside.
            bytes -= GC.GetTotalAllocatedBytes(precise: true);
            whole.Add(Figures.Milliseconds(run));
            bytes += GC.GetTotalAllocatedBytes(precise: true);
            replayed.Add(game.ReplayMilliseconds());
        }
        game.DrawsEvery = drawsEvery;

        var ratio = whole.Median() / replayed.Median();
        report.Check(
            $"{screen}, median",
            $"{whole.Median():F2} ms, replayed {replayed.Median():F2} ms: {ratio:F2} x",
            $"at most {MostOverReplay} x",
            ratio <= MostOverReplay
        );
        Report.Note(
            $"{screen}, 99th percentile",
            $"{whole.Percentile(99):F2} ms, replayed {replayed.Percentile(99):F2} ms",
            $"under {FrameBudget} ms",
            whole.Percentile(99) < FrameBudget
        );
        return (double)bytes / Frames;
    }
}
