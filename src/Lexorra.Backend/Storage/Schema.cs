/*
 * Holds the SQL that Database runs inside a transaction each time it opens the file, which is why
 * each statement can be repeated without harm.
 */
namespace Corvantis.Lexorra.Backend;

/// <summary>The tables of the back end's database.</summary>
internal static class Schema
{
    /// <summary>
    /// A table that exists is left as it is, so a column added here does not reach older files. The
    /// key of saves is what lets PlayerStore's INSERT OR REPLACE overwrite a save of the same
    /// player and kind. In tracking_events player_id may be NULL, for events without a player. The
    /// last semicolon is needed, as COMMIT follows.
    /// </summary>
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            device_hash TEXT NOT NULL UNIQUE,
            fantasy_name TEXT NOT NULL,
            full_name TEXT,
            avatar TEXT,
            created_at TEXT NOT NULL,
            updated_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash TEXT PRIMARY KEY,
            player_id INTEGER NOT NULL REFERENCES players) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS saves (
            player_id INTEGER NOT NULL REFERENCES players,
            kind TEXT NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (player_id, kind)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS scores (
            event_id INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            score INTEGER NOT NULL,
            PRIMARY KEY (event_id, player_id)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY,
            kind TEXT NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            received_at TEXT NOT NULL,
            json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tracking_events (
            id INTEGER PRIMARY KEY,
            player_id INTEGER REFERENCES players,
            json TEXT NOT NULL);
        """;
}
