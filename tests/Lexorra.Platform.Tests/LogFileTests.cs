/*
 * Checks what the engine log and the analytics journal leave on disk when lines are too long, the
 * log is full, or a file is refused. Most tests start a DeviceRun, write through Log and
 * Device.Analytics, and read the files after disposing the run; two build an EngineLogFile
 * themselves to choose its clock or folder name. The run's clock stands at 09:00:00 unless a test
 * advances it, so stamps can be compared exactly. A start moves the engine.log it finds to
 * engine-previous.log, and FirstLine matches the line that opens a new log.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;

namespace Corvantis.Lexorra.Platform.Tests;

public sealed partial class LogFileTests : DeviceTest
{
    private string EngineLog => PathOf("logs/engine.log");

    [Fact]
    public void The_first_line_dates_the_run_and_a_long_line_is_cut_with_a_count_of_what_was_left_out()
    {
        // One repeat is 15 characters but 18 bytes in UTF-8, so the whole makes 30,000 characters
        // and 36,000 bytes: a limit counted in characters would let lines grow too long.
        var record = "<b>" + string.Concat(Enumerable.Repeat("{\"p\":\"zoë 🦖\"},", 2000)) + "</b>";
        using (var run = Start())
        {
            Log.Info("short");
            Log.Info("[Debug] Cached JSON: " + record);
            Log.Warning(new string('字', 5000));
            // Index 1, as "short" is at 0: the dated first line goes to the file alone. In memory
            // the message keeps its full length and its tags.
            Assert.Equal("[Debug] Cached JSON: " + record, run.Logged[1].Message);
        }

        var lines = File.ReadAllLines(EngineLog);
        Assert.Matches(FirstLine(), lines[0]);
        Assert.Equal(
            $"09:00:00.000 Info: Lexorra {DeviceInfo.Version}, 2026-03-02 09:00:00 +00:00, data folder {Folder}",
            lines[0]
        );
        Assert.Equal("09:00:00.000 Info: short", lines[1]);
        // The added byte is the line break, which counts towards the limit.
        Assert.All(lines, line => Assert.InRange(Encoding.UTF8.GetByteCount(line) + 1, 1, LineFile.MaxLineBytes));

        // Cuts off the <b> and </b> around the record, which the file leaves out.
        var plain = "[Debug] Cached JSON: " + record[3..^4];
        foreach (var (line, text) in lines[2..].Zip([plain, new string('字', 5000)]))
        {
            var cut = Regex.Match(line, @"^09:00:00\.000 \w+: (.*)… \((\d+) characters left out\)$");
            Assert.True(cut.Success, line);
            var kept = cut.Groups[1].Value;
            // A cut through the two halves of the emoji would come back from the file as a
            // replacement character and fail here.
            Assert.StartsWith(kept, text, StringComparison.Ordinal);
            // The count is in characters, not bytes: if 1,000 of the 5,000 were kept, the line
            // would have to say 4,000.
            Assert.Equal(text.Length - kept.Length, int.Parse(cut.Groups[2].Value));
            // The lower bound sees to it that the cut keeps nearly as much as fits.
            Assert.InRange(Encoding.UTF8.GetByteCount(line), LineFile.MaxLineBytes - 100, LineFile.MaxLineBytes);
        }
    }

    [Fact]
    public void The_first_line_keeps_within_a_line_when_the_data_folder_s_name_is_long()
    {
        // Adds 25 names of 200 characters and 24 slashes, 5,024 in all. The folder is not created
        // here; its name is merely printed in the first line.
        var folder = Path.Combine(Folder, string.Join('/', Enumerable.Repeat(new string('d', 200), 25)));
        using (var log = new EngineLogFile(PathOf("logs"), TimeProvider.System, "1.0.0", folder))
            log.Write(new LogEntry(LogLevel.Info, "short"));

        var lines = File.ReadAllLines(EngineLog);
        Assert.Matches(FirstLine(), lines[0]);
        Assert.All(lines, line => Assert.InRange(Encoding.UTF8.GetByteCount(line) + 1, 1, LineFile.MaxLineBytes));
        Assert.EndsWith("Info: short", lines[1]);
    }

    [Fact]
    public void A_full_log_says_so_once_and_keeps_the_rest_of_the_run_out()
    {
        var line = new string('x', 4000);
        using (Start())
        {
            // With its stamp a line takes more than 4,000 bytes, so this many lines are sure to
            // pass the limit.
            for (var i = 0; i < EngineLogFile.MaxBytes / 4000 + 10; i++)
                Log.Info(line);
            // Short enough that it might still fit, but nothing may follow the notice that the log
            // is full.
            Log.Error("late");
        }

        var lines = File.ReadAllLines(EngineLog);
        Assert.InRange(
            new FileInfo(EngineLog).Length,
            EngineLogFile.MaxBytes - 2 * LineFile.MaxLineBytes,
            EngineLogFile.MaxBytes
        );
        Assert.EndsWith("Warning: The log holds 8 MB: the rest of this run is not kept.", lines[^1]);
        Assert.Single(lines, text => text.Contains("not kept", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, text => text.EndsWith("late", StringComparison.Ordinal));

        // The next run begins a file of its own.
        using (Start())
            Log.Info("next");
        Assert.EndsWith("Info: next", File.ReadAllLines(EngineLog)[^1]);
        // The full log was moved aside whole, so its line count is unchanged.
        Assert.Equal(lines.Length, File.ReadAllLines(PathOf("logs/engine-previous.log")).Length);
    }

    [Fact]
    public void The_run_is_logged_when_the_log_of_the_run_before_cannot_be_replaced()
    {
        using (Start())
            Log.Info("first run");
        // A folder with that name keeps the old log from being moved there, so the second run
        // writes over it and says so in its second line.
        Directory.CreateDirectory(PathOf("logs/engine-previous.log"));

        using (Start())
            Log.Info("second run");

        var lines = File.ReadAllLines(EngineLog);
        Assert.Matches(FirstLine(), lines[0]);
        Assert.Contains("The log of the run before is lost, as engine-previous.log cannot be replaced", lines[1]);
        Assert.EndsWith("Info: second run", lines[2]);
        Assert.Equal(3, lines.Length);
    }

    [Fact]
    public void No_line_is_stamped_later_than_the_line_after_it()
    {
        // The log of the run before stays, and a line says why.
        Directory.CreateDirectory(PathOf("logs/engine-previous.log"));
        File.WriteAllText(EngineLog, "09:00:00.000 Info: run before\n");
        // Every reading of the clock moves it on by a millisecond, so a stamp read early but
        // written late would show up as out of order.
        var clock = new FakeTimeProvider(DeviceRun.Start) { AutoAdvanceAmount = TimeSpan.FromMilliseconds(1) };
        using (var log = new EngineLogFile(PathOf("logs"), clock, "1.0.0", Folder))
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            log.Write(new LogEntry(LogLevel.Info, "one"));
            log.Write(new LogEntry(LogLevel.Info, "two"));
        }

        var lines = File.ReadAllLines(EngineLog);
        Assert.Equal(4, lines.Length);
        Assert.Contains("cannot be replaced", lines[1]);
        // The stamps are twelve characters of fixed width, so sorting them as text sorts them by
        // time.
        var times = lines.Select(line => line[..12]).ToList();
        Assert.Equal(times.Order(StringComparer.Ordinal), times);
    }

    [Fact]
    public void Files_that_the_disk_refused_write_again_a_second_later_and_keep_whole_lines()
    {
        // Folders in place of both files make their first writes fail; deleting them later clears
        // the way.
        Directory.CreateDirectory(EngineLog);
        Directory.CreateDirectory(PathOf("logs/analytics.jsonl"));
        using (var run = Start())
        {
            Log.Info("refused");
            Device.Analytics.LogEvent("refused", null);
            // One refused file does not keep another quiet.
            Assert.Equal(
                ["logs/engine.log", "logs/analytics.jsonl"],
                run.Logged.Where(told => told.Level == LogLevel.Error).Select(told => told.Message.Split(' ')[0])
            );
            Directory.Delete(EngineLog);
            Directory.Delete(PathOf("logs/analytics.jsonl"));
            // A run before was killed in the middle of a line.
            File.WriteAllText(
                PathOf("logs/analytics.jsonl"),
                "{\"time\":\"2026-03-01T09:00:00+00:00\",\"name\":\"whole\",\"values\":{}}\n{\"ti"
            );

            // The way is clear again, but less than a second has passed on the run's clock since
            // the refusal, so these two entries are dropped and not written later.
            Log.Info("within the second");
            Device.Analytics.LogEvent("within the second", null);
            run.Clock.Advance(TimeSpan.FromSeconds(1));
            Log.Info("back");
            Device.Analytics.LogEvent("back", null);
        }

        var lines = File.ReadAllLines(EngineLog);
        Assert.Matches(FirstLine(), lines[0]);
        Assert.EndsWith("Info: back", lines[1]);
        Assert.Equal(2, lines.Length);
        // The half line must be gone: had "back" been added to it, the line could not be read as
        // JSON.
        Assert.Equal(
            ["whole", "back"],
            File.ReadLines(PathOf("logs/analytics.jsonl"))
                .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!.Name)
        );
    }

    [Fact]
    public void A_journal_keeps_the_start_of_a_long_value_in_its_file_and_all_of_it_in_memory()
    {
        // Four such values would take 40 MB if written whole, while the six entries together may
        // take no more than six lines' limit.
        var campaign = new string('x', 10_000_000);
        using (var run = Start())
        {
            for (var i = 0; i < 4; i++)
                Device.Analytics.LogEvent("AppOp", [new("camp_name", campaign)]);
            Device.Analytics.LogEvent("long", [new("text", new string('é', 3000)), new("short", "kept")]);
            Device.Analytics.LogEvent(
                new string('n', 5000),
                [.. Enumerable.Range(0, 1000).Select(i => new KeyValuePair<string, object?>($"{i}", i))]
            );
            Assert.All(
                run.Services.Records.Analytics.Named("AppOp"),
                entry => Assert.Equal(campaign, entry.Values["camp_name"])
            );
        }

        var files = Directory.GetFiles(PathOf("logs"), "*.jsonl");
        Assert.InRange(new FileInfo(Assert.Single(files)).Length, 1, 6 * LineFile.MaxLineBytes);
        foreach (var line in files.SelectMany(File.ReadLines))
        {
            Assert.InRange(Encoding.UTF8.GetByteCount(line) + 1, 1, LineFile.MaxLineBytes);
            // Throws if a cut has left a line that is not valid JSON.
            JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web);
        }
        var entries = File.ReadLines(PathOf("logs/analytics.jsonl"))
            .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!)
            .ToList();
        var entry = entries.Single(entry => entry.Name == "long");
        // A short value is kept whole even when it comes after one that had to be cut.
        Assert.Equal("kept", entry.Values["short"]);
        Assert.Matches(@"^é+… \(\d+ characters left out\)$", entry.Values["text"]);
        Assert.Matches(@"^n+… \(\d+ characters left out\)$", entries[^1].Name);
        // With 1,000 values and a name that is itself too long, the entry keeps the start of the
        // name and none of the values.
        Assert.Empty(entries[^1].Values);
    }

    [GeneratedRegex(@"^[0-9:.]* Info: Lexorra .*, data folder ")]
    private static partial Regex FirstLine();
}
