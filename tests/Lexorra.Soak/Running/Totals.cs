using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Soak;

/// <summary>Named counts, which travel from a worker to the foreman as the lines that they print.</summary>
internal sealed partial class Totals
{
    private readonly SortedDictionary<string, long> _counts = new(StringComparer.Ordinal);

    public void Add(string what, long amount) => _counts[what] = _counts.GetValueOrDefault(what) + amount;

    /// <returns>False if the line is not one that <see cref="Print"/> wrote.</returns>
    public bool TryAddLine(string line)
    {
        var match = CountLine().Match(line);
        if (match.Success)
            Add(match.Groups["what"].Value, long.Parse(match.Groups["amount"].Value.Replace(",", ""), null));
        return match.Success;
    }

    public void Print()
    {
        foreach (var (what, amount) in _counts)
            Console.WriteLine($"{amount, 14:N0}  {what}");
    }

    [GeneratedRegex(@"^ +(?<amount>-?[\d,]+)  (?<what>\S.*)$")]
    private static partial Regex CountLine();
}
