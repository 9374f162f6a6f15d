/*
 * Tests the log file the game writes to its data folder, and the cache of tracking events that
 * shows up in it. The expected lines come from game.Log, the entries as logged, and are compared
 * with what Lines reads back from disk. A run writes engine.log, and the next start keeps it as
 * engine-previous.log, so the tests kill or restart the game to see both. The offline test also
 * follows stored events until they are posted.
 */
using System.Text;
using System.Text.RegularExpressions;
using Corvantis.Lexorra.Tests.Core;
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Tests.Services;

public partial class EngineLogTests
{
    /// <summary>
    /// Seconds of play after which a batch of tracked events has been posted, or stored when
    /// offline.
    /// </summary>
    private const float Batch = 11.1f;
    /// <summary>
    /// The limit is in bytes of the file, including the time and the line break.
    /// </summary>
    private const int LongestLine = 4096;
    private const string CachedLine = "[Debug] Cached JSON: ";
    /// <summary>
    /// Must match the logged text letter for letter, spelling included.
    /// </summary>
    private const string SyncLine = "Info: Data Sync Completed Succesffully.";
    private const string Nudge = "Nudge cycle is empty. No powerups available to nudge.";

    [Fact]
    public void The_file_holds_every_line_that_passes_the_filter_without_tags_and_keeps_the_run_before()
    {
        using var game = TestGame.Start(level: 1);
        game.WaitForTray();
        game.Do(() =>
        {
            Log.Warning(Nudge);
            // The tags have to be gone from the file, which should read "Error: A broken record".
            Log.Error("<color=red>A <b>broken</b> record</color>");
        });

        var first = Lines(game, "engine.log");
        Assert.Equal(
            $"Info: Lexorra {game.Device.Info.AppVersion}, 2026-03-10 09:00:00 +00:00, data folder {game.DataFolder}",
            first[0]
        );
        // The first line is written for the file alone, so it is left out here. Both sides are
        // sorted, as this checks that the lines are complete and not their order.
        Assert.Equal(game.Log.Select(entry => $"{entry.Level}: {entry.PlainText}").Order(), first[1..].Order());
        Assert.Contains(SyncLine, first);
        Assert.Contains($"Warning: {Nudge}", first);
        Assert.Contains("Error: A broken record", first);
        Assert.Contains(first, line => line.StartsWith("Info: [CES] Added event data: {", StringComparison.Ordinal));
        Assert.DoesNotContain(first, line => line.Contains("Config Initiating", StringComparison.Ordinal));
        Assert.DoesNotContain(first, line => line.Contains("<color", StringComparison.Ordinal));

        // A kill loses no line, and the next run begins a file of its own.
        game.Kill();
        game.Reopen();
        Assert.Equal(first, Lines(game, "engine-previous.log"));
        var second = Lines(game, "engine.log");
        Assert.Contains(SyncLine, second);
        Assert.DoesNotContain($"Warning: {Nudge}", second);

        game.Restart();
        // An orderly restart may log more lines after second was read, so just the beginning is
        // compared. After the kill above, the file had to be equal as a whole.
        Assert.Equal(second, Lines(game, "engine-previous.log")[..second.Count]);
        Assert.DoesNotContain($"Warning: {Nudge}", Lines(game, "engine-previous.log"));
    }

    [Fact]
    public void Settings_that_disable_logs_keep_information_lines_out_of_the_file_but_not_warnings()
    {
        // The switch comes with the remote settings, so it takes effect in a game that has already
        // begun its file.
        var settings = TestSetup.Shipped("GameSettingsLive", record => record["DisableLogs"] = true);
        using var game = TestGame.Start(new TestSetup { Level = 1, Remote = { ["GameSettingsLive"] = settings } });
        game.WaitForTray();
        game.Do(() => Log.Warning(Nudge));

        // The first line, which dates the run, stays.
        var lines = Lines(game, "engine.log");
        Assert.Contains($"Warning: {Nudge}", lines);
        Assert.StartsWith("Info: Lexorra ", lines[0], StringComparison.Ordinal);
        Assert.DoesNotContain(lines[1..], line => line.StartsWith("Info:", StringComparison.Ordinal));
    }

    [Fact]
    public void Offline_play_keeps_the_log_s_lines_short_and_sends_the_stored_events_whole_once_back_online()
    {
        using var game = TestGame.Start(level: 3);
        game.OpenLevel();
        game.Offline = true;
        for (var level = 0; level < 3; level++)
        {
            game.PlayLevel();
            game.Wait(Batch);
        }
        // Two-digit numbers make the events easy to tell apart and their order easy to check after
        // posting.
        for (var i = 0; i < 20; i++)
            game.Do(() => GameManager.Instance.Track(new VariableEventData("test", $"{i:00}")));
        game.Wait(Batch);

        // The log's entry holds the whole stored cache; the file holds its start.
        var whole = game.Log.Last(entry => entry.Message.StartsWith(CachedLine, StringComparison.Ordinal)).Message;
        // Makes sure the cache has outgrown the limit by far; otherwise nothing would be cut and
        // the checks below would prove nothing.
        Assert.True(whole.Length > 2 * LongestLine, $"{whole.Length} characters logged");
        var file = Lines(game, "engine.log");
        // Lines has removed 14 bytes per entry: 12 for the time, one space and one line break.
        // Bytes are counted because the ellipsis takes three of them in UTF-8.
        Assert.All(file, line => Assert.InRange(Encoding.UTF8.GetByteCount(line) + 14, 1, LongestLine));
        // Group 1 is the text that was kept and group 2 the number of characters left out;
        // together they must add up to the logged message.
        var cut = Regex.Match(
            file.Last(line => line.Contains(CachedLine)),
            @"^Info: (.*)… \((\d+) characters left out\)$"
        );
        Assert.StartsWith(cut.Groups[1].Value, whole, StringComparison.Ordinal);
        Assert.Equal(whole.Length - cut.Groups[1].Length, int.Parse(cut.Groups[2].Value));

        // Read before going online, since a successful post removes the key.
        var stored = game.Prefs.GetString("cachedEventsKey");
        // Back online, the next batch begins with every stored event, and a reply empties the store.
        List<string> storedEvents =
        [
            .. JObject.Parse(stored).Properties().SelectMany(batch => batch.Value).Select(Compact),
        ];
        // Drops earlier requests, so that what is collected below was posted after the connection
        // came back.
        game.Server.ForgetRequests();
        game.Offline = false;
        game.Wait(Batch);
        var posted = game.Server.Requests("/tracking").SelectMany(sent => JObject.Parse(sent.Body)["data"]!).ToList();
        // New events may follow in the same batch, so the comparison stops after the stored ones.
        // Compact puts both sides into the same form, free of differences in spacing.
        Assert.Equal(storedEvents, posted.Select(Compact).Take(storedEvents.Count));
        // None of the twenty events is lost, doubled or out of order.
        Assert.Equal(
            [.. Enumerable.Range(0, 20).Select(i => $"{i:00}")],
            game.PostedEvents("test").Select(sent => (string?)sent["p"])
        );
        Assert.False(game.Prefs.HasKey("cachedEventsKey"));

        static string Compact(JToken token) => token.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>The file's lines without their times; a line of several lines of text stays whole.</summary>
    private static List<string> Lines(TestGame game, string name)
    {
        // The running game may still have the file open for writing, so the reader has to share
        // both reading and writing.
        using var file = new FileStream(
            Path.Combine(game.DataFolder, "logs", name),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        var text = new StreamReader(file).ReadToEnd();
        // A break at the end shows that the last line was written out completely; it is cut off
        // before splitting.
        Assert.EndsWith("\n", text);
        // The text begins with a time, so the split yields an empty first piece, which is skipped.
        return [.. LineStart().Split(text[..^1]).Skip(1)];
    }

    /// <summary>
    /// Matches a time at the start of the text or right after a line break, so a break inside an
    /// entry does not split it.
    /// </summary>
    [GeneratedRegex(@"(?:^|\n)\d\d:\d\d:\d\d\.\d\d\d ")]
    private static partial Regex LineStart();
}
