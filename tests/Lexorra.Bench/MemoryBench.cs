namespace Corvantis.Lexorra.Bench;

/// <summary>Memory over 200 levels in one sitting, in a process that holds the driver as well as the game.</summary>
/// <remarks>
/// The driver, its in-memory server and its searches of the tree take room of their own, so this process judges only
/// growth. What the game takes by itself is judged in the published game, by <see cref="StillBench"/>.
/// </remarks>
internal static class MemoryBench
{
    private const int MostMegabytes = 300;
    private const double MostGrowth = 1.1;

    public static void Run(Report report)
    {
        // A frame of every screen is drawn, which loads its pictures; drawing them all would take an hour.
        using var game = new WindowedGame(new TestSetup { Level = 1 }) { DrawsEvery = 240 };
        using var self = Process.GetCurrentProcess();
        game.Driver.OpenLevel();
        var early = After(game.Driver, self, levels: 50);
        var late = After(game.Driver, self, levels: 150);
        report.Check(
            "managed heap after 200 levels",
            $"{late.Heap:F1} MB, after 50 levels {early.Heap:F1} MB: {late.Heap / early.Heap:F2} x",
            $"at most {MostGrowth} x",
            late.Heap / early.Heap <= MostGrowth
        );
        report.Check(
            "resident after 200 levels",
            $"{late.Resident:F0} MB, after 50 levels {early.Resident:F0} MB: {late.Resident / early.Resident:F2} x",
            $"at most {MostGrowth} x",
            late.Resident / early.Resident <= MostGrowth
        );
        Report.Info(
            "peak resident with the driver",
            $"{self.PeakMegabytes():F0} MB",
            "the driver and its in-memory server share the process"
        );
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

    private static (double Heap, double Resident) After(TestGame driver, Process self, int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            driver.PlayLevel();
            driver.ForgetHistory();
        }
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Figures.Megabyte;
        self.Refresh();
        return (heap, self.WorkingSet64 / Figures.Megabyte);
    }
}
