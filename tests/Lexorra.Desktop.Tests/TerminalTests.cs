/*
 * Checks how log entries become lines on the terminal: printed with the console caught, formatted
 * directly by Terminal.LineOf, and end to end with a back end whose database cannot be opened. The
 * expected lines start with the level, carry no markup tags and join the lines of an entry with "
 * | ". The last test also follows the entries through the stage's Logged event, to compare what is
 * printed with what is logged.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Desktop.Tests;

public sealed class TerminalTests
{
    [Theory]
    [InlineData(
        "FetchComplete was unsuccessful\nLastFetchStatus: Failure",
        "Error: FetchComplete was unsuccessful | LastFetchStatus: Failure"
    )]
    [InlineData(
        "<color=red>::TimerService::Init::\r\nData : \r\n\r\nError : no text </color>",
        "Error: ::TimerService::Init:: | Data : | Error : no text"
    )]
    [InlineData("  <b>One</b> line  ", "Error: One line")]
    public void An_entry_of_several_lines_is_one_line_with_its_level(string message, string line)
    {
        using var console = new CaughtConsole();

        Terminal.Print(new LogEntry(LogLevel.Error, message));
        // A warning must leave both streams alone; the exact comparison with a single error line
        // below would show it.
        Terminal.Print(new LogEntry(LogLevel.Warning, "Not for the terminal"));

        Assert.Equal(line + "\n", console.Error);
        Assert.Empty(console.Out);
    }

    [Fact]
    public void A_long_entry_is_cut_with_a_note_of_what_is_left_out()
    {
        // The repeated piece has 16 characters, so the entry is over 320,000 long.
        var stored = "<b>[Error] Raw JSON:</b> " + string.Concat(Enumerable.Repeat("{\"k\":\"puzzle\"},\n", 20_000));

        var line = Terminal.LineOf(new LogEntry(LogLevel.Error, stored));

        // The count of what is left out refers to the text without its markup, so the two tags are
        // taken off first.
        var plainLength = stored.Length - "<b></b>".Length;
        Assert.StartsWith("Error: [Error] Raw JSON: {\"k\":\"puzzle\"}, | {", line);
        var leftOut = int.Parse(
            Assert.Single(Regex.Matches(line, @"… \((\d+) characters left out\)$")).Groups[1].Value
        );
        // Between half of MostBytes and all of it must have been kept. The exact cut is left open.
        Assert.InRange(leftOut, plainLength - Terminal.MostBytes, plainLength - Terminal.MostBytes / 2);
        // The upper bound is wider because each line break grows into " | " and the note is added
        // at the end.
        Assert.InRange(line.Length, Terminal.MostBytes / 2, 2 * Terminal.MostBytes);
    }

    [Fact]
    public void An_uncaught_exception_is_one_line_that_names_its_kind()
    {
        InvalidOperationException fault;
        try
        {
            // Thrown for real so that the exception has a stack trace, which the expected line
            // must not show.
            throw new InvalidOperationException("The board\nhas no cells.");
        }
        catch (InvalidOperationException caught)
        {
            fault = caught;
        }

        Assert.Equal(
            "Fault: InvalidOperationException: The board | has no cells.",
            Terminal.LineOf(new LogEntry(LogLevel.Fault, fault.Message, fault))
        );
    }

    [Fact]
    [SuppressMessage("Security", "CA5351", Justification = "The game API's token is the MD5 of its secret.")]
    public async Task A_fault_of_the_back_end_s_database_is_one_line_on_the_terminal_once_and_each_trace_is_in_the_log()
    {
        var folder = Directory.CreateTempSubdirectory("lexorra-").FullName;
        // A database that SQLite cannot open.
        Directory.CreateDirectory(Path.Combine(folder, "backend.db"));
        var settings = new AppSettings
        {
            DataDir = folder,
            GameSecret = "game",
            ContentSecret = "content",
        };
        var stage = new Stage(TimeProvider.System, seed: 1, Path.Combine(folder, "resources"));
        var logged = new List<LogEntry>();
        stage.Logged += entry =>
        {
            // Requests may be served, and so logged, on other threads than the test's.
            lock (logged)
                logged.Add(entry);
        };
        stage.Logged += Terminal.Print;
        using var console = new CaughtConsole();

        using (var backend = Program.StartBackend(settings, stage))
        {
            using var http = new HttpClient { BaseAddress = new Uri(backend.Address) };
            // The token has to be made from the same text as GameSecret above.
            http.DefaultRequestHeaders.Add(
                "lx-api-access-token",
                Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes("game")))
            );
            http.DefaultRequestHeaders.Add("Set-Cookie", "lexorra_session=someone");
            // Two requests are the fewest that can show how a repeated fault is treated.
            for (var request = 0; request < 2; request++)
                Assert.Equal(
                    HttpStatusCode.InternalServerError,
                    (await http.GetAsync(new Uri("/api/v1/user/profile", UriKind.Relative))).StatusCode
                );
        }

        // The same fault again is not told again; the log file keeps each with its trace.
        Assert.Equal("Error: Back end: SQLite Error 14: 'unable to open database file'.\n", console.Error);
        // The repeat is logged as a warning, a level that Print does not show, so one line reaches
        // the terminal while both entries are logged. The back end is already disposed here, so
        // the list is read without the lock.
        Assert.Equal([LogLevel.Error, LogLevel.Warning], logged.Select(entry => entry.Level));
        Assert.All(
            logged,
            entry =>
                Assert.Matches(
                    @"^Microsoft.Data.Sqlite.SqliteException \(0x[0-9A-F]+\): SQLite Error 14: [^\n]*\n   at ",
                    entry.PlainText
                )
        );
        Directory.Delete(folder, recursive: true);
    }
}
