using Newtonsoft.Json.Linq;

namespace Corvantis.Lexorra.Core;

/// <summary>The forms of the progress record other than its own JSON: the game API's two, and the old flat save.</summary>
public static class ProgressFormats
{
    private const string SaveTime = "client_last_save_time";

    /// <summary>The body of a push. The server sends the lists as arrays but expects them back comma-joined.</summary>
    public static string ToWire(PlayerDataVO record)
    {
        var body = ParseVerbatim(new SaveRemoteVO { saveData = record }.ToJson());
        var data = body["data"]!;
        data["bonus_words"] = string.Join(',', record.BonusWords);
        data["level_state"] = string.Join(',', record.LevelState);
        if (record.LastSaveTime is { Ticks: > 0 } saved)
            data[SaveTime] = saved.Ticks.ToString();
        return body.ToJson();
    }

    /// <summary>The record inside a login reply, whose save time is a tick count in text.</summary>
    public static PlayerDataVO? FromLoginReply(string data)
    {
        var reply = ParseVerbatim(data);
        if (reply["user_data"] is JObject user)
            user[SaveTime] = ((string?)user[SaveTime]).TicksToDateTime();
        return reply.ToJson().FromJson<FetchProgressVO>()?.userData;
    }

    public static bool IsFlat(JObject stored) => !stored.ContainsKey("user_id") && !stored.ContainsKey("currency");

    /// <summary>Copies each member that a flat save holds.</summary>
    public static void ReadFlat(JObject flat, PlayerDataVO record, int fireflies)
    {
        record.PlayerId = (long?)flat["PlayerId"];
        record.LastSaveTime = (DateTime?)flat["LastSaveTime"];
        record.CurrentLevelId = (int?)flat["CurrentLevelId"] ?? 1;
        record.Experience = (int?)flat["Experience"] ?? 0;

        var stock = flat["PowerUpDict"] as JObject;
        record.SetStock((int?)flat["Coins"] ?? 0, Held("HINTS"), Held("LENS"), Held("GLIDER"));
        if (stock is not null)
            record.PowerUpDict[PowerUpsEnum.FIREFLY] = fireflies;
        if (flat["BonusWords"] is JArray words)
            record.BonusWords.AddRange(words.Select(word => word.ToString()));

        int Held(string kind) => (int?)stock?[kind] ?? 0;
    }

    private static JObject ParseVerbatim(string json) =>
        JObject.Load(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None });
}
