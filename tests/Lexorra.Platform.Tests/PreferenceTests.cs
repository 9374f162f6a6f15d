/*
 * Checks that preferences reach their SQLite file in whole frames and that trouble with the disk
 * loses as little as possible. Tests write through Device.Prefs, make a save happen by a frame, a
 * pause, a quit or the end of the run, and then look into the file with OnDisk or start another
 * run over the same folder. Faults are made with real means: triggers, overwritten bytes, and
 * folders or links in the place of SQLite's side files. Warned and Told read the log entries that
 * result.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Platform.Tests;

public sealed class PreferenceTests : DeviceTest
{
    private string Database => PathOf("preferences.db");

    [Fact]
    public void Values_keep_their_type_and_order_of_writing_across_runs()
    {
        using (var run = Start())
        {
            Device.Prefs.SetInt("wiped", 1);
            Device.Prefs.SetInt("coins", 5);
            run.Frame();
            // Both values were handed over with the frame before, so the wipe has to reach stored
            // rows. Coins is then set to the same 5 again, which must be written anew and not be
            // skipped as unchanged.
            Device.Prefs.DeleteAll();
            Device.Prefs.SetInt("coins", 5);
            Device.Prefs.SetFloat("volume", 0.1f);
            Device.Prefs.SetString("name", "007");
            Device.Prefs.SetInt("deleted", 1);
            run.Frame();
            // No frame follows, so this deletion is saved by the end of the run.
            Device.Prefs.DeleteKey("deleted");
        }

        using (Start())
        {
            Assert.Equal(
                (5, 0.1f, "007"),
                (Device.Prefs.GetInt("coins"), Device.Prefs.GetFloat("volume"), Device.Prefs.GetString("name"))
            );
            // "007" was written as text, so reading it as a number gives the fallback instead of
            // 7.
            Assert.Equal(-1, Device.Prefs.GetInt("name", -1));
            Assert.False(Device.Prefs.HasKey("wiped") || Device.Prefs.HasKey("deleted"));
        }
    }

    [Fact]
    public void A_flush_does_not_cut_its_frame_in_two()
    {
        using (var run = Start())
        {
            Device.Prefs.SetInt("coins", 5);
            run.Frame();
            Device.Prefs.SetInt("coins", 105);
            // Called in the middle of a frame, with coins raised and the claim not yet set. Had it
            // written at once, the disk would hold coins=105 without claimed=1; the file must
            // still show the frame before.
            Device.Prefs.Flush();
            Device.Prefs.SetInt("claimed", 1);
            run.Services.Abandon();
        }

        Assert.Equal("coins=5", OnDisk());
    }

    [Fact]
    public void Flush_pause_and_quit_wait_for_the_disk()
    {
        using var run = Start();
        Device.Prefs.SetInt("a", 1);
        Device.Prefs.Flush();
        // Flush takes effect when its frame ends, so the file is read after this. Pause and quit
        // below need no further frame.
        run.Frame();
        Assert.Equal("a=1", OnDisk());

        Device.Prefs.SetInt("a", 2);
        run.Stage.SetPaused(true);
        Assert.Equal("a=2", OnDisk());

        Device.Prefs.SetInt("a", 3);
        run.Stage.Quit();
        Assert.Equal("a=3", OnDisk());
    }

    [Fact]
    public void A_refused_frame_is_logged_and_saved_with_the_next()
    {
        using var run = Start();
        Device.Prefs.SetInt("coins", 5);
        run.Stage.SetPaused(true);
        // The save before this left coins=5 in the file, the value that a refused frame must not
        // disturb. This trigger refuses the key coins and lets others through.
        Sql(
            "CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'coins' BEGIN SELECT RAISE(ABORT, 'disk full'); END"
        );

        Device.Prefs.SetInt("coins", 5);
        run.Stage.SetPaused(true);
        Assert.Empty(run.Logged); // an unchanged value never reached the trigger

        Device.Prefs.SetInt("claimed", 1);
        Device.Prefs.SetInt("coins", 105);
        run.Stage.SetPaused(true);
        Assert.Contains("disk full", Warned(run));
        // The game goes on with 105 from memory. Claimed is not on disk either, though the trigger
        // would have let it through, because a frame is saved whole or not at all.
        Assert.Equal((105, "coins=5"), (Device.Prefs.GetInt("coins"), OnDisk()));

        Sql("DROP TRIGGER full");
        Device.Prefs.SetInt("level", 2);
        run.Stage.SetPaused(true);
        // The refused changes were held back and go out together with the new one.
        Assert.Equal("claimed=1 coins=105 level=2", OnDisk());

        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        Device.Prefs.SetInt("level", 3);
        run.Stage.SetPaused(true);
        run.Frame();
        Assert.Equal($"Progress cannot be saved, because {Folder} cannot be written.", Told(run));
        Assert.Equal("Your progress cannot be saved: its file cannot be written.", Device.Prefs.SaveRefusal);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4096, false)]
    [InlineData(0, true)]
    public void A_damaged_file_is_set_aside_and_a_new_one_is_used(int damagedFrom, bool sideFileKeptBefore)
    {
        using (Start())
            Device.Prefs.SetInt("old", 1);
        // Read after the run has ended, so that the bytes are the finished file. They are damaged
        // from the given offset to the end: 0 destroys the header too, 4096 leaves the first 4096
        // bytes intact.
        var bytes = File.ReadAllBytes(Database);
        bytes.AsSpan(damagedFrom).Fill(0x5A);
        File.WriteAllBytes(Database, bytes);
        // What is left of a copy kept before, whose database the player has taken away.
        if (sideFileKeptBefore)
            File.WriteAllText(Database + ".damaged-1-wal", "kept before");

        using (Start())
            Device.Prefs.SetInt("new", 2);

        Assert.Equal("new=2", OnDisk());
        // The damaged file is kept byte for byte. A leftover side file is enough to make number 1
        // taken, so the copy becomes number 2 and SQLite cannot pair it with a log that is not its
        // own.
        Assert.Equal(bytes, File.ReadAllBytes(Database + (sideFileKeptBefore ? ".damaged-2" : ".damaged-1")));
        if (sideFileKeptBefore)
            Assert.Equal("kept before", File.ReadAllText(Database + ".damaged-1-wal"));
    }

    [Fact]
    public void Play_goes_on_when_the_file_cannot_be_opened()
    {
        // A folder under the database's name makes opening fail from the start.
        Directory.CreateDirectory(Database);

        using var run = Start();
        Device.Prefs.SetInt("coins", 5);
        run.Stage.SetPaused(true);

        Assert.Equal(5, Device.Prefs.GetInt("coins"));
        Assert.Contains("cannot be opened", Warned(run));
        Assert.StartsWith("Progress cannot be saved", Told(run));
    }

    [Fact]
    public void Saved_values_are_still_read_when_nothing_can_be_written_beside_the_file_and_all_is_saved_once_it_can()
    {
        using (Start())
        {
            Device.Prefs.SetInt("coins", 5);
            Device.Prefs.SetInt("level", 1);
        }
        // A folder in the place of the log keeps SQLite from creating it, while the database
        // itself stays readable.
        var blocker = Directory.CreateDirectory(Database + "-wal");

        using (var run = Start())
        {
            Assert.Equal(5, Device.Prefs.GetInt("coins"));
            Device.Prefs.SetInt("coins", 105);
            Device.Prefs.DeleteKey("level");
            run.Stage.SetPaused(true);
            Assert.Contains("nothing will be saved until they can be", Warned(run));
            Assert.Equal($"Progress cannot be saved, because {Folder} cannot be written.", Told(run));

            blocker.Delete();
            Device.Prefs.SetInt("claimed", 1);
            run.Stage.SetPaused(true);
            // Holds the change and the deletion made while saving was impossible, along with the
            // new value. The player is told once, not again for each save.
            Assert.Equal("claimed=1 coins=105", OnDisk());
            Assert.Single(run.Logged, entry => entry.Level == LogLevel.Error);
        }

        using (Start())
            Assert.Equal(
                (105, 1, false),
                (Device.Prefs.GetInt("coins"), Device.Prefs.GetInt("claimed"), Device.Prefs.HasKey("level"))
            );
    }

    [Fact]
    public void The_last_saves_of_a_killed_run_outlast_a_run_that_could_not_read_them()
    {
        using (Start())
            Device.Prefs.SetInt("level", 1);
        using (var run = Start())
        {
            Device.Prefs.SetInt("level", 2);
            run.Stage.SetPaused(true);
            // A copy taken now is what a killed run leaves in a copied folder: its last saves in the log alone.
            File.Copy(Database, PathOf("killed.db"));
            File.Copy(Database + "-wal", PathOf("killed.db-wal"));
        }
        // The earlier run ended properly and saved level 2 into the database. The copied pair
        // replaces that, so the database says 1 and the log alone says 2.
        File.Move(PathOf("killed.db"), Database, overwrite: true);
        File.Move(PathOf("killed.db-wal"), Database + "-wal");
        Assert.False(File.Exists(Database + "-shm"));
        LeaveNoRoomForTheLogsIndex();

        using (var run = Start())
        {
            Assert.Equal(1, Device.Prefs.GetInt("level")); // the reading without the log
            Device.Prefs.SetInt("coins", 5);
            run.Stage.SetPaused(true);
            Assert.Contains("nothing of it will be saved", Warned(run));
            // The terminal, which shows no warning, tells it too: room that comes back does not bring the saves back.
            Assert.Matches("^Progress cannot be saved, because .*; nothing of this run will be saved", Told(run));
            RoomComesBack(run);
        }

        // Level 2 comes from the log, which had to be left untouched. Coins and claimed are
        // missing even though room came back, since saving over an unread log could have destroyed
        // its saves.
        Assert.Equal((2, null, null), Kept());
    }

    // A log that a kill cut short before its first frame, or whose first frame a full disk took only in part, holds no
    // saves: a run that cannot read it goes on with all there is, and saves it once there is room.
    [Theory]
    [InlineData(0)]
    [InlineData(32)]
    [InlineData(32 + 24 + 4096 - 1)]
    public void A_log_without_a_whole_frame_keeps_no_run_from_being_saved(int logBytes)
    {
        using (Start())
            Device.Prefs.SetInt("level", 2);
        using (var run = Start())
        {
            Device.Prefs.SetInt("coins", 5);
            run.Stage.SetPaused(true);
            File.Copy(Database + "-wal", PathOf("killed.db-wal"));
        }
        // SQLite's log has a header of 32 bytes, then frames of 24 bytes plus one page of 4096.
        // The cases are an empty log, a header alone, and 4151 bytes, one short of a whole first
        // frame.
        using (var log = File.OpenWrite(PathOf("killed.db-wal")))
            log.SetLength(logBytes);
        File.Move(PathOf("killed.db-wal"), Database + "-wal");
        LeaveNoRoomForTheLogsIndex();

        using (var run = Start())
        {
            Assert.Equal(2, Device.Prefs.GetInt("level"));
            run.Stage.SetPaused(true);
            Assert.Contains("nothing will be saved until they can be", Warned(run));
            RoomComesBack(run);
        }

        // Coins comes from the database, where the earlier run left it on ending, and claimed from
        // the save made once the index could be created.
        Assert.Equal((2, 5, 1), Kept());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void A_process_killed_while_writing_leaves_whole_frames(int killAfterMilliseconds)
    {
        // The writer is a separate process, because a kill must not give it any chance to tidy up.
        // DOTNET_HOST_PATH names the running dotnet host where it is set.
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(EndlessWriter).Assembly.Location, Folder]
        )
        {
            RedirectStandardOutput = true,
        };
        using (var writer = Process.Start(start)!)
        {
            // Blocks until the writer reports, so the kill falls after a known number of frames.
            // The text is checked only after the kill, so a failed check leaves no process behind.
            var report = writer.StandardOutput.ReadLine();
            Thread.Sleep(killAfterMilliseconds);
            writer.Kill();
            writer.WaitForExit();
            Assert.Equal("flushed", report);
        }

        using var run = Start();
        // The writer gives its keys one common number per frame, so two different numbers would
        // mean a frame cut in half.
        var frame = Assert.Single(EndlessWriter.Keys.Select(key => Device.Prefs.GetInt(key)).Distinct());
        Assert.True(frame >= EndlessWriter.FramesBeforeReport);
    }

    // SQLite cannot make the index of the log, as on a disk with no room for it.
    private void LeaveNoRoomForTheLogsIndex() => File.CreateSymbolicLink(Database + "-shm", PathOf("nowhere"));

    /// <summary>The disk takes the log's index again, and the run saves one more value before it ends.</summary>
    private void RoomComesBack(DeviceRun run)
    {
        // Removes the link itself; its target does not exist.
        File.Delete(Database + "-shm");
        Device.Prefs.SetInt("claimed", 1);
        run.Stage.SetPaused(true);
    }

    /// <summary>What the next start reads of the level, and of the coins and the claim that the runs after it saved.</summary>
    private (int Level, int? Coins, int? Claimed) Kept()
    {
        using (Start())
            return (Device.Prefs.GetInt("level"), Saved("coins"), Saved("claimed"));

        // Null tells a key that was not saved from one saved as 0.
        static int? Saved(string key) => Device.Prefs.HasKey(key) ? Device.Prefs.GetInt(key) : null;
    }

    /// <summary>
    /// Fails on a second warning as well as on none, so callers also check that the warning is not
    /// repeated.
    /// </summary>
    private static string Warned(DeviceRun run) =>
        Assert.Single(run.Logged, entry => entry.Level == LogLevel.Warning).Message;

    // What the player reads on the terminal.
    private static string Told(DeviceRun run) =>
        Assert.Single(run.Logged, entry => entry.Level == LogLevel.Error).Message;

    /// <summary>
    /// Gives the rows as "claimed=1 coins=105", sorted by key so that the order of writing does not
    /// matter, or null when the table is empty.
    /// </summary>
    private string? OnDisk() =>
        Sql("SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM preferences ORDER BY key)") as string;

    /// <summary>
    /// Uses a connection of its own beside that of the run. Without pooling, disposing it really
    /// closes the file, which would otherwise stay open for later steps that move or replace it.
    /// </summary>
    private object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
