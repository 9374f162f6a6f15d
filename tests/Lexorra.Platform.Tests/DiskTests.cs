/*
 * Checks on Linux which leftover drafts a starting run clears, and how refused writes are named
 * and told when a disk is full, read-only or closed to the writer. The tests bring about the real
 * condition on their own folder. Then they either start a DeviceRun and look at its log and files,
 * or hand a write to RefusalOf, which catches the exception and has DiskNotices name its cause.
 * The nested disposables change the folder or a file in Over or Tmpfs and undo it in Dispose,
 * which has to happen before the base class deletes the folder. Two fact attributes skip tests
 * whose condition the current user cannot bring about.
 */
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
        // Sixty-four hex digits stand before .zip here. The draft of flags.zip, whose name has
        // another shape, is among the files that must stay.
        var bundle = new string('0', 63) + "f.zip";
        // The number before .tmp differs from draft to draft, and LevelData.json.tmp has none; all
        // of these must be gone after a start.
        string[] drafts =
        [
            "device.json.7.tmp",
            "lexorra.lock.4711.tmp",
            "lexorra.probe.4711.tmp",
            "logs/engine.log.4711.tmp",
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
        // Stands outside the data folder, so whatever is reached through the link below belongs to
        // someone else.
        var elsewhere = Directory.CreateTempSubdirectory("lexorra-elsewhere-").FullName;
        try
        {
            // The link has to exist before the loop: CreateDirectory then finds "linked" in place,
            // and the two files under it land in the outside folder instead of a real subfolder.
            Directory.CreateSymbolicLink(PathOf("linked"), elsewhere);
            foreach (var file in drafts.Concat(others))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
                File.WriteAllText(PathOf(file), "half");
            }
            // Links with the names of the game's drafts: the game made neither.
            string[] links = ["secrets.json.5.tmp", $"bundles/{bundle}.6.tmp"];
            // The target was written by the loop above, so these links do not dangle, and only
            // their being links sets them apart from drafts that are cleared.
            foreach (var link in links)
                File.CreateSymbolicLink(PathOf(link), PathOf("linked/keep.tmp"));

            // Clearing must be finished when the constructor returns, as no frame is run before
            // the checks. The run is disposed at the end of the try block, before the outside
            // folder goes.
            using var run = Start();
            Assert.All(drafts, draft => Assert.False(File.Exists(PathOf(draft)), draft));
            Assert.All(others, other => Assert.True(File.Exists(PathOf(other)), other));
            // LinkTarget looks at the link itself and is null once the link is gone, whereas
            // File.Exists would follow it to the target.
            Assert.All(links, link => Assert.NotNull(new FileInfo(PathOf(link)).LinkTarget));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }

        // A folder where the file should be refuses the draft's move into place.
        Directory.CreateDirectory(PathOf("receipts.json"));
        // The run has ended with the try block, and TryWrite still answers false here instead of
        // throwing.
        Assert.False(Disk.TryWrite(PathOf("receipts.json"), [1, 2, 3]));
        // GetFiles leaves out folders, so receipts.json itself does not count and anything found
        // would be a draft left behind.
        Assert.Empty(Directory.GetFiles(Folder, "receipts.json.*"));
    }

    [Fact]
    public void A_data_folder_named_by_a_link_has_its_drafts_cleared()
    {
        File.WriteAllText(PathOf("device.json.7.tmp"), "half");
        // Lies beside the data folder, not in it, so the base class would not remove it and the
        // test has to.
        var named = Folder + "-named";
        Directory.CreateSymbolicLink(named, Folder);
        try
        {
            // Start would use the folder's real path, so the run is built here from a copy of the
            // settings that names the link.
            using (new DeviceRun(Settings with { DataDir = named }))
                Assert.False(File.Exists(PathOf("device.json.7.tmp")));
        }
        finally
        {
            // Removes the link alone; the folder it points to stays for the base class to delete.
            File.Delete(named);
        }
    }

    [Fact]
    public void A_folder_of_drafts_that_is_a_link_out_of_the_data_folder_is_not_entered()
    {
        var elsewhere = Directory.CreateTempSubdirectory("lexorra-elsewhere-").FullName;
        try
        {
            // Names of both shapes that a start clears from a real Resources folder, so that
            // nothing but the link can be what saves them.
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

    /// <summary>
    /// The full disk is laid only when the tests run as root. For any other user both cases put a
    /// folder where the lock file goes, and so check the same refusal twice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_cannot_take_its_folder_starts_no_run_and_clears_nothing(bool full)
    {
        // Written before the disk is laid over the folder; NoRoomFolder copies it along, so it can
        // be seen both by the start and by the last check.
        File.WriteAllText(PathOf("device.json.7.tmp"), "another game's draft");
        // Only root can lay a full disk over the folder; a folder in the lock's place refuses it as well.
        using var noRoom = full && Environment.IsPrivilegedProcess ? NoRoomFolder.Over(Folder) : null;
        if (noRoom is null)
            Directory.CreateDirectory(PathOf("lexorra.lock"));

        // The constructor itself throws, so there is no run to dispose, and Assert.Throws accepts
        // no other exception type, derived ones included.
        var refusal = Assert.Throws<SettingsException>(Start).Message;

        Assert.StartsWith("The data folder cannot be taken, because ", refusal);
        Assert.Contains(noRoom is null ? Folder : $"the disk of {Folder} is full", refusal);
        Assert.EndsWith("choose another --data-dir.", refusal);
        Assert.DoesNotContain('\n', refusal);
        // The small disk is still mounted here, as noRoom is disposed when the method ends, so
        // this looks at the copy that the refused start could have cleared.
        Assert.True(File.Exists(PathOf("device.json.7.tmp")));
    }

    [Fact]
    public void Each_file_is_told_once_a_run_for_each_cause_with_what_cannot_be_written()
    {
        // The system's full device: every write to it fails for want of room.
        File.CreateSymbolicLink(PathOf("scores.json"), "/dev/full");
        // A second file with the same cause shows that the telling is counted by file and not by
        // cause alone.
        File.CreateSymbolicLink(PathOf("times.json"), "/dev/full");
        // A folder in the file's place gives a cause other than a full disk, and makes TryWrite
        // fail where it moves its draft into place.
        Directory.CreateDirectory(PathOf("receipts.json"));

        using (var run = Start())
        {
            Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("scores.json"), [1])));
            Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("times.json"), [1])));
            // The second refusal of scores.json for the same cause must add no line, and likewise
            // the second of receipts.json below.
            Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("scores.json"), [1])));
            Assert.False(Disk.TryWrite(PathOf("receipts.json"), [1]));
            Assert.False(Disk.TryWrite(PathOf("receipts.json"), [1]));

            Assert.All(run.Logged, told => Assert.Equal(LogLevel.Error, told.Level));
            // Collection wants exactly as many entries as inspectors, in this order: five refusals
            // must give three lines, the two repeats none.
            Assert.Collection(
                run.Logged.Select(told => told.Message),
                full =>
                    Assert.Equal(
                        $"scores.json cannot be written, because the disk of {Folder} is full; the game goes on without it.",
                        full
                    ),
                full => Assert.StartsWith("times.json cannot be written, because the disk of ", full),
                other =>
                {
                    Assert.StartsWith($"receipts.json cannot be written, because {Folder} cannot be written (", other);
                    Assert.EndsWith("); the game goes on without it.", other);
                }
            );
        }

        // What has been told is forgotten with the run: times.json is still a link to the full
        // device, and a new run on the same folder tells of it again.
        using (var again = Start())
        {
            Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("times.json"), [1])));
            Assert.Contains("times.json cannot be written", Assert.Single(again.Logged).Message);
        }
    }

    [Fact]
    public void A_refusal_is_named_by_its_cause()
    {
        File.WriteAllText(PathOf("plain"), "");

        // A plain file stands where the path needs a folder, which is neither want of room nor a
        // missing right.
        Assert.Equal(DiskRefusal.Other, RefusalOf(() => File.WriteAllBytes(PathOf("plain/inner.json"), [1])));
        // The device lies outside the folder that RefusalOf passes along, so Full has to come from
        // the failure itself and not from the room left on the folder's disk.
        Assert.Equal(DiskRefusal.Full, RefusalOf(() => File.WriteAllBytes("/dev/full", [1])));
    }

    [Fact]
    public void Trying_whether_the_folder_takes_a_file_writes_through_no_link_in_it()
    {
        var elsewhere = Directory.CreateTempSubdirectory("lexorra-elsewhere-").FullName;
        try
        {
            var theirs = Path.Combine(elsewhere, "theirs.txt");
            File.WriteAllText(theirs, "theirs");
            // A link where the game tries whether the folder takes a file of its own.
            File.CreateSymbolicLink(PathOf($"lexorra.probe.{Environment.ProcessId}.tmp"), theirs);
            Sql(PathOf("preferences.db"), "CREATE TABLE t (key TEXT)");
            // SQLite refuses a write on this connection as read-only although the folder takes
            // files. Telling the two apart needs a try of the folder, which must end in Denied and
            // not in ReadOnly, and must leave the linked file alone.
            using var readOnly = new SqliteConnection(
                $"Data Source={PathOf("preferences.db")};Mode=ReadOnly;Pooling=False"
            );
            readOnly.Open();

            Assert.Equal(DiskRefusal.Denied, RefusalOf(() => Execute(readOnly, "INSERT INTO t VALUES ('a')")));
            Assert.Equal("theirs", File.ReadAllText(theirs));
            // A start tries the folder in the same way.
            using (Start())
                Assert.Equal("theirs", File.ReadAllText(theirs));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    /// <summary>
    /// Runs twice over the same folder: first the disk runs out of bytes, then out of file slots
    /// while bytes remain. Both must be named Full, for plain files and for databases.
    /// </summary>
    [MountingFact]
    public void A_disk_without_room_or_without_a_free_file_slot_is_full()
    {
        using (Mount.Tmpfs(Folder, "size=256k"))
        {
            // Both databases are made before the disk is filled. This one is closed again, so its
            // shared memory file must be made anew at the next opening, while the one below keeps
            // its own.
            Sql(PathOf("closed.db"), "CREATE TABLE t (key TEXT)");
            using var open = Connect(PathOf("open.db"));
            Execute(open, "CREATE TABLE t (key TEXT)");
            Fill(PathOf("filler"));

            Assert.Equal(DiskRefusal.Full, RefusalOf(() => File.WriteAllBytes(PathOf("scores.json"), new byte[8192])));
            // An open database has no room for a row, and one that opens none for its shared memory.
            Assert.Equal(DiskRefusal.Full, RefusalOf(() => Execute(open, "INSERT INTO t VALUES (randomblob(100000))")));
            // Even a query fails here: Sql opens a new connection in WAL mode, which needs room
            // before any row is read.
            Assert.Equal(DiskRefusal.Full, RefusalOf(() => Sql(PathOf("closed.db"), "SELECT * FROM t")));
        }

        // Each file takes one of a disk's slots, however small it is.
        using (Mount.Tmpfs(Folder, "nr_inodes=8"))
        {
            // The files are empty, so slots run out and not bytes. The loop ends at the first
            // refusal, whatever number of slots the disk itself uses.
            for (var count = 0; Record.Exception(() => File.WriteAllBytes(PathOf($"slot{count}"), [])) is null; count++)
            { }

            Assert.Equal(DiskRefusal.Full, RefusalOf(() => File.WriteAllBytes(PathOf("scores.json"), [1])));
            Assert.Equal(DiskRefusal.Full, RefusalOf(() => Sql(PathOf("preferences.db"), "CREATE TABLE t (key TEXT)")));
        }
    }

    [MountingFact]
    public void A_read_only_disk_is_read_only()
    {
        // Both files must be there before the disk turns read-only, so that writing an existing
        // file, making a new one and changing a database are all tried.
        Sql(PathOf("preferences.db"), "CREATE TABLE preferences (key TEXT)");
        File.WriteAllText(PathOf("scores.json"), "");
        using var readOnly = ReadOnlyFolder.Over(Folder);

        Assert.Equal(DiskRefusal.ReadOnly, RefusalOf(() => File.WriteAllBytes(PathOf("scores.json"), [1])));
        Assert.Equal(DiskRefusal.ReadOnly, RefusalOf(() => File.WriteAllBytes(PathOf("times.json"), [1])));
        Assert.Equal(
            DiskRefusal.ReadOnly,
            RefusalOf(() => Sql(PathOf("preferences.db"), "INSERT INTO preferences VALUES ('coins')"))
        );
    }

    /// <summary>
    /// Checks the same refusal twice: as RefusalOf names it, and as a run tells it in its log and
    /// in the text of SaveRefusal.
    /// </summary>
    [LockingFact]
    public void A_file_that_may_not_be_written_on_a_writable_disk_is_named_as_refused()
    {
        // Disposing this run leaves preferences.db behind with coins at 5, which gives the lock
        // below a file to act on and the later run a value to read.
        using (Start())
            Device.Prefs.SetInt("coins", 5);
        File.WriteAllText(PathOf("scores.json"), "");
        using var scores = LockedFile.Over(PathOf("scores.json"));
        using var prefs = LockedFile.Over(PathOf("preferences.db"));

        Assert.Equal(DiskRefusal.Denied, RefusalOf(() => File.WriteAllBytes(PathOf("scores.json"), [1])));
        Assert.Equal(
            DiskRefusal.Denied,
            RefusalOf(() => Sql(PathOf("preferences.db"), "INSERT INTO preferences VALUES ('a', 'int', '1')"))
        );

        // Reading is still allowed, so the run starts and finds the 5 that was saved before the
        // lock.
        using var run = Start();
        Assert.Equal(5, Device.Prefs.GetInt("coins"));
        Assert.False(Disk.Try(() => File.WriteAllBytes(PathOf("scores.json"), [1])));
        Device.Prefs.SetInt("coins", 6);
        // The new value is held in memory until a save; pausing and running a frame brings that
        // save about, and its refusal follows the line for scores.json in the log.
        run.Stage.SetPaused(true);
        run.Frame();
        Assert.Equal(
            [
                "scores.json cannot be written, because the system denies access to it; the game goes on without it.",
                $"Progress cannot be saved, because the system denies access to {PathOf("preferences.db")}.",
            ],
            run.Logged.Where(told => told.Level == LogLevel.Error).Select(told => told.Message)
        );
        Assert.Equal("Your progress cannot be saved: the system denies access to its file.", Device.Prefs.SaveRefusal);
    }

    [MountingFact]
    public void Runs_whose_log_lines_are_all_refused_leave_the_logs_of_the_runs_before_as_they_were()
    {
        using var disk = Mount.Tmpfs(Folder, "size=1m");
        // The second run moves the first one's log aside, so both engine.log and
        // engine-previous.log exist before the disk is filled.
        foreach (var line in (string[])["first run", "second run"])
        {
            using (Start())
                Log.Info(line);
        }
        var logs = Directory.GetFiles(PathOf("logs"), "engine*.log").Order().ToList();
        var before = logs.Select(File.ReadAllBytes).ToList();
        Fill(PathOf("filler"));

        // Two refused runs, because a start that moved the logs along would lose one of them each
        // time, and after two such moves neither would be left.
        for (var run = 0; run < 2; run++)
        {
            using (Start())
                Log.Info("refused");
        }

        Assert.Equal(logs, Directory.GetFiles(PathOf("logs"), "engine*.log").Order());
        Assert.Equal(before, logs.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_the_start_with_one_line()
    {
        using (Start())
            Device.Prefs.SetInt("coins", 5);
        // Without root this takes away the folder's write permission, with root it mounts the
        // folder read-only, so the test needs no skipping. Disposal gives the right back, without
        // which the base class could not delete the folder.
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
            // Copies the files directly in the folder; subfolders stay hidden under the mount
            // until it is taken away.
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
            Run("mount", "-t", "tmpfs", "-o", "size=1m,nr_inodes=64", "tmpfs", folder);
            foreach (var file in Directory.GetFiles(kept))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            try
            {
                // The copied files already hold some of the 64 slots, so a filler is refused
                // before all 64 are made, and that exception is the sign that the disk is full.
                for (var count = 0; count < 64; count++)
                    File.Create(Path.Combine(folder, $"filler-{count}")).Dispose();
            }
            catch (IOException) { }
            return new NoRoomFolder(folder, kept);
        }

        /// <summary>
        /// Whatever the test left on the small disk is lost with the unmount, so it is first copied
        /// out to the kept folder, without the fillers, and afterwards moved over the files that
        /// the mount had hidden.
        /// </summary>
        public void Dispose()
        {
            var left = Directory.GetFiles(folder).Where(file => !Path.GetFileName(file).StartsWith("filler-"));
            foreach (var file in left)
                File.Copy(file, Path.Combine(kept, Path.GetFileName(file)), overwrite: true);
            Run("umount", "--lazy", folder);
            foreach (var file in Directory.GetFiles(kept))
                File.Move(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
            // Not recursive: it succeeds because the moves above have emptied the folder.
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
                // Read and execute stay, so that files can still be listed and opened; without
                // write none can be made, renamed or deleted.
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return new ReadOnlyFolder(folder, mounted: false);
            }
            // Binding the folder to itself gives it a mount of its own, so that the next command
            // makes this one read-only and not the whole disk it lies on.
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
    }

    /// <summary>A small disk of its own over a folder, while the test holds it.</summary>
    private sealed class Mount(string folder) : IDisposable
    {
        /// <summary>
        /// Hides what the folder held until disposal. The options go to mount as they are: size
        /// limits the bytes, nr_inodes the number of files.
        /// </summary>
        public static Mount Tmpfs(string folder, string options)
        {
            Run("mount", "-t", "tmpfs", "-o", options, "tmpfs", folder);
            return new Mount(folder);
        }

        /// <summary>
        /// A lazy unmount detaches the disk at once even if a file on it is still open, and what
        /// was written to it is gone.
        /// </summary>
        public void Dispose() => Run("umount", "--lazy", folder);
    }

    /// <summary>Takes away the right to write a file, from root too, and gives it back.</summary>
    private sealed class LockedFile(string path) : IDisposable
    {
        /// <summary>
        /// The file must exist already, as both the mark and the mode are set on the file itself.
        /// </summary>
        public static LockedFile Over(string path)
        {
            // Root writes wherever the mode forbids it, but not to a file marked as unchangeable.
            if (Environment.IsPrivilegedProcess)
                Run("chattr", "+i", path);
            else
                File.SetUnixFileMode(path, UnixFileMode.UserRead);
            return new LockedFile(path);
        }

        /// <summary>
        /// Must run before the base class deletes the folder, since a file marked unchangeable
        /// cannot be deleted, not even by root.
        /// </summary>
        public void Dispose()
        {
            if (Environment.IsPrivilegedProcess)
                Run("chattr", "-i", path);
            else
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private sealed class MountingFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit skips a test whose Skip is set and runs it when Skip is null.
        /// </summary>
        public MountingFactAttribute()
        {
            if (!Environment.IsPrivilegedProcess)
                Skip = "Only root can mount the small or read-only disk that this test needs.";
        }
    }

    private sealed class LockingFactAttribute : FactAttribute
    {
        public LockingFactAttribute()
        {
            // Any other user is held back by the file's mode, so the test is skipped just for root
            // on a file system without the mark.
            if (Environment.IsPrivilegedProcess && !CanMarkUnchangeable())
                Skip =
                    "Root writes past a file's mode, and the temporary folder's file system cannot mark a file unchangeable.";
        }

        private static bool CanMarkUnchangeable()
        {
            var probe = Path.GetTempFileName();
            try
            {
                // The mark is taken off again in the same expression, as the deletion below would
                // otherwise be refused.
                return Succeeds("chattr", "+i", probe) && Succeeds("chattr", "-i", probe);
            }
            finally
            {
                File.Delete(probe);
            }
        }
    }

    /// <summary>What the refusal of the write is named.</summary>
    private DiskRefusal RefusalOf(Action write) =>
        DiskNotices.RefusalOf(Assert.IsAssignableFrom<Exception>(Record.Exception(write)), Folder);

    /// <summary>Writes to the file until its disk has no room left.</summary>
    private static void Fill(string path)
    {
        // Without a buffer each block goes straight to the disk, so the refusal comes from Write
        // inside the loop and not later from the disposal.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        while (Record.Exception(() => file.Write(block)) is null) { }
    }

    /// <summary>
    /// Opens a connection of its own and closes it afterwards, so a refusal may come from the
    /// opening, from the switch to WAL or from the statement.
    /// </summary>
    private static void Sql(string database, string sql)
    {
        using var connection = Connect(database);
        Execute(connection, sql);
    }

    /// <summary>
    /// The caller owns the connection. Without pooling, disposing it really closes the database
    /// files, which the tests that lock or unmount afterwards count on.
    /// </summary>
    private static SqliteConnection Connect(string database)
    {
        var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        Execute(connection, "PRAGMA journal_mode = WAL");
        return connection;
    }

    // One statement a command: the refusal of a statement after the first would not be thrown.
    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Fails the test when the command does, so that no test goes on without the condition it
    /// needs.
    /// </summary>
    private static void Run(string command, params string[] arguments) =>
        Assert.True(Succeeds(command, arguments), $"{command} {string.Join(' ', arguments)} failed");

    private static bool Succeeds(string command, params string[] arguments)
    {
        // The arguments go to the command one by one and through no shell, so a path with spaces
        // stays whole.
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        // Read to its end before the wait, as a command that fills the pipe would otherwise block
        // and never exit.
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
