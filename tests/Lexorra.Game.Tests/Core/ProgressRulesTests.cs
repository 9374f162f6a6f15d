/*
 * Tests the rules for choosing between a local and a server record, and the formats in which a
 * record is stored and sent. The tests call ProgressMerge and ProgressFormats directly, so no game
 * is started. Record builds the inputs, with save times counted in hours from a fixed noon.
 */
using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Tests.Core;

public class ProgressRulesTests
{
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// The higher level wins, and at equal levels the local record does.
    /// </summary>
    [Theory]
    [InlineData(12, 9, true)]
    [InlineData(9, 9, true)]
    [InlineData(9, 12, false)]
    public void The_login_hands_over_the_record_that_is_further_on(int localLevel, int serverLevel, bool localWins)
    {
        var local = Record(null, localLevel);
        var server = Record(42, serverLevel);

        var chosen = ProgressMerge.AtLogin(local, server);

        Assert.Same(localWins ? local : server, chosen);
        // Even when the local record is chosen, it takes over the server's player id.
        Assert.Equal(42, chosen.PlayerId);
    }

    /// <summary>
    /// The local record is at level 10, saved at noon. With the same id, the save time decides and
    /// a tie stays local, even against level 20. Without an id, an unmigrated record loses even to
    /// an older level 1, while a migrated one is judged by level: it wins at 10 against 10 although
    /// the download is newer, and loses to 11 although that is older.
    /// </summary>
    [Theory]
    [InlineData(42L, false, 20, 1, false)]
    [InlineData(42L, false, 20, 0, true)]
    [InlineData(42L, false, 20, -1, true)]
    [InlineData(-1L, false, 10, 0, true)]
    [InlineData(7L, false, 10, 0, true)]
    [InlineData(null, false, 1, -1, false)]
    [InlineData(null, true, 10, 1, true)]
    [InlineData(null, true, 11, -1, false)]
    public void The_setup_keeps_the_newer_record_and_does_not_lose_a_migrated_one(
        long? localId,
        bool isMigrated,
        int downloadedLevel,
        int hoursNewer,
        bool localWins
    )
    {
        var local = Record(localId, level: 10);
        var downloaded = Record(42, downloadedLevel, hoursNewer);

        var chosen = ProgressMerge.AtSetup(local, downloaded, isMigrated);

        Assert.Same(localWins ? local : downloaded, chosen);
        Assert.Equal(42, chosen.PlayerId);
    }

    [Fact]
    public void A_new_record_is_stored_under_its_wire_names_and_missing_members_keep_their_defaults()
    {
        // The unset player id and save time do not appear in the text, and the member order is
        // part of what is compared.
        Assert.Equal(
            """{"product_id":"1","current_level":1,"experience":0,"currency":{"hard":0,"soft":0},"powerups":{"hints":0,"lens":0,"gliders":0,"firfly":0},"bonus_words":[],"level_state":[],"ad_removed":false,"ticket_count":0}""",
            new PlayerDataVO().ToJson()
        );

        // An explicit null counts as missing, so the level stays 1; lens and gliders, absent from
        // the text, stay 0.
        var read = """{"current_level":null,"powerups":{"hints":2,"firfly":5}}""".FromJson<PlayerDataVO>()!;
        Assert.Equal(1, read.CurrentLevelId);
        Assert.Equal([2, 0, 0, 5], read.PowerUpDict.Values);
    }

    [Fact]
    public void A_push_joins_the_lists_and_the_save_time_travels_as_ticks()
    {
        var record = Record(42, level: 3);
        record.BonusWords = ["ALE", "TEA"];
        record.LevelState = ["CAT:CAT", "DOG:D*G"];

        var sent = JObject.Parse(ProgressFormats.ToWire(record))["data"]!;
        // The reply reuses the value just sent, so the save time has to survive the way out and
        // back without loss.
        var back = ProgressFormats.FromLoginReply(
            $$$"""{"user_data":{"client_last_save_time":"{{{sent["client_last_save_time"]}}}"}}"""
        );

        Assert.Equal("ALE,TEA", (string?)sent["bonus_words"]);
        Assert.Equal("CAT:CAT,DOG:D*G", (string?)sent["level_state"]);
        Assert.Equal(Noon, back!.LastSaveTime);
    }

    private static PlayerDataVO Record(long? id, int level, int hoursAfterNoon = 0) =>
        new()
        {
            PlayerId = id,
            CurrentLevelId = level,
            LastSaveTime = Noon.AddHours(hoursAfterNoon),
        };
}
