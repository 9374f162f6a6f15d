namespace Corvantis.Lexorra.Bench;

/// <summary>Prints the figures and counts the aims that are missed.</summary>
internal sealed class Report
{
    private int _missed;

    public static void Heading(string name) =>
        Console.WriteLine($"\n{name} (load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]})");

    /// <summary>A figure in plain time. It depends on the machine, so a miss is shown and fails nothing.</summary>
    public static void Note(string what, string figure, string aim, bool isMet) =>
        Print(isMet ? "ok" : "slow", what, figure, $"aim: {aim}");

    /// <summary>A figure with no aim of its own, shown for comparison.</summary>
    public static void Info(string what, string figure, string remark) => Print("info", what, figure, remark);

    public void Check(string what, string figure, string aim, bool isMet)
    {
        _missed += isMet ? 0 : 1;
        Print(isMet ? "ok" : "MISS", what, figure, $"aim: {aim}");
    }

    /// <summary>Returns the exit status.</summary>
    public int Finish()
    {
        Console.WriteLine(_missed == 0 ? "\nbench: passed" : $"\nbench: {_missed} missed");
        return _missed == 0 ? 0 : 1;
    }

    private static void Print(string verdict, string what, string figure, string last) =>
        Console.WriteLine($"  {verdict, -5}{what, -42}{figure, -52}{last}");
}
