/*
 * Runs the program's Main against a data folder whose settings.json is damaged, or with an option
 * it does not know, and expects status 1, one exact line on standard error and nothing on standard
 * output. Damage supplies the rows; the theory plants the damage, calls Main under a CaughtConsole
 * and compares. xUnit makes a new instance for every row, so rows do not share a temporary folder,
 * and Dispose deletes it afterwards.
 */
using System.Text;

namespace Corvantis.Lexorra.Desktop.Tests;

public sealed class SettingsExitTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexorra-").FullName;

    private string SettingsFile => Path.Combine(_folder, "settings.json");

    /// <summary>What is put in the data folder, what is added to the command line, and the line that answers.</summary>
    public static TheoryData<string, string, string> Damage =>
        new()
        {
            { "folder", "", "{file} is a folder, not a file of settings." },
            { "bytes:{ \"site-url\": \"https://\xff.example\" }", "", "{file} is not UTF-8 text." },
            { "{ \"site-url\": ", "", "{file} is not a JSON object (line 1)." },
            {
                """{ "installed-apps": { "a.b": true } }""",
                "",
                "\"installed-apps\" in {file} must be a list of texts, not an object."
            },
            {
                """{ "installed-apps": [["a.b"], "c.d"] }""",
                "",
                "\"installed-apps\" in {file} must be a list of texts, not a nested list."
            },
            { """{ "offline": { "on": true } }""", "", "\"offline\" in {file} must be true or false, not an object." },
            { """{ "offline": [true] }""", "", "\"offline\" in {file} must be true or false, not a list." },
            {
                """{ "game-secret": ["a", "b"] }""",
                "",
                "\"game-secret\" in {file} must be a single value, not a list."
            },
            { """{ "ads-no-fill": "perhaps" }""", "", "\"ads-no-fill\" in {file} must be true or false." },
            { "{ \"a\\nb\": 1 }", "", "\"a?b\" cannot be set in {file}; --help lists the options." },
            {
                $$"""{ "{{new string('k', 10_000_000)}}": 1 }""",
                "",
                $"\"{Cut('k')}\" cannot be set in {{file}}; --help lists the options."
            },
            { "{}", "--" + new string('x', 100_000), $"Unknown option --{Cut('x')[2..]}; --help lists the options." },
        };

    /// <summary>
    /// The dashes of an unknown option count among the 60 leading characters that a message keeps.
    /// That is why its row drops two letters from Cut: "--" and 58 x, the ellipsis, then 60 x.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void Damaged_settings_stop_the_game_with_one_line_and_status_1(string content, string option, string line)
    {
        // Latin-1 turns \xff into the single byte 0xFF, which cannot occur in UTF-8. WriteAllText
        // would encode the same character as two valid bytes, and the row would test nothing.
        if (content == "folder")
            Directory.CreateDirectory(SettingsFile);
        else if (content.StartsWith("bytes:", StringComparison.Ordinal))
            File.WriteAllBytes(SettingsFile, Encoding.Latin1.GetBytes(content["bytes:".Length..]));
        else
            File.WriteAllText(SettingsFile, content);
        using var console = new CaughtConsole();

        // An empty option adds no argument at all, not an empty one.
        var status = Program.Main(["--data-dir", _folder, .. option.Length > 0 ? [option] : Array.Empty<string>()]);

        // The path is filled in here because the rows are static and the folder is made per
        // instance.
        Assert.Equal(
            (1, line.Replace("{file}", SettingsFile, StringComparison.Ordinal) + "\n"),
            (status, console.Error)
        );
        Assert.Empty(console.Out);
    }

    /// <summary>A long run of one letter as a message shows it: its first and last 60, around an ellipsis.</summary>
    private static string Cut(char letter) => $"{new string(letter, 60)}…{new string(letter, 60)}";

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
