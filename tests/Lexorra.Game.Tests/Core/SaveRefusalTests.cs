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

    private static void Sql(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
