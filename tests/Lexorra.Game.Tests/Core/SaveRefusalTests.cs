using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Tests.Core;

public class SaveRefusalTests
{
    private const string Told = "Your progress cannot be saved: its file cannot be written.";

    [Fact]
    public void A_refused_save_is_told_once_a_run_in_the_window_and_on_the_terminal_and_loses_nothing()
    {
        using var game = TestGame.Start(level: 3);
        var database = Path.Combine(game.DataFolder, "preferences.db");
        Sql(database, "CREATE TRIGGER refused BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'refused'); END");

        game.Do(() => ProgressManager.Instance.UpdateCoins(5, "test", push: false));
        game.WaitUntil(() => game.Sees(Told));
        game.Picture("save-refused");
        game.Escape();
        Assert.False(game.Sees(Told));

        game.OpenLevel();
        game.SolveLevel();
        game.Wait(3);
        Assert.False(game.Sees(Told));
        Assert.Equal(
            [$"Progress cannot be saved, because {game.DataFolder} cannot be written."],
            game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message)
        );

        // With room again, the next save takes what the refused ones held.
        Sql(database, "DROP TRIGGER refused");
        game.Do(() => ProgressManager.Instance.UpdateCoins(1, "test", push: false));
        game.Wait(0.1f);
        game.Kill();
        game.Offline = true;
        game.Reopen();
        Assert.Equal(4, game.Level);
        Assert.False(game.Sees(Told));
    }

    // Each refusal is the system's own: a small disk that is filled, a disk that turns read-only under the running game,
    // and a damaged preferences file that no one may write or move, not even root.
    [AsRootTheory]
    [InlineData("full", "the disk is full")]
    [InlineData("read-only", "the disk is read-only")]
    [InlineData("denied", "the system denies access to its file")]
    public void The_window_says_which_refusal_keeps_the_progress_from_being_saved(string refusal, string why)
    {
        using var game = TestGame.Start(level: 3);
        // Offline, so that only the game's own saves meet the refusing disk: the back end in memory keeps its database
        // in the same folder.
        game.Offline = true;
        game.Kill();
        var folder = game.DataFolder;
        var database = Path.Combine(folder, "preferences.db");
        using var disk = new Refusals();
        switch (refusal)
        {
            case "full":
                disk.PutOnSmallDisk(folder);
                game.Reopen();
                disk.Fill(folder);
                break;
            case "read-only":
                // The system makes no disk read-only while files on it are open for writing, so the preferences file
                // is made so before the game opens it, and the rest of the folder just after.
                disk.MakeReadOnly(database);
                game.Reopen(waitForMainScene: false);
                disk.MakeReadOnly(folder);
                game.WaitForMainScene();
                break;
            default:
                File.WriteAllText(database, "not a database");
                disk.MakeImmutable(database);
                game.Reopen();
                break;
        }
        game.Do(() => ProgressManager.Instance.UpdateCoins(5, "test", push: false));

        game.WaitUntil(() => game.Sees($"Your progress cannot be saved: {why}."));
        Assert.True(game.Sees("Not saved"));
    }

    [Fact]
    public void A_data_file_whose_move_into_place_is_refused_leaves_no_draft()
    {
        using var game = TestGame.Start(level: 3);
        var path = game.Read(() => DataFile.PathOf(WordListFile.DictionaryJsonPath));
        // A folder in the file's place takes the draft but refuses its move.
        Directory.CreateDirectory(Path.Combine(path, "held"));

        Assert.False(game.Read(() => WordListFile.Write("1.0.3", "[\"XXX\"]")));
        Assert.Equal([path], Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "words.json*"));
    }

    [Fact]
    public void A_start_after_a_kill_clears_the_drafts_of_the_data_files_and_no_file_of_the_player()
    {
        using var game = TestGame.Start(level: 3);
        var words = game.Read(() => DataFile.PathOf(WordListFile.DictionaryJsonPath));
        var folder = Path.GetDirectoryName(words)!;
        game.Kill();
        string[] drafts = [$"{words}.9.tmp", Path.Combine(folder, "LevelData.json.tmp")];
        string[] others = [Path.Combine(folder, "notes.tmp"), Path.Combine(game.DataFolder, "Documents", "thesis.tmp")];
        foreach (var file in drafts.Concat(others))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "half");
        }

        game.Reopen();

        Assert.All(drafts, draft => Assert.False(File.Exists(draft), draft));
        Assert.All(others, other => Assert.True(File.Exists(other), other));
    }

    /// <summary>Makes the system refuse writes in a folder, and undoes it before the game's folder is deleted.</summary>
    private sealed class Refusals : IDisposable
    {
        private readonly List<string> _mounts = [];
        private readonly List<string> _immutable = [];

        public void PutOnSmallDisk(string folder)
        {
            var aside = folder + ".aside";
            Run("cp", "-a", folder, aside);
            Mount("-t", "tmpfs", "-o", "size=16m", "tmpfs", folder);
            Run("cp", "-a", aside + "/.", folder);
            Directory.Delete(aside, recursive: true);
        }

        public void Fill(string folder)
        {
            using var filler = File.OpenWrite(Path.Combine(folder, "filler"));
            var block = new byte[1 << 16];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException) { }
        }

        public void MakeReadOnly(string path)
        {
            Mount("--bind", path, path);
            Run("mount", "-o", "remount,bind,ro", path);
        }

        public void MakeImmutable(string path)
        {
            Run("chattr", "+i", path);
            _immutable.Add(path);
        }

        public void Dispose()
        {
            _immutable.ForEach(path => Run("chattr", "-i", path));
            // Lazily, as the game still has its files open.
            Enumerable.Reverse(_mounts).ToList().ForEach(path => Run("umount", "--lazy", path));
        }

        private void Mount(params string[] arguments)
        {
            Run("mount", arguments);
            _mounts.Add(arguments[^1]);
        }

        private static void Run(string command, params string[] arguments)
        {
            using var process = Process.Start(command, arguments);
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)} failed");
        }
    }

    /// <summary>Only root can mount a disk and forbid a write to root itself.</summary>
    private sealed class AsRootTheoryAttribute : TheoryAttribute
    {
        public AsRootTheoryAttribute()
        {
            if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
                Skip = "Mounting the refusing disks takes root on Linux.";
        }
    }

    private static void Sql(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
