namespace Corvantis.Lexorra.Bench;

/// <summary>Prints the figures and counts the aims that are missed.</summary>
internal sealed class Report
{
    private int _missed;

    public static void Heading(string name) =>
        Console.WriteLine($"\n{name} (load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]})");

    /// <summary>A figure that depends on more than the game, such as plain time, so a miss is shown and fails nothing.</summary>
    public static void Note(string what, string figure, string aim, bool isMet, string miss = "slow") =>
        Print(isMet ? "ok" : miss, what, figure, aim);

    public void Check(string what, string figure, string aim, bool isMet)
    {
        _missed += isMet ? 0 : 1;
        Print(isMet ? "ok" : "MISS", what, figure, aim);
    }

    /// <summary>Returns the exit status.</summary>
    public int Finish()
    {
        Console.WriteLine(_missed == 0 ? "\nbench: passed" : $"\nbench: {_missed} missed");
        return _missed == 0 ? 0 : 1;
    }

    private static void Print(string verdict, string what, string figure, string aim) =>
        Console.WriteLine($"  {verdict, -5}{what, -42}{figure, -52}aim: {aim}");
}
