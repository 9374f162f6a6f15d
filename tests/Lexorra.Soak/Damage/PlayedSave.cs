/*
 * Plays a player's first two days through the real game, then captures what that left in the data
 * folder: the preferences as typed values and the other files as bytes. Play drives the game,
 * quits it and only then reads the folder through ReadPrefs and ReadFiles. ToSetup turns the
 * record back into a starting point, so one played save can serve many damaged launches.
 */
using Microsoft.Data.Sqlite;

namespace Corvantis.Lexorra.Soak;

/// <summary>The data folder of a player who has used every feature and stopped in the middle of a level.</summary>
internal sealed record PlayedSave(
    Dictionary<string, object> Prefs,
    Dictionary<string, byte[]> Files,
    DateTimeOffset Now
)
{
    private const string PreferenceFile = "preferences.db";

    public Holdings Holdings => Holdings.Parse((string)Prefs[Holdings.Key]);

    public static PlayedSave Play(SoakRun run)
    {
        var game = run.Launch(
                new TestSetup
                {
                    Level = 35,
                    PowerUps = 3,
                    DailyGiftsPending = true,
                }
            )
            .WaitForMainScene();
        PlayADay(game);
        game.Restart(TimeSpan.FromDays(1));
        PlayADay(game);

        // Today's challenge is finished and the day before's is left after one swipe, so the save
        // holds both a complete and a begun one.
        game.Click("DailyButton");
        game.PlayCalendarDay(daysAgo: 0);
        game.WaitForChallenge();
        game.FinishChallenge();
        game.PlayCalendarDay(daysAgo: 1);
        game.WaitForChallenge();
        game.Swipe(game.Answers[0]);
        game.ReturnHome();

        // The level is left unsolved on purpose: its half-filled board is what a damaged start is
        // later compared with. Take(1) also copes with a level that has no bonus words.
        game.GoToNextLevel();
        game.Swipe(game.Answers[0]);
        game.Wait(2);
        foreach (var word in game.Read(() => LevelManager.Instance.BonusAnswers()).Take(1))
            game.Swipe(word);
        game.ReturnHome();
        game.Quit();
        return new PlayedSave(ReadPrefs(game.DataFolder), ReadFiles(game.DataFolder), game.Now);
    }

    /// <summary>The same player an hour later. The collections are copies, to be damaged.</summary>
    public TestSetup ToSetup() =>
        new()
        {
            Now = Now.AddHours(1),
            Prefs = new(Prefs),
            Files = new(Files),
        };

    private static void PlayADay(TestGame game)
    {
        game.ReturnHome();
        game.GoToNextLevel();
        game.PlayLevel();
        game.VisitHomeButtons();
    }

    private static Dictionary<string, object> ReadPrefs(string folder)
    {
        // A pooled connection would keep the file open after its disposal.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, PreferenceFile)};Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT key, kind, value FROM preferences", database);
        using var rows = query.ExecuteReader();
        var prefs = new Dictionary<string, object>();
        while (rows.Read())
        {
            // The stored kind decides the type of the value, and StoredDamage relies on it: it
            // spoils strings and carries numbers over untouched.
            prefs[rows.GetString(0)] = rows.GetString(1) switch
            {
                "int" => rows.GetInt32(2),
                "float" => rows.GetFloat(2),
                _ => rows.GetString(2),
            };
        }
        return prefs;
    }

    /// <summary>
    /// Keys are relative paths with forward slashes on every platform, so they can be matched
    /// against constants. The prefix test also drops files that SQLite puts beside the database,
    /// such as preferences.db-wal.
    /// </summary>
    private static Dictionary<string, byte[]> ReadFiles(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(name => !name.StartsWith(PreferenceFile) && !name.StartsWith("logs/"))
            .ToDictionary(name => name, name => ReadShared(Path.Combine(folder, name)));

    // The back end still has its database open.
    private static byte[] ReadShared(string path)
    {
        // Sharing has to include writing, or the open would fail on Windows while another handle
        // can write to the file.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
