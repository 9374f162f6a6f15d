/*
 * Turns the command line into options and back again. `Parse` eats the arguments from a queue and
 * answers null for whatever it can't place, while `Replay` writes the arguments with which the
 * foreman starts a worker and a person repeats a failure, so the two must agree.
 */
namespace Corvantis.Lexorra.Soak;

/// <summary>What the command line asks for.</summary>
internal sealed record SoakOptions(bool IsLong, List<Scenario> Scenarios, int Jobs, int? Seed)
{
    public static string Usage(IEnumerable<Scenario> known) =>
        $"""
            usage: scripts/soak [short|long] [scenario ...] [--jobs N] [--seed N]
              short      about two minutes (the default); long: the full figures
              scenario   {string.Join(", ", known.Select(scenario => scenario.Name))}; all by default
              --jobs N   how many seeds run at once; one for each processor by default
              --seed N   replays one seed of one scenario
            """;

    public static string[] Replay(Scenario scenario, int seed, bool isLong) =>
        [isLong ? "long" : "short", scenario.Name, "--seed", $"{seed}"];

    /// <returns>Null if the arguments make no sense.</returns>
    public static SoakOptions? Parse(string[] arguments, Scenario[] known)
    {
        // The `with` copies below share this one scenario list, so adding to it holds for all of
        // them.
        var options = new SoakOptions(IsLong: false, [], Environment.ProcessorCount, Seed: null);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Of repeated settings the last wins. A missing, zero or unreadable number matches no
            // branch and ends in null.
            if (argument is "short" or "long")
                options = options with { IsLong = argument == "long" };
            else if (argument == "--jobs" && TakeNumber(rest) is { } jobs)
                options = options with { Jobs = jobs };
            else if (argument == "--seed" && TakeNumber(rest) is { } seed)
                options = options with { Seed = seed };
            else if (Array.Find(known, scenario => scenario.Name == argument) is { } scenario)
                options.Scenarios.Add(scenario);
            else
                return null;
        }
        if (options.Scenarios.Count == 0)
            options.Scenarios.AddRange(known);
        // A seed needs exactly one scenario. `--seed 7` alone has been given all the known ones by
        // now, so it is refused if there are several.
        return options.Seed is null || options.Scenarios.Count == 1 ? options : null;
    }

    private static int? TakeNumber(Queue<string> rest) =>
        rest.TryDequeue(out var text) && int.TryParse(text, out var number) && number > 0 ? number : null;
}
