namespace Corvantis.Lexorra.Bench;

/// <summary>Memory over 200 levels in one sitting. The process holds the driver as well as the game.</summary>
internal static class MemoryBench
{
    private const int MostMegabytes = 300;
    private const double MostGrowth = 1.1;

    public static void Run(Report report)
    {
        // A frame of every screen is drawn, which loads its pictures; drawing them all would take an hour.
        using var game = new WindowedGame(new TestSetup { Level = 1 }) { DrawsEvery = 240 };
        game.Driver.OpenLevel();
        var early = HeapAfter(game.Driver, levels: 50);
        var late = HeapAfter(game.Driver, levels: 150);
        report.Check(
            "managed heap after 200 levels",
            $"{late:F1} MB, after 50 levels {early:F1} MB: {late / early:F2} x",
            $"at most {MostGrowth} x",
            late / early <= MostGrowth
        );

        using var self = Process.GetCurrentProcess();
        CheckResident(report, "peak resident over 200 levels", self.PeakMegabytes());
    }

    public static void CheckResident(Report report, string what, double megabytes)
    {
        using var empty = EmptyWindow.Open();
        report.Check(
            what,
            $"{megabytes:F0} MB, empty window {empty.PeakMegabytes:F0} MB",
            $"under {MostMegabytes} MB",
            megabytes < MostMegabytes
        );
    }

    private static double HeapAfter(TestGame driver, int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            driver.PlayLevel();
            driver.ForgetHistory();
        }
        return GC.GetTotalMemory(forceFullCollection: true) / Figures.Megabyte;
    }
}
