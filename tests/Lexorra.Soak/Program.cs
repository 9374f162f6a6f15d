/*
 * Exits with 2 for arguments that `Parse` refuses, otherwise 0 when everything passed and 1 when
 * something failed.
 */
using Corvantis.Lexorra.Soak;

Scenario[] scenarios = [new Marathon(), new CarelessPlayer(), new DamagedGame()];

if (SoakOptions.Parse(args, scenarios) is not { } options)
{
    Console.Error.WriteLine(SoakOptions.Usage(scenarios));
    return 2;
}
var passed = options.Seed is { } seed ? Worker.Run(options.Scenarios[0], seed, options.IsLong) : Foreman.Run(options);
return passed ? 0 : 1;
