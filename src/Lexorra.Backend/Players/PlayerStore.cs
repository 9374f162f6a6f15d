/*
 * Maps device ids and session tokens, both stored as hashes, to numeric player ids, and keeps each
 * player's profile row and JSON saves. LogIn finds or creates the player and adds a session;
 * FindBySession later turns that session's token back into the player id. The profile and save
 * methods take that id as given and do not check who is asking. Progress is one kind of save among
 * others, and a new save replaces the last of the same player and kind.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Corvantis.Lexorra.Backend;

/// <summary>Players with their sessions, profiles and saved games.</summary>
internal sealed class PlayerStore(Database database, TimeProvider clock)
{
    private const string ProgressKind = "progress";

    private string Now => Wire.Time(clock.GetUtcNow());

    /// <summary>Opens one more session for the device's player, who is created at the first login.</summary>
    public (long Player, string Session) LogIn(string deviceId)
    {
        var session = RandomNumberGenerator.GetHexString(48, lowercase: true);
        long player = 0;
        // Lookup, creation and session insert form one transaction under the database's lock. Two
        // first logins from one device therefore cannot both miss the player and collide on the
        // unique device_hash, and no player is left without the session.
        database.Transact(() =>
        {
            player = FindId("SELECT id FROM players WHERE device_hash = $1", deviceId) ?? Create(deviceId);
            database.Execute("INSERT INTO sessions (token_hash, player_id) VALUES ($1, $2)", Hash(session), player);
        });
        return (player, session);
    }

    public long? FindBySession(string session) =>
        FindId("SELECT player_id FROM sessions WHERE token_hash = $1", session);

    public Profile GetProfile(long player) =>
        database
            .Query(
                "SELECT fantasy_name, full_name, avatar, created_at, updated_at FROM players WHERE id = $1",
                row => new Profile(
                    player.ToString(),
                    row.GetString(0),
                    row.GetStringOrNull(1),
                    row.GetStringOrNull(2),
                    row.GetString(3),
                    row.GetString(4)
                ),
                player
            )
            .Single();

    public void UpdateProfile(long player, string name, string avatar) =>
        database.Execute(
            "UPDATE players SET full_name = $2, avatar = $3, updated_at = $4 WHERE id = $1",
            player,
            name,
            avatar,
            Now
        );

    public Progress GetProgress(long player)
    {
        var saved = database.Query(
            "SELECT json FROM saves WHERE player_id = $1 AND kind = $2",
            row => JsonSerializer.Deserialize<Progress>(row.GetString(0), Wire.Json),
            player,
            ProgressKind
        );
        // A player without a saved row gets Progress.Fresh. The id is set from the argument in
        // either case, whatever the stored JSON says, and "with" makes a copy, so the shared Fresh
        // stays as it is.
        return (saved.FirstOrDefault() ?? Progress.Fresh) with { UserId = player };
    }

    public void SaveProgress(long player, Progress progress) =>
        Save(player, ProgressKind, JsonSerializer.Serialize(progress, Wire.Json));

    public void Save(long player, string kind, string json) =>
        database.Execute(
            "INSERT OR REPLACE INTO saves (player_id, kind, json) VALUES ($1, $2, $3)",
            player,
            kind,
            json
        );

    public void DeleteSaves(long player) => database.Execute("DELETE FROM saves WHERE player_id = $1", player);

    private long Create(string deviceId)
    {
        // An empty table gives 0 + 1 = 1, and a highest id of 7 gives 8. The id is worked out
        // before the insert because the fantasy name is made from it; this holds only inside
        // LogIn's transaction.
        var player = database.Query("SELECT coalesce(max(id), 0) + 1 FROM players", row => row.GetInt64(0)).Single();
        database.Execute(
            "INSERT INTO players (id, device_hash, fantasy_name, created_at, updated_at) VALUES ($1, $2, $3, $4, $4)",
            player,
            Hash(deviceId),
            FantasyNames.For(player),
            Now
        );
        return player;
    }

    /// <summary>
    /// The type argument must stay long?: with plain long a missing row would come back as 0, and
    /// LogIn would take that for a player instead of creating one.
    /// </summary>
    private long? FindId(string sql, string credential) =>
        database.Query<long?>(sql, row => row.GetInt64(0), Hash(credential)).FirstOrDefault();

    // A device id or a session token is all it takes to act as the player, so only their digests are stored.
    private static string Hash(string credential) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(credential)));
}
