namespace Corvantis.Lexorra.Bench;

/// <summary>What an hour of play without a connection leaves in the engine's log, and what long lines cost.</summary>
internal static class LogBench
{
    private const int Minutes = 60;
    private const double MostMegabytes = 3;
    private const int MostLineBytes = 4096;
    private const int ShortText = 100_000;
    private const int LongLineLength = 1_000_000;
    private const int MostLongLineBytes = 100_000;
    private const int Longer = 10;

    // A text ten times as long may take at most this many times as long as ten short ones: work that grows with the
    // square of the length would take ten times as long.
    private const double MostGrowth = 2.5;

    public static void Run(Report report)
    {
        using var game = TestGame.Start(level: 1);
        OfflineHour(report, game);
        LongLine(report, game);
        LongText(report, game);
    }

    /// <summary>A level a minute, offline from just after the login.</summary>
    private static void OfflineHour(Report report, TestGame game)
    {
        game.OpenLevel();
        game.Offline = true;
        var start = game.Now;
        for (var minute = 1; minute <= Minutes; minute++)
        {
            game.PlayLevel();
            if (start.AddMinutes(minute) - game.Now is { Ticks: > 0 } rest)
                game.Idle(rest);
        }

        var path = Path.Combine(game.DataFolder, "logs", "engine.log");
        var bytes = new FileInfo(path).Length;
        var longest = File.ReadLines(path).Max(line => System.Text.Encoding.UTF8.GetByteCount(line) + 1);
        report.Check(
            $"engine.log after {Minutes} levels offline",
            $"{bytes / Figures.Megabyte:F2} MB, level {game.Level}",
            $"under {MostMegabytes} MB",
            bytes < MostMegabytes * Figures.Megabyte
        );
        report.Check(
            "longest line of engine.log",
            $"{longest:N0} B",
            $"at most {MostLineBytes:N0} B",
            longest <= MostLineBytes
        );
    }

    /// <summary>What it costs to log a line that quotes a large record, beside a short one.</summary>
    private static void LongLine(Report report, TestGame game)
    {
        var record = new string('x', LongLineLength);
        var (shortBytes, longBytes) = (Allocated(game, "[Debug] Cached JSON: {}"), Allocated(game, record));
        report.Check(
            $"logging a line of {LongLineLength:N0} chars",
            $"{longBytes / 1000.0:N0} KB allocated, a short line {shortBytes / 1000.0:N0} KB",
            $"under {MostLongLineBytes / 1000:N0} KB",
            longBytes < MostLongLineBytes
        );
    }

    private static long Allocated(TestGame game, string message)
    {
        game.Do(() => Log.Info(message));
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Do(() => Log.Info(message));
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Long texts full of what could begin a tag, in a log line and in a label.</summary>
    private static void LongText(Report report, TestGame game)
    {
        (string Name, Func<string, int> Read)[] readers =
        [
            ("log line", text => new LogEntry(LogLevel.Info, text).PlainText.Length),
            ("label", text => game.Read(() => new Label(text).PlainText.Length)),
        ];
        var units = new[] { ("'<'", "<"), ("'<color='", "<color=\"") };
        foreach (
            var ((reader, read), (name, unit)) in readers.SelectMany(reader => units.Select(unit => (reader, unit)))
        )
        {
            var (shortText, longText) = (Repeat(unit, ShortText), Repeat(unit, ShortText * Longer));
            // As much text either way: in one piece, or in ten pieces a tenth as long.
            var pieces = Best(() => Enumerable.Range(0, Longer).Sum(_ => read(shortText)));
            var whole = Best(() => read(longText));
            var growth = whole / pieces;
            report.Check(
                $"{reader} of {ShortText * Longer:N0} chars of {name}",
                $"{whole:F1} ms, {growth:F1} times {Longer} of {ShortText:N0}",
                $"under {MostGrowth} times",
                growth < MostGrowth
            );
        }
    }

    private static string Repeat(string unit, int length) =>
        string.Concat(Enumerable.Repeat(unit, length / unit.Length + 1))[..length];

    private static double Best(Func<int> work) => Enumerable.Range(0, 5).Min(_ => Figures.Milliseconds(() => work()));
}
