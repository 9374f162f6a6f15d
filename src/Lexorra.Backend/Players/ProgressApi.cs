using System.Text.Json;

namespace Corvantis.Lexorra.Backend;

/// <summary>The server's copy of the saved game.</summary>
internal sealed class ProgressApi(PlayerStore players)
{
    /// <summary>The daily challenge's records come without an envelope and are told apart by a member.</summary>
    private static readonly string[] DailyRecords = ["dailyChallengeYearProgress", "claimedMilestones"];

    /// <summary>One path takes a daily-challenge record, a whole progress record, or a bare id that asks for one.</summary>
    public object SaveOrFetch(ApiRequest request)
    {
        var body = request.Body<Dictionary<string, JsonElement>>();
        if (DailyRecords.FirstOrDefault(body.ContainsKey) is { } kind)
        {
            players.Save(request.Player, kind, JsonSerializer.Serialize(body));
            return Wire.Success;
        }

        var progress = request.Data<Progress>();
        var player = request.OwnPlayer(progress.UserId);
        if (
            progress.UserId is not null
            && body["data"].EnumerateObject().All(member => member.Name is "user_id" or "product_id")
        )
            return new ProgressReply(player, players.GetProgress(player));

        Validate(progress);
        players.SaveProgress(player, progress);
        return Wire.Success;
    }

    public object Delete(ApiRequest request)
    {
        var named = request.Body<Owner>().UserId ?? throw ApiException.BadRequest("user_id is required.");
        players.DeleteSaves(request.OwnPlayer(named));
        return Wire.Success;
    }

    // A record that the game could not read back would cost the player every later login.
    private static void Validate(Progress progress)
    {
        if (progress.CurrentLevel is not >= 1)
            throw ApiException.BadRequest("current_level must be 1 or more.");
        if (progress.ClientLastSaveTime is { Length: > 0 } time && !IsTickCount(time))
            throw ApiException.BadRequest("client_last_save_time must be a tick count.");
    }

    private static bool IsTickCount(string text) =>
        long.TryParse(text, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    private sealed record Owner(long? UserId);
}
