using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Corvantis.Lexorra.Tests.Core;

public sealed partial class DurableWriteTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexorra-").FullName;
    private readonly string _trace = Path.GetTempFileName();

    [SystemCallFact]
    public void A_file_is_on_the_disk_before_it_takes_its_place_and_its_folder_after()
    {
        var start = new ProcessStartInfo(
            SystemCallFactAttribute.Strace!,
            [
                "-f",
                "-y",
                "-qq",
                "-s",
                "4096",
                "-e",
                "trace=fsync,fdatasync,rename,renameat,renameat2",
                "-o",
                _trace,
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                typeof(FirstStart).Assembly.Location,
                _folder,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using (var child = Process.Start(start)!)
        {
            var told = child.StandardError.ReadToEndAsync();
            var output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            Assert.True(child.ExitCode == 0 && output.Trim() == "written", output + told.Result);
        }

        // Each thread's calls in their order, by the start of each: the thread that moves a file is the one to watch.
        var calls = File.ReadAllLines(_trace)
            .Select(line => Call().Match(line))
            .Where(call => call.Success)
            .GroupBy(call => call.Groups["thread"].Value, call => call.Groups["call"].Value)
            .ToList();

        // The word list is written through the game's data files, the other two through the device's own.
        Assert.All(
            ["device.json", "secrets.json", WordListFile.DictionaryJsonPath],
            name =>
            {
                var path = Path.Combine(_folder, name);
                var thread = calls
                    .Select(thread => thread.ToList())
                    .Single(thread => thread.Any(call => MovedTo(call) == path));
                var moved = thread.FindIndex(call => MovedTo(call) == path);
                var draft = Move().Match(thread[moved]).Groups["from"].Value;
                Assert.Equal(
                    (draft, Path.GetDirectoryName(path)),
                    (Synced(thread.ElementAtOrDefault(moved - 1)), Synced(thread.ElementAtOrDefault(moved + 1)))
                );
            }
        );
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        File.Delete(_trace);
    }

    private static string? MovedTo(string call) =>
        Move().Match(call) is { Success: true } move ? move.Groups["to"].Value : null;

    private static string? Synced(string? call) =>
        call is not null && Sync().Match(call) is { Success: true } sync ? sync.Groups["path"].Value : null;

    // A call as strace -f writes it, after the thread's number; the end of one that another thread cut is left out.
    [GeneratedRegex(@"^(?<thread>\d+)\s+(?<call>\w+\(.*)$")]
    private static partial Regex Call();

    // strace -y shows the file of a descriptor in angle brackets: fsync(7</the/file>).
    [GeneratedRegex(@"^f(?:data)?sync\(\d+<(?<path>[^>]+)>")]
    private static partial Regex Sync();

    [GeneratedRegex(@"^rename\w*\(.*?""(?<from>[^""]+)"".*?""(?<to>[^""]+)""")]
    private static partial Regex Move();
}

/// <summary>A test that watches a child's system calls through strace, where there is one.</summary>
internal sealed class SystemCallFactAttribute : FactAttribute
{
    public SystemCallFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "strace, which watches the system calls, is for Linux alone.";
        else if (Strace is null)
            Skip = "strace, which watches the system calls, is not installed.";
    }

    public static string? Strace { get; } =
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "strace"))
            .FirstOrDefault(File.Exists);
}
