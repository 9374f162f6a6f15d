using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Tests.Services;

public partial class EngineLogTests
{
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
            Log.Error("<color=red>A <b>broken</b> record</color>");
        });

        var first = Lines(game, "engine.log");
        Assert.Equal(game.Log.Select(entry => $"{entry.Level}: {entry.PlainText}").Order(), first.Order());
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
        Assert.Equal(second, Lines(game, "engine-previous.log")[..second.Count]);
        Assert.DoesNotContain($"Warning: {Nudge}", Lines(game, "engine-previous.log"));
    }

    [Fact]
    public void Settings_that_disable_logs_keep_information_lines_out_of_the_file_but_not_warnings()
    {
        var settings = TestSetup.Shipped("GameSettingsLive", record => record["DisableLogs"] = true);
        using var game = TestGame.Start(new TestSetup { Level = 1, Remote = { ["GameSettingsLive"] = settings } });
        game.WaitForTray();
        game.Do(() => Log.Warning(Nudge));

        var lines = Lines(game, "engine.log");
        Assert.Contains($"Warning: {Nudge}", lines);
        Assert.DoesNotContain(lines, line => line.StartsWith("Info:", StringComparison.Ordinal));
    }

    /// <summary>The file's lines without their times; a line of several lines of text stays whole.</summary>
    private static List<string> Lines(TestGame game, string name)
    {
        using var file = new FileStream(
            Path.Combine(game.DataFolder, "logs", name),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        var text = new StreamReader(file).ReadToEnd();
        Assert.EndsWith("\n", text);
        return [.. LineStart().Split(text[..^1]).Skip(1)];
    }

    [GeneratedRegex(@"(?:^|\n)\d\d:\d\d:\d\d\.\d\d\d ")]
    private static partial Regex LineStart();
}
