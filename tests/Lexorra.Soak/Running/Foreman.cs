/*
 * Runs each wanted seed in a child process of this same executable and merges the children's
 * printed counts by scenario. `Run` hands the jobs to parallel threads, `RunWorker` starts one
 * child and sorts its output into counts and plain lines, and the summary follows once all jobs
 * are done. The threads share the totals and the console under one lock.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvantis.Lexorra.Soak;

/// <summary>Spreads the seeds over worker processes and adds up what they report.</summary>
internal static class Foreman
{
    public static bool Run(SoakOptions options)
    {
        var watch = Stopwatch.StartNew();
        // `Distinct` lets a scenario be named twice on the command line; a repeated key would make
        // `ToDictionary` throw.
        var totals = options.Scenarios.Distinct().ToDictionary(scenario => scenario, _ => new Totals());
        var seeds = totals.Keys.SelectMany(
            scenario => Enumerable.Range(1, scenario.SeedCount(options.IsLong)),
            (scenario, seed) => (Scenario: scenario, Seed: seed)
        );
        var failures = new ConcurrentQueue<string>();
        // Without buffering a thread takes one seed at a time, so none waits in a batch behind a
        // slow one.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = options.Jobs },
            job =>
            {
                var arguments = SoakOptions.Replay(job.Scenario, job.Seed, options.IsLong);
                if (!RunWorker($"{job.Scenario.Name} {job.Seed}", arguments, totals[job.Scenario]))
                    failures.Enqueue(string.Join(' ', arguments));
            }
        );

        foreach (var (scenario, counts) in totals)
        {
            Console.WriteLine($"\n{scenario.Name}");
            counts.Print();
        }
        Console.WriteLine($"\n{failures.Count} failed, in {watch.Elapsed:h\\:mm\\:ss}");
        foreach (var failure in failures)
            Console.WriteLine($"replay: scripts/soak {failure}");
        return failures.IsEmpty;
    }

    private static bool RunWorker(string title, string[] arguments, Totals totals)
    {
        var watch = Stopwatch.StartNew();
        // The arguments carry `--seed`, which sends the child down the `Worker` path instead of
        // making it another foreman.
        using var worker = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true }
        )!;
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        var lines = worker.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        worker.WaitForExit();
        // The lock keeps a worker's lines together and also guards `totals`, which jobs of one
        // scenario share. `Where` is lazy, so `TryAddLine` runs inside the loop and thus under the
        // lock.
        lock (Console.Out)
        {
            Console.WriteLine($"{title}: {(worker.ExitCode == 0 ? "ok" : "FAILED")}, {watch.Elapsed.TotalSeconds:0} s");
            foreach (var line in lines.Where(line => !totals.TryAddLine(line.TrimEnd())))
                Console.WriteLine($"    {line}");
        }
        return worker.ExitCode == 0;
    }
}
