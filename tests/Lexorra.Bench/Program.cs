namespace Corvantis.Lexorra.Bench;

/// <summary>Measures the game against its aims. <c>scripts/bench</c> builds it and gives it a display.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        ProcessTuning.ReturnFreedMemory();
        if (args is [EmptyWindow.Argument])
            return EmptyWindow.Run();

        var report = new Report();
        // Memory comes first, while this process has held nothing else.
        (string Name, Action Run)[] benches =
        [
            ("memory", () => MemoryBench.Run(report)),
            ("frames", () => FrameBench.Run(report)),
            ("start", () => StartBench.Run(report, args[0])),
            ("still", () => StillBench.Run(report, args[0])),
            ("logs", () => LogBench.Run(report)),
        ];
        if (args is not [_, .. var chosen] || chosen.Except(benches.Select(bench => bench.Name)).Any())
        {
            Console.Error.WriteLine("usage: Lexorra.Bench <published game> [memory] [frames] [start] [still] [logs]");
            return 2;
        }
        foreach (var (name, run) in benches.Where(bench => chosen is [] || chosen.Contains(bench.Name)))
        {
            Report.Heading(name);
            run();
        }
        return report.Finish();
    }
}
