using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Platform.Tests;

// The full disk is the system's full device, and a read-only one a mount.
[SupportedOSPlatform("linux")]
public sealed class DiskTests : DeviceTest
{
    [Fact]
    public void A_refused_write_leaves_no_draft_and_a_killed_run_s_drafts_go_at_the_next_start()
    {
        var bundle = new string('0', 63) + "f.zip";
        string[] drafts =
        [
            "device.json.7.tmp",
            "lexorra.lock.4711.tmp",
            $"bundles/{bundle}.12.tmp",
            "Resources/LevelData.json.tmp",
            "Resources/words.json.3.tmp",
        ];
        // Only the drafts of the game's own files, in the folders it writes them in, are its own.
        string[] others =
        [
            "notes.tmp",
            "notes.json.3.tmp",
            "Documents/thesis.tmp",
            "Documents/device.json.7.tmp",
            "Resources/notes.json.1.tmp",
            "bundles/flags.zip.12.tmp",
            $"bundles/{bundle}",
            "linked/keep.tmp",
            "linked/device.json.7.tmp",
        ];
        var elsewhere = Directory.CreateTempSubdirectory("lexorra-elsewhere-").FullName;
        try
        {
            Directory.CreateSymbolicLink(PathOf("linked"), elsewhere);
            foreach (var file in drafts.Concat(others))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
                File.WriteAllText(PathOf(file), "half");
            }

            using var run = Start();
            Assert.All(drafts, draft => Assert.False(File.Exists(PathOf(draft)), draft));
            Assert.All(others, other => Assert.True(File.Exists(PathOf(other)), other));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }

        // A folder where the file should be refuses the draft's move into place.
        Directory.CreateDirectory(PathOf("receipts.json"));
        Assert.False(Disk.TryWrite(PathOf("receipts.json"), [1, 2, 3]));
        Assert.Empty(Directory.GetFiles(Folder, "receipts.json.*"));
    }

    [Fact]
    public void A_folder_of_drafts_that_is_a_link_out_of_the_data_folder_is_not_entered()
    {
        var elsewhere = Directory.CreateTempSubdirectory("lexorra-elsewhere-").FullName;
        try
        {
            string[] kept = ["LevelData.json.tmp", "words.json.2.tmp"];
            foreach (var file in kept)
                File.WriteAllText(Path.Combine(elsewhere, file), "theirs");
            Directory.CreateSymbolicLink(PathOf("Resources"), elsewhere);

            using (Start())
                Assert.All(kept, file => Assert.True(File.Exists(Path.Combine(elsewhere, file)), file));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_cannot_take_its_folder_starts_no_run_and_clears_nothing(bool full)
    {
        File.WriteAllText(PathOf("device.json.7.tmp"), "another game's draft");
        // Only root can lay a full disk over the folder; a folder in the lock's place refuses it as well.
        using var noRoom = full && Environment.IsPrivilegedProcess ? NoRoomFolder.Over(Folder) : null;
        if (noRoom is null)
            Directory.CreateDirectory(PathOf("lexorra.lock"));

        var refusal = Assert.Throws<SettingsException>(Start).Message;

        Assert.StartsWith("The data folder cannot be taken, because ", refusal);
        Assert.Contains(noRoom is null ? Folder : $"the disk of {Folder} is full", refusal);
        Assert.EndsWith("choose another --data-dir.", refusal);
        Assert.DoesNotContain('\n', refusal);
        Assert.True(File.Exists(PathOf("device.json.7.tmp")));
    }

    [Fact]
    public void Each_kind_of_refusal_is_told_once_a_run_with_what_cannot_be_written()
    {
        // The system's full device: every write to it fails for want of room.
        File.CreateSymbolicLink(PathOf("scores.json"), "/dev/full");
        File.CreateSymbolicLink(PathOf("times.json"), "/dev/full");
        Directory.CreateDirectory(PathOf("receipts.json"));

        using (var run = Start())
        {
            Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("scores.json"), [1])));
            Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("times.json"), [1])));
            Assert.False(Disk.TryWrite(PathOf("receipts.json"), [1]));
            Assert.False(Disk.TryWrite(PathOf("receipts.json"), [1]));

            Assert.All(run.Logged, told => Assert.Equal(LogLevel.Error, told.Level));
            Assert.Collection(
                run.Logged.Select(told => told.Message),
                full =>
                    Assert.Equal(
                        $"scores.json cannot be written, because the disk of {Folder} is full; the game goes on without it.",
                        full
                    ),
                other =>
                {
                    Assert.StartsWith($"receipts.json cannot be written, because {Folder} cannot be written (", other);
                    Assert.EndsWith("); the game goes on without it.", other);
                }
            );
        }

        using (var again = Start())
        {
            Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("times.json"), [1])));
            Assert.Contains("times.json cannot be written", Assert.Single(again.Logged).Message);
        }
    }

    [Fact]
    public void A_refusal_is_named_by_its_cause()
    {
        (Exception Error, DiskRefusal Refusal)[] refusals =
        [
            (new SqliteException("database or disk is full", 13, 13), DiskRefusal.Full),
            // A full disk as SQLite meets it when it opens a database: its shared memory file cannot grow.
            (new SqliteException("disk I/O error", 10, 4874), DiskRefusal.Full),
            (new SqliteException("disk I/O error", 10, 778), DiskRefusal.Other),
            (new SqliteException("attempt to write a readonly database", 8, 8), DiskRefusal.ReadOnly),
            (new UnauthorizedAccessException(), DiskRefusal.Denied),
        ];
        Assert.All(refusals, pair => Assert.Equal(pair.Refusal, DiskNotices.RefusalOf(pair.Error)));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_the_start_with_one_line()
    {
        using (Start())
            Device.Prefs.SetInt("coins", 5);
        using var readOnly = ReadOnlyFolder.Over(Folder);

        var refusal = Assert.Throws<SettingsException>(Start).Message;

        Assert.StartsWith("The data folder cannot be written, because ", refusal);
        Assert.Contains(Folder, refusal);
        Assert.EndsWith("make it writable or choose another --data-dir.", refusal);
    }

    /// <summary>Lays over a folder a disk on which not one more file can be made, and takes it away again.</summary>
    private sealed class NoRoomFolder(string folder, string kept) : IDisposable
    {
        public static NoRoomFolder Over(string folder)
        {
            // The files of the folder come along on the small disk, which is then filled with empty files.
            var kept = Directory.CreateTempSubdirectory("lexorra-kept-").FullName;
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
            ReadOnlyFolder.Run("mount", "-t", "tmpfs", "-o", "size=1m,nr_inodes=64", "tmpfs", folder);
            foreach (var file in Directory.GetFiles(kept))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            try
            {
                for (var count = 0; count < 64; count++)
                    File.Create(Path.Combine(folder, $"filler-{count}")).Dispose();
            }
            catch (IOException) { }
            return new NoRoomFolder(folder, kept);
        }

        public void Dispose()
        {
            var left = Directory.GetFiles(folder).Where(file => !Path.GetFileName(file).StartsWith("filler-"));
            foreach (var file in left)
                File.Copy(file, Path.Combine(kept, Path.GetFileName(file)), overwrite: true);
            ReadOnlyFolder.Run("umount", "--lazy", folder);
            foreach (var file in Directory.GetFiles(kept))
                File.Move(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
            Directory.Delete(kept);
        }
    }

    /// <summary>Takes away the right to write in a folder, from root too, and gives it back.</summary>
    private sealed class ReadOnlyFolder(string folder, bool mounted) : IDisposable
    {
        public static ReadOnlyFolder Over(string folder)
        {
            // Root writes wherever the mode forbids it; only a read-only disk stops it.
            if (!Environment.IsPrivilegedProcess)
            {
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return new ReadOnlyFolder(folder, mounted: false);
            }
            Run("mount", "--bind", folder, folder);
            Run("mount", "-o", "remount,bind,ro", folder);
            return new ReadOnlyFolder(folder, mounted: true);
        }

        public void Dispose()
        {
            // Lazily, so that a run that a failed test left open cannot keep the mount behind.
            if (mounted)
                Run("umount", "--lazy", folder);
            else
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        public static void Run(string command, params string[] arguments)
        {
            using var process = Process.Start(command, arguments);
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)} failed");
        }
    }
}
